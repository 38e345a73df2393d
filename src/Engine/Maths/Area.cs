/*
 * A rectangle value whose edges count as inside at the left and bottom only, so adjoining areas
 * never both contain a point on their shared edge.
 */
namespace Tarnveil.Engine;

/// <summary>An upright rectangle, measured from its bottom left corner.</summary>
public readonly record struct Area(float X, float Y, float Width, float Height) : IAuthoredValue<Area>
{
    public static Area Unit => new(0f, 0f, 1f, 1f);

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2f, Y + Height / 2f);
    public bool IsEmpty => Width <= 0f || Height <= 0f;

    public static Area Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Area Read(DataNode node)
    {
        var values = node.Floats(4);
        return new(values[0], values[1], values[2], values[3]);
    }

    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public bool Overlaps(Area other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// The upper corner is held at or above the lower one, so areas that lie apart give a size of
    /// zero, not a negative one: unit squares at x 0 and x 2 give x 2, width 0. Areas that only
    /// touch do not overlap.
    /// </summary>
    public Area Intersect(Area other)
    {
        var min = Vector2.Max(Min, other.Min);
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}
