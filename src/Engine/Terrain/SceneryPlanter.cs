namespace Tarnveil.Engine;

/// <summary>Finds the scenery that stands in a square of ground.</summary>
sealed class SceneryPlanter(Landscape landscape, Vector2 min, float size)
{
    const string BridgeModel = "Bridge";

    /// <summary>The room that scenery leaves about each of the level's own objects.</summary>
    const float SpotRadius = 3.4f;

    /// <summary>The ground that a thing hides from the camera, northwards, for each unit of its height.</summary>
    const float HiddenPerHeight = 0.8f;

    /// <summary>What the walls' outline may stray from the plan's own measure of them.</summary>
    const float FloorMargin = 0.25f;
    const float StepBackSlack = 0.05f;

    /// <summary>The share of a piece's width that hides what is behind it; its sides are thinner, or leaves.</summary>
    const float HiddenAcross = 0.7f;

    /// <summary>Nothing lower than this can hide anyone.</summary>
    const float HarmlessHeight = 1.9f;

    readonly List<SceneryPiece> _pieces = [];

    public SceneryPiece[] Plant()
    {
        foreach (Landmark landmark in landscape.Plan.Landmarks.Where(landmark => Holds(landmark.At)))
        {
            float height = landscape.Theme.HeightAt(landscape.Survey(landmark.At));
            Add(landmark.Model, landmark.At, height, landmark.Size, landmark.Turn, Color.White);
        }

        foreach (Vector2 bridge in landscape.Plan.Bridges.Where(Holds))
        {
            Add(BridgeModel, bridge, 0, 1, 0, Color.White);
        }

        foreach ((int salt, SceneryRule rule) in landscape.Theme.Scenery.Index())
        {
            foreach ((Vector2 at, Vector2 outward) in rule.AlongWalls is { } offset ? AlongWalls(rule, offset) : Strewn(rule))
            {
                if (Holds(at))
                {
                    TryPlant(rule, at, outward, new RandomSource(PlaneNoise.Seed((int)(at.X * 8), (int)(at.Y * 8), salt)));
                }
            }
        }

        return [.. _pieces];
    }

    bool Holds(Vector2 at) => at.X >= min.X && at.X < min.X + size && at.Y >= min.Y && at.Y < min.Y + size;

    /// <param name="Outward">Zero for what is strewn about.</param>
    IEnumerable<(Vector2 At, Vector2 Outward)> Strewn(SceneryRule rule)
    {
        for (int row = Maths.FloorToInt(min.Y / rule.Spacing); row * rule.Spacing < min.Y + size; row++)
        {
            for (int column = Maths.FloorToInt(min.X / rule.Spacing) - 1; column * rule.Spacing < min.X + size; column++)
            {
                yield return (new Vector2(column + (row & 1) / 2f, row) * rule.Spacing, Vector2.Zero);
            }
        }
    }

    IEnumerable<(Vector2 At, Vector2 Outward)> AlongWalls(SceneryRule rule, float offset)
    {
        float ahead = 0;
        foreach (Wall wall in landscape.Plan.Edges)
        {
            for (; ahead < wall.Length; ahead += rule.Spacing)
            {
                yield return (Vector2.Lerp(wall.From, wall.To, ahead / wall.Length) + wall.Outward * offset, wall.Outward);
            }

            ahead -= wall.Length;
        }
    }

    void TryPlant(SceneryRule rule, Vector2 at, Vector2 outward, RandomSource random)
    {
        at += new Vector2(random.Value - 0.5f, random.Value - 0.5f) * rule.Spacing * rule.Jitter;
        if (random.Value > rule.Chance || IsTaken(at, rule.Underfoot) || landscape.Survey(at) is var site && !rule.Suits(site))
        {
            return;
        }

        string name = rule.Models[random.Range(0, rule.Models.Length)];
        float scale = random.Range(rule.Size.X, rule.Size.Y);
        float heading = outward == Vector2.Zero ? 0 : MathF.Atan2(outward.X, outward.Y) * Maths.Rad2Deg;
        if (landscape.Theme.FindModel(name) is not { } model || KeepOffFloor(model, scale, ref at, outward) is false)
        {
            return;
        }

        float ground = landscape.Theme.HeightAt(landscape.Survey(at));
        if (!HidesFloor(at, ground + model.Bounds.Max.Y * scale, model.Footprint * scale))
        {
            Add(name, at, ground, scale, heading + random.Range(-rule.Turn, rule.Turn), rule.Tints[random.Range(0, rule.Tints.Length)]);
        }
    }

    /// <summary>
    /// Nothing but grass may stand on or over the floor, where it would be walked through or hide who walks under it.
    /// A row along the walls steps back as far as its piece reaches; anything else that reaches the floor is left out.
    /// </summary>
    bool KeepOffFloor(Model model, float scale, ref Vector2 at, Vector2 outward)
    {
        if (SceneryPiece.IsLow(model, scale))
        {
            return true;
        }

        float reach = model.Footprint * scale + FloorMargin;
        float overlap = reach - landscape.Plan.Survey(at).Wall;
        if (overlap > 0 && outward != Vector2.Zero)
        {
            at += outward * (overlap + StepBackSlack);
            overlap = reach - landscape.Plan.Survey(at).Wall;
        }

        return overlap <= 0;
    }

    bool IsTaken(Vector2 at, bool underfoot) =>
        (!underfoot && landscape.DistanceToSpot(at) < SpotRadius)
        || Array.Exists(landscape.Plan.Bridges, bridge => Region.DistanceToBox(at - bridge, TerrainPlan.BridgeReach) < 1.5f)
        || (!underfoot && Array.Exists(landscape.Plan.Landmarks, landmark => Covers(landmark, at)));

    /// <summary>A landmark also keeps the ground before it clear, to be seen.</summary>
    static bool Covers(Landmark landmark, Vector2 at) =>
        Region.DistanceToSegment(at, landmark.At, landmark.At - Vector2.UnitY * (landmark.Flat ? 0 : 1.5f)) < landmark.Radius + 1;

    /// <summary>Whether the piece would stand between the camera, in the south, and someone on the floor behind it.</summary>
    bool HidesFloor(Vector2 at, float top, float reach)
    {
        if (top <= HarmlessHeight)
        {
            return false;
        }

        float hidden = (top - 1) * HiddenPerHeight;
        foreach (float across in (float[])[-reach, 0, reach])
        {
            foreach (float behind in (float[])[hidden / 2, hidden])
            {
                if (landscape.Plan.Survey(at + new Vector2(across * HiddenAcross, behind)).Wall < 0.3f)
                {
                    return true;
                }
            }
        }

        return false;
    }

    void Add(string name, Vector2 at, float ground, float scale, float turn, Color tint)
    {
        if (landscape.Theme.FindModel(name) is { } model)
        {
            Matrix4x4 place = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(turn * Maths.Deg2Rad)
                * Matrix4x4.CreateTranslation(at.X, ground, at.Y);
            _pieces.Add(new SceneryPiece(model, place, tint.AsVector4(), landscape.Theme.Lights.GetValueOrDefault(name)));
        }
    }
}
