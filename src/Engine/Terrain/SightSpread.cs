using System.Runtime.Intrinsics;

namespace Tarnveil.Engine;

/// <summary>
/// A quick look at whether a line from an eye may pass through a box, worked out once for each line and once for each box of a
/// look, where the line's own test divides six times for every box. Two measures are held against each other: the ground that
/// each spans, and how far from the eye along the ground each point stands for each unit that it lies below the eye. Every point
/// of a line down from the eye has its target's measure, and below the eye a box's measures run between those of its corners.
/// </summary>
readonly struct SightSpread
{
    /// <summary>
    /// Widens a box. A line's own test rounds a little differently; this is many times what either may be out by in a level,
    /// and the spread only picks out boxes to look at closely.
    /// </summary>
    const float Margin = 0.01f;

    /// <summary>The measure along x and z, then the ground along x and z: least, then greatest.</summary>
    readonly Vector128<float> _low, _high;

    SightSpread(Vector2 lowMeasure, Vector2 highMeasure, Vector2 lowGround, Vector2 highGround) =>
        (_low, _high) = (Vector128.Create(lowMeasure.X, lowMeasure.Y, lowGround.X, lowGround.Y),
            Vector128.Create(highMeasure.X, highMeasure.Y, highGround.X, highGround.Y));

    /// <summary>The line from the eye to the target. A line that does not go down has no measure that turns a box away.</summary>
    public static SightSpread Line(Vector3 eye, Vector3 target)
    {
        Vector2 measure = eye.Y > target.Y ? (target.XZ - eye.XZ) / (eye.Y - target.Y) : new Vector2(float.NaN);
        return new SightSpread(measure, measure, Vector2.Min(eye.XZ, target.XZ), Vector2.Max(eye.XZ, target.XZ));
    }

    /// <summary>A box as seen from the eye. A box that is not wholly below the eye spans every measure.</summary>
    public static SightSpread Box(Vector3 eye, Vector3 min, Vector3 max)
    {
        Vector2 low = min.XZ - new Vector2(Margin), high = max.XZ + new Vector2(Margin);
        float deepest = eye.Y - (min.Y - Margin), shallowest = eye.Y - (max.Y + Margin);
        if (!(shallowest > 0))
        {
            return new SightSpread(new Vector2(float.NegativeInfinity), new Vector2(float.PositiveInfinity), low, high);
        }

        // A point's measure runs one way along the ground and one way with its depth, so over the box it is least and greatest
        // at its corners: the low side and the high side along the ground, each at the box's top and at its bottom.
        Vector2 fromLow = low - eye.XZ, fromHigh = high - eye.XZ;
        Vector2 lowDeep = fromLow / deepest, lowShallow = fromLow / shallowest, highDeep = fromHigh / deepest, highShallow = fromHigh / shallowest;
        return new SightSpread(
            Vector2.Min(Vector2.Min(lowDeep, lowShallow), Vector2.Min(highDeep, highShallow)),
            Vector2.Max(Vector2.Max(lowDeep, lowShallow), Vector2.Max(highDeep, highShallow)),
            low,
            high);
    }

    /// <summary>Whether the line may pass through the box. False only when it does not.</summary>
    public bool MayMeet(in SightSpread other) =>
        !(Vector128.GreaterThanAny(_low, other._high) || Vector128.GreaterThanAny(other._low, _high));
}
