namespace Tarnveil.Engine;

/// <summary>Casts against the enabled colliders, and which of them pass through each other.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    /// <summary>For each layer, the mask of the layers that it passes through.</summary>
    static readonly int[] IgnoredLayers = new int[32];

    static BodySolver solver = new();

    static Physics() => Statics.OnReset(() =>
    {
        Colliders.Clear();
        Array.Clear(IgnoredLayers);
        solver = new BodySolver();
    });

    internal static List<Collider> Colliders { get; } = [];

    public static bool Raycast(Ray ray, out RaycastHit hit, float distance = float.MaxValue, int mask = AllLayers) =>
        Raycast(ray.Origin, ray.Direction, out hit, distance, mask);

    /// <summary>
    /// Finds the nearest solid collider on a layer of <paramref name="mask"/>, skipping those that the ray starts inside.
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float distance = float.MaxValue, int mask = AllLayers)
    {
        hit = default;
        direction = direction.Normalized;
        if (direction == Vector3.Zero)
            return false;

        var nearest = MathF.Min(distance, float.MaxValue);
        foreach (var collider in Colliders)
        {
            if (collider.IsTrigger || (mask & (1 << collider.Owner.Layer)) == 0)
                continue;
            collider.Measure();
            var along = collider.Volume.Cast(origin, direction);
            if (along <= nearest)
            {
                nearest = along;
                hit = new RaycastHit(origin + direction * along, along, collider);
            }
        }
        return hit.Collider is not null;
    }

    public static bool Linecast(Vector3 from, Vector3 to, out RaycastHit hit, int mask = AllLayers) =>
        Raycast(from, to - from, out hit, Vector3.Distance(from, to), mask);

    /// <summary>Lets two layers pass through each other, triggers included.</summary>
    public static void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        IgnoredLayers[a] = ignore ? IgnoredLayers[a] | (1 << b) : IgnoredLayers[a] & ~(1 << b);
        IgnoredLayers[b] = ignore ? IgnoredLayers[b] | (1 << a) : IgnoredLayers[b] & ~(1 << a);
    }

    /// <summary>Lets two colliders pass through each other for as long as they live.</summary>
    public static void IgnoreCollision(Collider a, Collider b) => (a.Ignored ??= []).Add(b);

    internal static bool Interact(Collider a, Collider b) =>
        (IgnoredLayers[a.Owner.Layer] & (1 << b.Owner.Layer)) == 0 && a.Ignored?.Contains(b) != true && b.Ignored?.Contains(a) != true;

    internal static void Step(float delta)
    {
        if (delta > 0)
            solver.Step(Colliders);
    }
}
