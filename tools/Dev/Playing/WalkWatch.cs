using System.Globalization;
using Tarnveil.BattleFramework;

namespace Tarnveil.Tools;

/// <summary>
/// Watches a player walk the levels for what spoils the walk: the hero held back while the stick is pulled, the hero hidden
/// behind scenery or a standing level object that does not fade, and something that the hero can still walk up to under the top
/// of the screen or beyond its edge; its <see cref="Band"/> measures how long the top hides what lies ahead, and how fights start.
/// Call <see cref="Observe"/> between the player's moves.
/// </summary>
public sealed class WalkWatch
{
    /// <summary>The hero's pace may drop below this share of his speed for a moment, as he turns, but no longer.</summary>
    const float SlowShare = 0.5f;
    const float StallSeconds = 0.35f;

    /// <summary>Where a unit is looked at, as the camera keeps it in sight, and where the label over a team or a group floats.</summary>
    const float Middle = ArmyInSight.Middle;
    const float LabelHeight = 3.2f;

    /// <summary>What the hero walks up to is judged this much before it answers him.</summary>
    const float Lead = 3;
    const float LookEvery = 0.25f;
    const int ArmyLookShare = 4;

    /// <summary>Scenery is sorted into squares this wide, and looked for this many squares about a point.</summary>
    const float CellSize = 6;
    const int CellsAround = 2;

    /// <summary>A level object this tall stands up, and may hide someone behind it; a pad or a bed of spikes lies on the ground.</summary>
    const float StandingHeight = 0.6f;

    /// <summary>Faults of one kind nearer together than this are told once.</summary>
    const float SameSpot = 5;

    readonly List<(string Level, string Kind, Vector2 At, string Fault)> faults = [];

    /// <summary>What holds back or hides the hero himself spoils the walk; the rest is told, to be looked at.</summary>
    static readonly string[] Spoilers = ["held", "the hero"];
    readonly HashSet<Point> judged = [];
    readonly HashSet<string> levels = [];
    readonly Dictionary<Model, Vector3[]> triangles = [];
    SceneObject? level;
    Terrain? terrain;
    readonly Dictionary<(int, int), List<SceneryPiece>> scenery = [];
    readonly List<ModelRenderer> standing = [];
    TouchInputPanel? controls;
    Vector3 lastPosition;
    float lastTime;
    float stalled;
    float nextLook;
    int looks;
    bool wasSteering;

    public IEnumerable<string> Faults => Told(spoils: true);

    /// <summary>The army hidden, and what the hero walks up to or fights out of view.</summary>
    public IEnumerable<string> Sightings => Told(spoils: false);

    /// <summary>The levels that the hero has walked in.</summary>
    public IReadOnlyCollection<string> Levels => levels;

    /// <summary>What the top of the screen hides as the hero walks and as fights start.</summary>
    public BandWatch Band { get; } = new();

    public void Observe()
    {
        if (PlayerManager.Existing?.hero is not { } hero || !hero.IsAlive() || hero.isDead()
            || ObjectManager.Instance.sceneObj is not { } scene || Camera.Main is not { } camera)
        {
            wasSteering = false;
            return;
        }

        if (scene != level)
        {
            (level, terrain) = (scene, scene.Get<Terrain>());
            scenery.Clear();
            foreach (var piece in terrain?.Scenery().Where(piece => terrain.Stands(piece)) ?? [])
            {
                var cell = CellOf(piece.At);
                (scenery.TryGetValue(cell, out var pieces) ? pieces : scenery[cell] = []).Add(piece);
            }
            judged.Clear();
        }

        string name = StageManager.Instance.ReturnScene();
        levels.Add(name);
        WatchPace(hero, name);
        if (Clock.Time >= nextLook)
        {
            nextLook = Clock.Time + LookEvery;
            WatchSight(hero, camera, name);
        }

        WatchApproach(hero, camera, name);
        Band.Observe();
    }

