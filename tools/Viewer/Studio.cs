/*
 * Stages subjects for the viewer in the static Runtime and Scene. Plan places a subject once to
 * learn its clips and combines them with the places, turns and times asked for into shots.
 * StageCloseUp places it again for one shot, plays it up to the shot's time and adds a camera and
 * a ground. Both go through Place, which starts the runtime anew, so a staged scene has to be
 * captured before the next call.
 */
namespace Tarnveil.Tools;

/// <summary>Sets up a fresh engine for each shot: the subject, a ground under it and a camera on it.</summary>
sealed class Studio(Host host, ViewOptions options)
{
    const float FieldOfView = 45;
    const float BattlePitch = 50;
    const float BattleRadius = 8.6f;
    const float EffectSeconds = 0.8f;
    const float EffectRadius = 2.5f;

    public Host Host => host;

    /// <summary>The shots that the options ask for of one subject.</summary>
    public IEnumerable<Shot> Plan(string path)
    {
        Animator? animator = Place(path).GetInChildren<Animator>();
        IEnumerable<Clip> known = [.. animator?.Clips.All ?? [], .. animator?.Owner.GetInChildren<ModelRenderer>()?.Model?.Clips.All ?? []];
        string?[] clips = options.Text("--clip") == "all" ? [.. known.Select(clip => clip.Name).Distinct()] : [.. options.Texts("--clip")];
        // Clips, places and turns not asked for still yield one value each; two clips and three
        // turns give six shots at one time each. The list is filled here and not on later
        // enumeration, so a ContentException is thrown inside the caller's Guard.
        return
        [
            .. from clip in clips.DefaultIfEmpty()
               from place in options.Numbers("--at").Chunk(2).Select(xz => (Vector2?)new Vector2(xz[0], xz[^1])).DefaultIfEmpty()
               from yaw in options.Numbers("--yaw").DefaultIfEmpty(place is null ? 25 : 0)
               from time in Times(animator?.FindClip(clip ?? animator.DefaultState), isStill: clip is null && known.Any())
               select new Shot(path, clip, time, yaw, place),
        ];
    }

    /// <summary>Stages a shot. False for a screen or a place, which fills the whole portrait frame.</summary>
    public bool StageCloseUp(Shot shot)
    {
        SceneObject subject = Place(shot.Path);
        bool isScreen = subject.ExistingRect is not null;
        Animator? animator = subject.GetInChildren<Animator>();
        string? state = shot.Clip ?? animator?.CurrentState;
        Pose(animator, state, 0);
        // The steps carry what runs by frames up to the moment, with at least one step even at
        // time 0.
        for (int frame = 0; frame < Math.Max(Maths.RoundToInt(shot.Time / Runtime.FrameTime), 1); frame++)
        {
            Runtime.Step();
        }

        // Whole frames only come near the time, so the clip is set to it exactly.
        Pose(animator, state, shot.Time);
        AddCamera(subject, shot, isScreen);
        if (!isScreen && options.Text("--ground") is var ground and not "none")
        {
            Model floor = Model.Parse($"""
                slab: [[-400, -400], [400, -400], [400, 400], [-400, 400]]
                at: [0, -0.03, 0]
                surface: ground
                color: "{ground ?? "grass"}"
                """);
            // AddCell knows the floor by this name and leaves it out of a close-up's count. A view
            // of a place gets a floor model only if --ground asks for one.
            new SceneObject("Ground").Add(new ModelRenderer { Model = shot.Place is null || ground is not null ? floor : null });
        }

        return !isScreen && shot.Place is null;
    }

    static void Pose(Animator? animator, string? state, float time)
    {
        if (state is not null)
        {
            animator?.Seek(state, time);
        }
    }

