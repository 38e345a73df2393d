namespace Tarnveil.Engine;

/// <summary>Strews copies of models along a line or over an outline, in its object's xz plane, with no scene object for each.</summary>
public sealed class Scatter : Visual
{
    (Model Model, Matrix4x4 Place, float Shade)[]? _pieces;

    /// <summary>Picked at random; list a model twice to see it twice as often.</summary>
    [Authored]
    public Model[] Models { get; set; } = [];

    [Authored]
    public Vector2[] Along { get; set; } = [];

    /// <summary>How wide the strip about <see cref="Along"/> is.</summary>
    [Authored]
    public float Width { get; set; }

    [Authored]
    public Vector2[] Inside { get; set; } = [];

    /// <summary>Outlines that stay bare.</summary>
    [Authored]
    public Vector2[][] Outside { get; set; } = [];

    /// <summary>The mean distance between neighbours.</summary>
    [Authored]
    public float Spacing { get; set; } = 2;

    /// <summary>From 0, even rows, to 1.</summary>
    [Authored]
    public float Jitter { get; set; } = 0.8f;

    /// <summary>The least and greatest scale.</summary>
    [Authored]
    public Vector2 Size { get; set; } = new(0.85f, 1.2f);

    /// <summary>Degrees either way that a copy may be turned; with 0, copies along a line point their x axis along it.</summary>
    [Authored]
    public float Turn { get; set; } = 180;

    [Authored]
    public int Seed { get; set; }

    /// <summary>Every copy with its local placement. Laid out on first use, and always alike.</summary>
    public ReadOnlySpan<(Model Model, Matrix4x4 Place, float Shade)> Pieces => _pieces ??= LayOut();

    internal override bool IsSeenFrom(in Viewpoint view) => true;

    internal override void Draw(VisualBatch batch)
    {
        Matrix4x4 origin = Owner.LocalToWorld;
        foreach (ref readonly var piece in Pieces)
        {
            Matrix4x4 place = piece.Place * origin;
            if (batch.InScreen || piece.Model.IsSeenFrom(batch.View, place))
            {
                batch.AddScenery(piece.Model, place, Material.Tint * new Vector4(new Vector3(piece.Shade), 1), Material.State);
            }
        }
    }

    (Model, Matrix4x4, float)[] LayOut()
    {
        if (Models.Length == 0 || Spacing <= 0)
        {
            return [];
        }

        var random = new RandomSource(Seed);
        return [.. SpotsAlong().Concat(SpotsInside())
            .Select(spot => (At: spot.At + new Vector2(random.Value - 0.5f, random.Value - 0.5f) * Spacing * Jitter, spot.Heading))
            .Where(spot => !Array.Exists(Outside, outline => Outlines.Contains(outline, spot.At)))
            .Select(spot => (
                Models[random.Range(0, Models.Length)],
                Matrix4x4.CreateScale(random.Range(Size.X, Size.Y))
                    * Matrix4x4.CreateRotationY(spot.Heading + float.DegreesToRadians(random.Range(-Turn, Turn)))
                    * Matrix4x4.CreateTranslation(spot.At.X, 0, spot.At.Y),
                random.Range(0.9f, 1.05f)))];
    }

    IEnumerable<(Vector2 At, float Heading)> SpotsAlong()
    {
        int rows = (int)(Width / Spacing) + 1;
        for (int i = 1; i < Along.Length; i++)
        {
            Vector2 run = Along[i] - Along[i - 1];
            Vector2 across = Vector2.Normalize(new Vector2(-run.Y, run.X)) * Spacing;
            int count = (int)MathF.Ceiling(run.Length() / Spacing - 0.25f);
            for (int spot = 0; spot < count * rows; spot++)
            {
                (int step, int row) = Math.DivRem(spot, rows);
                Vector2 at = Along[i - 1] + run * (step + (row % 2 == 0 ? 0.5f : 0)) / count + across * (row - (rows - 1) / 2f);
                yield return (at, -MathF.Atan2(run.Y, run.X));
            }
        }
    }

    IEnumerable<(Vector2 At, float Heading)> SpotsInside()
    {
        if (Inside.Length < 3)
        {
            yield break;
        }

        Vector2 min = Inside.Aggregate(Vector2.Min), max = Inside.Aggregate(Vector2.Max);
        for (int row = 0; min.Y + row * Spacing < max.Y; row++)
        {
            for (var at = min + new Vector2(row % 2 == 0 ? 0.25f : 0.75f, row + 0.5f) * Spacing; at.X < max.X; at.X += Spacing)
            {
                if (Outlines.Contains(Inside, at))
                {
                    yield return (at, 0);
                }
            }
        }
    }
}
