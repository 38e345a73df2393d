namespace Tarnveil.Engine;

/// <summary>A plan in its theme.</summary>
/// <param name="Spots">Where the level's own objects stand: the ground is worn there, and scenery keeps away.</param>
sealed record Landscape(TerrainPlan Plan, TerrainTheme Theme, Vector2[] Spots)
{
    const float WornRadius = 1.2f;
    const float RaggedTrail = 1.1f;

    public Site Survey(Vector2 at)
    {
        Site site = Plan.Survey(at);
        float rag = PlaneNoise.Smooth(at, 1.7f, 5) - 0.5f;
        float trail = MathF.Min(site.Trail, DistanceToSpot(at) - WornRadius) + (rag + site.Patch - 0.5f) * RaggedTrail;
        float wild = site.Wild + rag * Theme.Ragged;
        foreach (Landmark landmark in Theme.RoomForLandmarks ? Plan.Landmarks : [])
        {
            wild = MathF.Min(wild, Vector2.Distance(at, landmark.At) - landmark.Radius);
        }

        // Trails end where the wild begins.
        return site with { Wild = wild, Trail = MathF.Max(trail, site.Wild + 3) };
    }

    public float DistanceToSpot(Vector2 at)
    {
        float nearest = float.MaxValue;
        foreach (Vector2 spot in Spots)
        {
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(at, spot));
        }

        return MathF.Sqrt(nearest);
    }
}
