using System.Runtime.InteropServices;

namespace Tarnveil.Engine;

/// <summary>One physics step: pushes bodies out of each other, then out of the fixtures (all colliders that are not bodies).</summary>
sealed class BodySolver
{
    const int CrowdPasses = 4;

    /// <summary>One pass clears a plain wall; backing out of a sharp corner takes many.</summary>
    const int MaxWallPasses = 24;

    const float AllowedOverlap = 1e-4f;

    /// <summary>The furthest a crowd moves a body in one step, in radii. Below 1, so that it cannot press a centre into a wall.</summary>
    const float MaxCrowdPush = 0.8f;

    /// <summary>The share of an overlap that one pass removes; removing all of it makes a tight crowd shiver.</summary>
    const float Stiffness = 0.6f;

    const float GoldenAngle = 2.39996f;
    const float MinMass = 0.001f;

    static readonly Comparison<(float Depth, Collider Fixture)> DeepestFirst = (a, b) => b.Depth.CompareTo(a.Depth);

    readonly List<Mover> movers = [];
    readonly List<(Collider Collider, int Revision)> fixtures = [];
    readonly List<(Collider A, Collider B, float ShareOfA)> pairs = [];
    readonly List<Collider> nearby = [];
    readonly List<(float Depth, Collider Fixture)> overlaps = [];
    readonly ColliderGrid crowdGrid = new(cellSize: 1.5f);
    readonly ColliderGrid fixtureGrid = new(cellSize: 4);
    readonly TouchTracker touches = new();

    public void Step(List<Collider> colliders)
    {
        Gather(colliders);
        FindPairs();
        for (var pass = 0; pass < CrowdPasses; pass++)
            SpreadCrowd();
        foreach (var mover in movers)
            Settle(mover.Collider, mover.Start);
        foreach (var collider in colliders)
            collider.IsFresh = false;
        touches.Announce();
    }

    /// <summary>Splits the colliders into bodies and fixtures. The fixtures' grid is rebuilt only when one of them changed.</summary>
    void Gather(List<Collider> colliders)
    {
        movers.Clear();
        var count = 0;
        var changed = false;
        foreach (var collider in colliders)
        {
            collider.Measure();
            if (collider.Body is not null && !collider.IsTrigger && !collider.Volume.IsBox)
            {
                movers.Add(new Mover(collider, collider.Volume.Center));
                continue;
            }
            if (count == fixtures.Count)
                fixtures.Add(default);
            ref var known = ref CollectionsMarshal.AsSpan(fixtures)[count++];
            changed |= known.Collider != collider || known.Revision != collider.Revision;
            known = (collider, collider.Revision);
        }
        if (!changed && count == fixtures.Count)
            return;

        CollectionsMarshal.SetCount(fixtures, count);
        fixtureGrid.Clear();
        foreach (var (collider, _) in fixtures)
            fixtureGrid.Add(collider);
    }

    void FindPairs()
    {
        pairs.Clear();
        crowdGrid.Clear();
        foreach (var (body, _) in movers)
        {
            // Each body looks only at those added before it, so a pair is found once.
            crowdGrid.Find(body.Volume, 0, nearby);
            foreach (var other in nearby)
            {
                if (Physics.Interact(body, other))
                    pairs.Add((body, other, MassOf(other) / (MassOf(body) + MassOf(other))));
            }
            crowdGrid.Add(body);
        }
    }

    static float MassOf(Collider body) => MathF.Max(body.Body!.Mass, MinMass);

    /// <summary>
    /// Sums each body's pushes before moving any. Moving them pair by pair would only stir a dense heap, where the sum points out of it.
    /// </summary>
    void SpreadCrowd()
    {
        for (var i = 0; i < pairs.Count; i++)
        {
            var (a, b, shareOfA) = pairs[i];
            var depth = b.Volume.Overlap(a.Volume, out var away);
            if (depth <= 0)
                continue;
            if (away == Vector3.Zero)
                away = new Vector3(MathF.Cos(i * GoldenAngle), 0, MathF.Sin(i * GoldenAngle));
            var push = away * (depth * Stiffness);
            a.Push += push * shareOfA;
            b.Push -= push * (1 - shareOfA);
        }
        foreach (var (body, _) in movers)
        {
            var limit = body.Volume.Radius * (MaxCrowdPush / CrowdPasses);
            var length = body.Push.Length();
            body.Volume.Center += length > limit ? body.Push * (limit / length) : body.Push;
            body.Push = Vector3.Zero;
        }
    }

    void Settle(Collider body, Vector3 start)
    {
        ref var volume = ref body.Volume;
        FindFixtures(body, volume.Radius);
        for (var pass = 0; pass < MaxWallPasses && PushOutOfFixtures(ref volume); pass++)
        {
        }

        var moved = volume.Center - start;
        if (moved.LengthSquared() > volume.Radius * volume.Radius)
            FindFixtures(body, moved.Length());
        if (moved != Vector3.Zero && CrossesFixture(start, moved))
            volume.Center = start;
        else if (moved != Vector3.Zero)
            body.Owner.Position += moved;
        touches.Update(body, nearby);
    }

    void FindFixtures(Collider body, float margin)
    {
        fixtureGrid.Find(body.Volume, margin, nearby);
        for (var i = nearby.Count - 1; i >= 0; i--)
        {
            if (nearby[i].Owner == body.Owner || !Physics.Interact(body, nearby[i]))
                nearby.RemoveAt(i);
        }
    }

    /// <summary>
    /// Pushes the body out of what it overlaps, the deepest first. A body that slides along a wall and steps a little into it may
    /// also reach the end of the next wall round a corner; pushed out of that end first, it would be sent back where it came from.
    /// </summary>
    bool PushOutOfFixtures(ref Volume body)
    {
        overlaps.Clear();
        foreach (var fixture in nearby)
        {
            if (!fixture.IsTrigger && fixture.Volume.Overlap(body, out _) is var depth && depth > AllowedOverlap)
                overlaps.Add((depth, fixture));
        }
        overlaps.Sort(DeepestFirst);
        var pushed = false;
        foreach (var (_, fixture) in overlaps)
        {
            var depth = fixture.Volume.Overlap(body, out var away);
            if (depth > AllowedOverlap && away != Vector3.Zero)
            {
                body.Center += away * depth;
                pushed = true;
            }
        }
        return pushed;
    }

    /// <summary>In a tight corner one wall can push a body into the next.</summary>
    bool CrossesFixture(Vector3 start, Vector3 moved)
    {
        var length = moved.Length();
        foreach (var fixture in nearby)
        {
            if (!fixture.IsTrigger && fixture.Volume.Cast(start, moved / length) <= length)
                return true;
        }
        return false;
    }

    readonly record struct Mover(Collider Collider, Vector3 Start);
}