    void WatchPace(Object_Hero hero, string name)
    {
        controls = controls.IsAlive() && controls.IsActiveAndEnabled ? controls : Scene.FindOfType<TouchInputPanel>();
        bool steering = controls is { isCanDragJoy: true } && controls.joyStickS.Owner.ActiveSelf && Input.PointerHeld
            && !hero.isStartMove && !DataManager.Instance.IsFighting;
        Vector3 here = hero.getPosition();
        float seconds = Clock.Time - lastTime;
        if (steering && wasSteering && seconds > 0)
        {
            float progress = Vector2.Dot((here - lastPosition).XZ, hero.Owner.Forward.XZ);
            stalled = progress < SlowShare * hero.objectData.MS * seconds ? stalled + seconds : 0;
            if (stalled >= StallSeconds)
            {
                Note(name, "held", here.XZ, "the hero is held back");
                stalled = 0;
            }
        }
        else
        {
            stalled = 0;
        }

        (lastPosition, lastTime, wasSteering) = (here, Clock.Time, steering);
    }

    void WatchSight(Object_Hero hero, Camera camera, string name)
    {
        Vector3 eye = camera.Owner.Position;
        // The army is many rays, so it is looked at less often.
        looks++;
        var army = looks % ArmyLookShare == 0 ? PlayerManager.Instance.crellGroup?.crells ?? [] : [];
        // Units that the crowd pressed past the walls are not on the path, whatever hides them.
        var plan = terrain?.Ground;
        var onFloor = army.Where(unit => unit.IsAlive() && plan?.Survey(unit.getPosition().XZ).Wall < 0);
        GatherStanding();
        foreach (var unit in onFloor.Prepend<Object_Base>(hero))
        {
            Vector3 middle = unit.getPosition() + Vector3.Up * Middle;
            if (!IsOnScreen(camera, middle))
            {
                continue;
            }

            string who = unit == hero ? "the hero" : "the army";
            if (CoverOf(eye, middle) is { Model: not null } cover)
            {
                Note(name, who, middle.XZ, $"{who} is hidden behind a {Path.GetFileName(cover.Model.Path)}");
            }
            else if (StandingCoverOf(eye, middle) is { Model: { } model })
            {
                Note(name, who, middle.XZ, $"{who} is hidden behind the level's {Path.GetFileName(model.Path)}");
            }
        }
    }

    void WatchApproach(Object_Hero hero, Camera camera, string name)
    {
        List<Area>? covers = null;
        foreach (Point point in ObjectManager.Instance.allPoint)
        {
            float range = RangeOf(point.PointType);
            if (range <= 0 || !point.IsAlive() || judged.Contains(point) || IsForgone(point)
                || Vector2.Distance(point.Owner.Position.XZ, hero.getPosition().XZ) > range + Lead)
            {
                continue;
            }

            judged.Add(point);
            Vector3 foot = point.Owner.Position;
            covers ??= BandWatch.Covers(opaqueOnly: true);
            if (WhereUnseen(camera, covers, [foot, foot + Vector3.Up * LabelHeight]) is { } where)
            {
                Note(name, point.Owner.Name, foot.XZ, $"'{point.Owner.Name}' is {where} as the hero comes near");
            }
        }
    }

    static float RangeOf(PointType type) => type switch
    {
        PointType.Monsters => GameDefine.enemyRange,
        PointType.Soldiers => GameDefine.CollectGroupRange,
        PointType.Box => GameDefine.openBox_range,
        PointType.Door => GameDefine.openDoorRange,
        _ => 0,
    };

    /// <summary>Sleepers that lost the choice to a rival are walked past, not up to.</summary>
    static bool IsForgone(Point point) => point.Get<PointCrells>() is { } sleepers && LevelSurvey.HasLostToRival(sleepers);

    /// <summary>Null if every point is on the screen and clear of its top; otherwise where one of them is.</summary>
    static string? WhereUnseen(Camera camera, List<Area> covers, IEnumerable<Vector3> points)
    {
        foreach (Vector3 point in points)
        {
            if (!IsOnScreen(camera, point))
            {
                return "off the screen";
            }

            if (covers.Exists(cover => cover.Contains(camera.WorldToScreen(point).XY)))
            {
                return "under the top of the screen";
            }
        }

        return null;
    }

    IEnumerable<string> Told(bool spoils) =>
        faults.Where(fault => Spoilers.Contains(fault.Kind) == spoils).Select(fault => $"{fault.Level}: {fault.Fault}");

