namespace Tarnveil;

/// <summary>The ground that a damage unit or a ground area covers.</summary>
/// <param name="Shape">Only a sector covers any.</param>
/// <param name="IsSelfCenterd">Centred on the caster, not on the target.</param>
/// <param name="Range">The radius in world units.</param>
/// <param name="Width">The full opening angle in degrees for a sector, otherwise world units.</param>
/// <param name="MaxTarget">The most units that one hit may damage.</param>
public readonly record struct HitArea(DamageShape Shape, bool IsSelfCenterd, float Range, float Width, int MaxTarget)
{
    const float FullCircle = 360f;

    public static HitArea FromCells(int shape, int center, int range, int width, int targetCount) => new(
        (DamageShape)shape,
        center == 1,
        TableCell.Thousandths(range),
        (DamageShape)shape == DamageShape.Sector ? width : TableCell.Thousandths(width),
        targetCount);

    /// <summary>
    /// Whether the sector touches a unit's body. Height counts, so a unit thrown high can be missed.
    /// Without a <paramref name="direction"/> the sector turns to each unit in turn, which makes it a full circle.
    /// </summary>
    public bool Covers(Object_Base unit, Vector3 centre, Vector3? direction)
    {
        var offset = unit.BehitPosition(centre) - centre;
        var reach = Range + unit.objectData.LogicRadius;
        if (Shape != DamageShape.Sector || offset.LengthSquared() > reach * reach)
        {
            return false;
        }

        return direction is not { } axis || Width >= FullCircle || offset == Vector3.Zero || Vector3.Angle(offset, axis) <= Width * 0.5f;
    }
}
