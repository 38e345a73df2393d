namespace Tarnveil.Engine;

/// <summary>A straight stretch of a floor's outline, with the floor on its left. Its box stands just outside it.</summary>
public readonly record struct Wall(Vector2 From, Vector2 To)
{
    public const float Thickness = 1.5f;
    public const float Bottom = -0.5f;
    public const float Top = 2;

    /// <summary>Neighbouring boxes overlap by this much, so that no ray slips between them.</summary>
    const float Overlap = 0.1f;

    public float Length => Vector2.Distance(From, To);

    public Vector2 Outward => new Vector2(To.Y - From.Y, From.X - To.X) / Length;

    /// <summary>The turn, in degrees, that points an object's z axis out of the floor.</summary>
    public float Heading => MathF.Atan2(Outward.X, Outward.Y) * Maths.Rad2Deg;

    public Vector2 Centre => (From + To + Outward * Thickness) / 2;

    public Vector3 Size => new(Length + Overlap, Top - Bottom, Thickness);
}