    static bool IsOnScreen(Camera camera, Vector3 point) =>
        camera.WorldToScreen(point) is var seen && seen.Z > 0 && new Area(0, 0, Screen.Width, Screen.Height).Contains(seen.XY);

    void Note(string name, string kind, Vector2 at, string fault)
    {
        if (!faults.Exists(seen => seen.Level == name && seen.Kind == kind && Vector2.Distance(seen.At, at) < SameSpot))
        {
            faults.Add((name, kind, at, string.Create(CultureInfo.InvariantCulture, $"{fault} at ({at.X:0}, {at.Y:0})")));
        }
    }

    static (int, int) CellOf(Vector2 at) => (Maths.FloorToInt(at.X / CellSize), Maths.FloorToInt(at.Y / CellSize));

    /// <summary>The first opaque piece of scenery that stands between the eye, high above, and a point near the ground.</summary>
    SceneryPiece CoverOf(Vector3 eye, Vector3 point)
    {
        // The line of sight comes down steeply, so only what stands near the point can reach up into it.
        var (x, z) = CellOf(point.XZ);
        for (int row = z - CellsAround; row <= z + CellsAround; row++)
        {
            for (int column = x - CellsAround; column <= x + CellsAround; column++)
            {
                foreach (var piece in scenery.GetValueOrDefault((column, row)) ?? [])
                {
                    if (Hides(piece, eye, point) && terrain!.OpacityOf(piece) >= 1)
                    {
                        return piece;
                    }
                }
            }
        }

        return default;
    }

    /// <summary>The level's objects that stand up and are drawn now, but for the units and the loot that flies to the hero.</summary>
    void GatherStanding()
    {
        standing.Clear();
        level?.GetAllInChildren(standing);
        standing.RemoveAll(renderer => renderer is not { Model: { } model }
            || renderer.Owner.GetInParent<Object_Base>() is not null || renderer.Owner.GetInParent<Reward>() is not null
            || (model.Bounds.Max.Y - model.Bounds.Min.Y) * ScaleOf(renderer.Owner.LocalToWorld) < StandingHeight);
    }

    /// <summary>The first standing level object drawn opaque between the eye and a point.</summary>
    ModelRenderer? StandingCoverOf(Vector3 eye, Vector3 point) =>
        standing.Find(renderer => renderer.Opacity >= 1 && renderer.Color.A >= 1
            && Hides(renderer.Model!, renderer.Owner.LocalToWorld, ScaleOf(renderer.Owner.LocalToWorld), eye, point));

    static float ScaleOf(in Matrix4x4 place) => place.X.AsVector3().Length();

    /// <summary>Whether a piece of scenery stands between the eye and a point.</summary>
    bool Hides(in SceneryPiece piece, Vector3 eye, Vector3 point) => Hides(piece.Model, piece.Place, piece.Scale, eye, point);

    /// <summary>Whether a placed model stands between the eye and a point.</summary>
    bool Hides(Model model, in Matrix4x4 place, float scale, Vector3 eye, Vector3 point)
    {
        float reach = model.Radius * scale;
        Vector3 centre = Vector3.Transform(model.Centre, place);

        // Only the stretch of the line that comes down within the piece's height can touch it.
        float top = centre.Y + reach, lowFrom = eye.Y <= top ? 0 : (eye.Y - top) / (eye.Y - point.Y);
        Vector2 start = Vector2.Lerp(eye.XZ, point.XZ, Math.Clamp(lowFrom, 0, 1));
        if (Region.DistanceToSegment(centre.XZ, start, point.XZ) > reach || !Matrix4x4.Invert(place, out var toModel))
        {
            return false;
        }

        Vector3 from = Vector3.Transform(eye, toModel), to = Vector3.Transform(point, toModel);
        Vector3[] corners = TrianglesOf(model);
        for (int i = 0; i < corners.Length; i += 3)
        {
            if (SightLine.Pierces(from, to, corners[i], corners[i + 1], corners[i + 2]))
            {
                return true;
            }
        }

        return false;
    }

    Vector3[] TrianglesOf(Model model)
    {
        if (!triangles.TryGetValue(model, out var corners))
        {
            corners = [.. model.GetMeshes(0).SelectMany(mesh => mesh.Indices.Select(index => mesh.Vertices[index].Position))];
            triangles[model] = corners;
        }

        return corners;
    }
}
