namespace Tarnveil.Engine;

/// <summary>
/// Marks one of a level's objects that stands up, such as a well or an arch. While any of its models stands between the camera
/// and someone the game keeps in sight, all of them fade as the terrain's scenery does, and they come back once no one is behind.
/// </summary>
public sealed class FadesWhileHiding : Behaviour, IRosterMember
{
    static readonly Roster<FadesWhileHiding> Watched = new();

    /// <summary>Room for rounding when a ball is held against the box about all the lines of sight.</summary>
    const float BoxSlack = 0.01f;

    readonly List<ModelRenderer> _models = [];
    bool _isGathered;

    /// <summary>1 while the object is drawn opaque, and down to <see cref="Terrain.SeeThrough"/> while it fades.</summary>
    public float Opacity { get; private set; } = 1;

    /// <summary>
    /// Fades every marked object that stands between the eye and any of the points, and brings back the others.
    /// Call it once a frame, after the eye has moved.
    /// </summary>
    public static void KeepInSight(Vector3 eye, ReadOnlySpan<Vector3> points)
    {
        float step = Clock.Delta * (1 - Terrain.SeeThrough) / Terrain.FadeSeconds;
        (Vector3 low, Vector3 high) = BoxAbout(eye, points);
        foreach (FadesWhileHiding watched in Watched)
        {
            watched.Ease(watched.Hides(eye, points, low, high) ? -step : step);
        }
    }

    int IRosterMember.RosterSlot { get; set; } = -1;

    protected override void OnEnable() => Watched.Join(this);

    protected override void OnDisable()
    {
        Watched.Leave(this);
        Ease(1);
    }

    /// <summary>The box about the eye and every point, which holds every line of sight between them.</summary>
    static (Vector3 Low, Vector3 High) BoxAbout(Vector3 eye, ReadOnlySpan<Vector3> points)
    {
        (Vector3 low, Vector3 high) = (eye, eye);
        foreach (Vector3 point in points)
        {
            (low, high) = (Vector3.Min(low, point), Vector3.Max(high, point));
        }

        return (low, high);
    }

    /// <param name="low">With <paramref name="high"/>, a box that holds every line of sight.</param>
    bool Hides(Vector3 eye, ReadOnlySpan<Vector3> points, Vector3 low, Vector3 high)
    {
        if (!_isGathered)
        {
            // Once the whole object is built; parts that are switched on later, such as an open door's light, fade with the rest.
            _isGathered = true;
            Owner.GetAllInChildren(_models, includeInactive: true);
        }

        // Most of the army is nowhere near most of the level's objects: one ball round the whole object turns those away
        // before any of its models is looked at.
        if (!IsAnyLineNear(eye, points, low, high))
        {
            return false;
        }

        foreach (ModelRenderer renderer in _models)
        {
            if (renderer is not { Model: { } model, Owner.ActiveInHierarchy: true })
            {
                continue;
            }

            ref readonly Matrix4x4 place = ref renderer.Owner.LocalToWorld;
            Vector3 centre = Vector3.Transform(model.Centre, place);
            float radius = model.Radius * VisualBatch.ScaleOf(place);
            // Every line starts at the same eye, so the way into the model's frame is worked out once for them all.
            var placed = new PlacedModel(model, place, eye);
            foreach (Vector3 point in points)
            {
                var line = new SightLine(eye, point);
                if (line.Grazes(centre, radius) && line.Crosses(placed) && line.Meets(placed))
                {
                    return true;
                }
            }
        }

        return false;
    }

    bool IsAnyLineNear(Vector3 eye, ReadOnlySpan<Vector3> points, Vector3 low, Vector3 high)
    {
        // The ball is centred on the object's own place and reaches past the farthest of its models.
        Vector3 centre = Owner.Position;
        float reach = 0;
        foreach (ModelRenderer renderer in _models)
        {
            if (renderer is { Model: { } model, Owner.ActiveInHierarchy: true })
            {
                ref readonly Matrix4x4 place = ref renderer.Owner.LocalToWorld;
                float radius = model.Radius * VisualBatch.ScaleOf(place);
                reach = MathF.Max(reach, Vector3.Distance(centre, Vector3.Transform(model.Centre, place)) + radius);
            }
        }

        // Every line lies inside the box about its ends, so a ball clear of that box is clear of every line; the slack keeps
        // rounding from turning away a line that the closer test would let through.
        if (reach <= 0 || Vector3.DistanceSquared(centre, Vector3.Clamp(centre, low, high)) > (reach + BoxSlack) * (reach + BoxSlack))
        {
            return false;
        }

        foreach (Vector3 point in points)
        {
            if (new SightLine(eye, point).Grazes(centre, reach))
            {
                return true;
            }
        }

        return false;
    }

    void Ease(float step)
    {
        float opacity = Math.Clamp(Opacity + step, Terrain.SeeThrough, 1);
        if (opacity != Opacity)
        {
            Opacity = opacity;
            foreach (ModelRenderer renderer in _models)
            {
                renderer.Opacity = opacity;
            }
        }
    }
}
