namespace Tarnveil.Engine;

/// <summary>
/// Every straight line from one eye to anything within a box: all that a crowd's sight lines can touch. A box that the bundle
/// misses is missed by each of the lines, so one look at it spares a look for every line.
/// </summary>
readonly struct SightBundle(Vector3 eye, Vector3 min, Vector3 max)
{
    /// <summary>
    /// Widens the boxes that the bundle is held against. A single line's own test rounds a little differently; this is many times
    /// what either may be out by in a level, and the bundle only picks out boxes to look at closely.
    /// </summary>
    const float Margin = 0.01f;

    /// <summary>The box about the eye and every target, seen from above.</summary>
    public (Vector2 Min, Vector2 Max) Ground => (Vector2.Min(eye.XZ, min.XZ), Vector2.Max(eye.XZ, max.XZ));

    public static SightBundle About(Vector3 eye, ReadOnlySpan<Vector3> targets)
    {
        Vector3 min = targets[0], max = targets[0];
        foreach (Vector3 target in targets)
        {
            (min, max) = (Vector3.Min(min, target), Vector3.Max(max, target));
        }

        return new SightBundle(eye, min, max);
    }

    /// <summary>Whether one of the lines may pass through the box. False only when none does.</summary>
    public bool MayCross(Vector3 boxMin, Vector3 boxMax)
    {
        // A stretch t of the way from the eye, the lines fill the eye's point moved t of the way to the targets' box: a box of its
        // own. The bundle meets the box where, at one stretch, the two overlap along every axis.
        float enter = 0, leave = 1;
        for (int axis = 0; axis < 3; axis++)
        {
            float start = eye[axis], low = min[axis] - start, high = max[axis] - start;
            float below = boxMin[axis] - Margin - start, above = boxMax[axis] + Margin - start;

            // The near side of the stretched box stays under the far side of the box: t * low <= above.
            if (!Narrow(low, above, isAtMost: true, ref enter, ref leave)
                || !Narrow(high, below, isAtMost: false, ref enter, ref leave)
                || enter > leave)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Narrows the stretches to those where t * rate stays at most, or at least, the bound.</summary>
    /// <returns>False when no stretch does.</returns>
    static bool Narrow(float rate, float bound, bool isAtMost, ref float enter, ref float leave)
    {
        if (rate == 0)
        {
            return isAtMost ? bound >= 0 : bound <= 0;
        }

        float at = bound / rate;
        if (isAtMost == rate > 0)
        {
            leave = MathF.Min(leave, at);
        }
        else
        {
            enter = MathF.Max(enter, at);
        }

        return true;
    }
}