    IEnumerable<float> Times(Clip? clip, bool isStill)
    {
        if (options.Number("--frames") is { } frames)
        {
            // Four frames of a looping 1 s clip fall at 0, 0.25, 0.5 and 0.75, as its end would
            // repeat its start; without looping the last falls at 1. With no clip, they run from
            // 0.1 to 0.8 s.
            float last = clip is null ? EffectSeconds : clip.Length - (clip.Loops ? clip.Length / frames : 0);
            float first = clip is null ? last / frames / 2 : 0;
            return Enumerable.Range(0, (int)frames).Select(frame => float.Lerp(first, last, frame / MathF.Max(frames - 1, 1)));
        }

        // Unasked, a subject is shown settled, a chosen clip at its middle and an effect in full swing.
        float settled = clip is { Loops: false } ? clip.Length : 0;
        // A chosen clip of 1.2 s is shown at 0.6 s, and a subject without clips at 0.2 s.
        return options.Numbers("--time").DefaultIfEmpty(isStill ? settled : clip?.Length / 2 ?? EffectSeconds / 4);
    }

    SceneObject Place(string path)
    {
        Runtime.Start(host);
        new SceneObject("Look").Add(new SceneLook { BloomIntensity = 1.77f, BloomTint = Color.Parse("#d6cd96") });
        SceneObject subject;
        if (!path.EndsWith(Model.Extension, StringComparison.Ordinal)
            && Resources.Peek<Template>(Path.ChangeExtension(path, null)) is { } template)
        {
            bool needsCanvas = template.Prototype.ExistingRect is not null && template.Prototype.Get<ScreenLayer>() is null;
            subject = template.Instantiate(needsCanvas ? Template.Parse("{Canvas: {}}").Instantiate() : null);
        }
        else
        {
            subject = new SceneObject("Model");
            subject.Add(new ModelRenderer { Model = Resources.Peek<Model>(Path.ChangeExtension(path, null)) });
            subject.Add<Animator>();
        }

        subject.SetActive(true);
        foreach (SceneObject child in subject.SelfAndDescendants().Where(child => options.Texts("--show").Contains(child.Name)).ToList())
        {
            child.SetActive(true);
        }

        return subject;
    }

    void AddCamera(SceneObject subject, Shot shot, bool isScreen)
    {
        // A screen counts as a close-up here, though StageCloseUp returns false for it.
        bool closeUp = shot.Place is null;
        (Vector3 centre, float radius) = shot.Place is { } place ? (new Vector3(place.X, 0, place.Y), BattleRadius) : Measure(subject);
        // Half the view's width at distance 1: with a 540 by 960 screen, 0.414 * 0.5625 = 0.233,
        // so a radius of 1 is framed from 4.29 away. Width decides, since the frame is portrait.
        float halfWidth = MathF.Tan(FieldOfView / 2 * Maths.Deg2Rad) * Screen.Width / Screen.Height;
        float distance = (options.Number("--radius") ?? radius) / halfWidth;
        var eye = new SceneObject("Camera")
        {
            EulerAngles = new Vector3(options.Number("--pitch") ?? (closeUp ? 20 : BattlePitch), (closeUp ? 180 : 0) + shot.Yaw, 0),
        };
        eye.Position = centre - eye.Forward * distance;
        // The sun goes round with a close-up's camera, so that every side is seen as the player would see it.
        Scene.FindOfType<SceneLook>()!.ToSun ??= closeUp ? Quaternion.Euler(0, 180 + shot.Yaw, 0) * Lighting.Day.ToSun : null;
        Color background = Color.Parse(isScreen ? "#3b4660" : "#a9d3ea");
        // Near and Far scale with the distance, which keeps their ratio at 600 for small and large
        // subjects alike.
        eye.Add(new Camera { FieldOfView = FieldOfView, Near = distance / 20, Far = distance * 30, BackgroundColor = background });
    }

    static (Vector3 Centre, float Radius) Measure(SceneObject subject)
    {
        Vector3[] corners = [.. subject.GetAllInChildren<ModelRenderer>().Where(body => body.Model is not null).SelectMany(body =>
            new[] { body.Owner.TransformPoint(body.Model!.Bounds.Min), body.Owner.TransformPoint(body.Model.Bounds.Max) })];
        if (corners.Length == 0)
        {
            return (subject.Position + Vector3.UnitY * 0.6f, EffectRadius);
        }

        Vector3 min = corners.Aggregate(Vector3.Min), max = corners.Aggregate(Vector3.Max);
        // A box with a diagonal of 5 gets a radius of 2.3; the minimum of 0.2 keeps the camera
        // from closing in entirely on a tiny model.
        return ((min + max) / 2, MathF.Max((max - min).Length() * 0.46f, 0.2f));
    }
}
