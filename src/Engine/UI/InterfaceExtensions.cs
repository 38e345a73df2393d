namespace Tarnveil.Engine;

public static class InterfaceExtensions
{
    /// <summary>A screen point in the rectangle's own coordinates, whose origin is its pivot.</summary>
    public static Vector2 ScreenToLocal(this UIRect rect, Vector2 point) =>
        rect.Owner.InverseTransformPoint(point.WithZ(rect.Owner.Position.Z)).XY;

    /// <summary>The upright area of the screen that the rectangle covers.</summary>
    public static Area ScreenArea(this UIRect rect) => rect.ScreenArea(rect.Area);

    /// <summary>The upright area of the screen that an area in the rectangle's own coordinates covers.</summary>
    public static Area ScreenArea(this UIRect rect, Area area)
    {
        var toWorld = rect.Owner.LocalToWorld;
        var centre = Vector2.Transform(area.Center, toWorld);
        var size = Vector2.Abs(new Vector2(toWorld.M11, toWorld.M12) * area.Width)
            + Vector2.Abs(new Vector2(toWorld.M21, toWorld.M22) * area.Height);
        return Area.Between(centre - (size / 2), centre + (size / 2));
    }

    /// <summary>The share of the spare room that lies left of the content (X) and above it (Y).</summary>
    internal static Vector2 Shares(this Alignment alignment) => new((int)alignment % 3 / 2f, (int)alignment / 3 / 2f);
}
