namespace Tarnveil.Engine;

/// <summary>The straight line from an eye to what it looks at, and what stands in its way.</summary>
public readonly struct SightLine(Vector3 eye, Vector3 target)
{
    public Vector3 Eye => eye;

    public Vector3 Target => target;

    /// <summary>Whether the line comes within a ball; a quick test before a closer one.</summary>
    public bool Grazes(Vector3 centre, float radius)
    {
        Vector3 run = target - eye;
        float along = Maths.Clamp01(Vector3.Dot(centre - eye, run) / MathF.Max(run.LengthSquared(), 1e-6f));
        return Vector3.DistanceSquared(centre, eye + run * along) <= radius * radius;
    }

    /// <summary>Whether the line passes through a box, or ends inside it.</summary>
    public bool Crosses(Vector3 min, Vector3 max) => Crosses(eye, target, min, max);

    /// <summary>Whether the line, taken into another frame in which the eye stands where given, passes through a box of that frame.</summary>
    internal bool Crosses(Vector3 eyeInFrame, in Matrix4x4 toFrame, Vector3 min, Vector3 max) =>
        Crosses(eyeInFrame, Vector3.Transform(target, toFrame), min, max);

    /// <summary>Whether the line, from the eye that the model was placed for, passes through the model's box at rest.</summary>
    internal bool Crosses(in PlacedModel placed)
    {
        (Vector3 min, Vector3 max) = placed.Model.Bounds;
        return placed.IsSolid && Crosses(placed.Eye, Vector3.Transform(target, placed.ToModel), min, max);
    }

    /// <summary>
    /// Whether the line, from the eye that the model was placed for, passes through one of the model's faces, and not only
    /// through its box.
    /// </summary>
    internal bool Meets(in PlacedModel placed)
    {
        if (!placed.IsSolid)
        {
            return false;
        }

        Vector3 from = placed.Eye, to = Vector3.Transform(target, placed.ToModel);
        Vector3[] corners = placed.Model.Surface;
        for (int i = 0; i + 2 < corners.Length; i += 3)
        {
            if (Pierces(from, to, corners[i], corners[i + 1], corners[i + 2]))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the segment passes through the triangle, between its ends.</summary>
    public static bool Pierces(Vector3 from, Vector3 to, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 along = to - from, ab = b - a, ac = c - a;
        Vector3 side = Vector3.Cross(along, ac);
        float determinant = Vector3.Dot(ab, side);
        if (MathF.Abs(determinant) < 1e-9f)
        {
            return false;
        }

        // Each measure is left unworked once an earlier one has put the crossing outside the triangle: a line that comes near
        // a model misses most of its faces.
        Vector3 offset = from - a;
        float u = Vector3.Dot(offset, side) / determinant;
        if (!(u >= 0))
        {
            return false;
        }

        Vector3 up = Vector3.Cross(offset, ab);
        float v = Vector3.Dot(along, up) / determinant;
        if (!(v >= 0 && u + v <= 1))
        {
            return false;
        }

        float t = Vector3.Dot(ac, up) / determinant;
        return t > 0 && t < 1;
    }

    static bool Crosses(Vector3 from, Vector3 to, Vector3 min, Vector3 max)
    {
        // The stretch of the line inside each pair of faces, narrowed down to the stretch inside all three.
        float enter = 0, leave = 1;
        return Narrow(from.X, to.X, min.X, max.X, ref enter, ref leave)
            && Narrow(from.Y, to.Y, min.Y, max.Y, ref enter, ref leave)
            && Narrow(from.Z, to.Z, min.Z, max.Z, ref enter, ref leave);
    }

    /// <summary>Narrows the stretch to the part between one pair of faces.</summary>
    /// <returns>False once nothing of it is left.</returns>
    static bool Narrow(float start, float end, float min, float max, ref float enter, ref float leave)
    {
        float run = end - start;
        if (MathF.Abs(run) < 1e-6f)
        {
            return !(start < min || start > max);
        }

        float near = (min - start) / run, far = (max - start) / run;
        (enter, leave) = (MathF.Max(enter, MathF.Min(near, far)), MathF.Min(leave, MathF.Max(near, far)));
        return !(enter > leave);
    }
}
