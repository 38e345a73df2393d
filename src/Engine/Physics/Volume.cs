namespace Tarnveil.Engine;

/// <summary>A collider's shape in the world: a turned box, or everything within a radius of an upright stem (sphere and capsule).</summary>
struct Volume
{
    // A cast along the ground must meet the foot of a wall that stands on it.
    const float SurfaceTolerance = 1e-4f;

    public Vector3 Center;

    /// <summary>Half the size of the axis-aligned bounds.</summary>
    public Vector3 Extent;

    public bool IsBox;
    public float Radius;

    /// <summary>Half the size of a box; for a round shape only Y is set, to half its stem.</summary>
    Vector3 half;
    Vector3 right;
    Vector3 up;
    Vector3 forward;

    public static Volume Round(Vector3 center, float radius, float halfStem) => new()
    {
        Center = center,
        Extent = new Vector3(radius, radius + halfStem, radius),
        Radius = radius,
        half = new Vector3(0, halfStem, 0),
    };

    public static Volume Box(Vector3 center, Vector3 half, Quaternion rotation)
    {
        var box = new Volume
        {
            Center = center,
            IsBox = true,
            half = half,
            right = Vector3.Transform(Vector3.UnitX, rotation),
            up = Vector3.Transform(Vector3.UnitY, rotation),
            forward = Vector3.Transform(Vector3.UnitZ, rotation),
        };
        box.Extent = Vector3.Abs(box.right) * half.X + Vector3.Abs(box.up) * half.Y + Vector3.Abs(box.forward) * half.Z;
        return box;
    }

    /// <summary>
    /// How far a round <paramref name="body"/> must move along the level direction <paramref name="away"/> to be clear of this
    /// shape; negative when it is clear by that much. The direction is zero for two round shapes on one spot.
    /// </summary>
    public readonly float Overlap(in Volume body, out Vector3 away)
    {
        var offset = body.Center - Center;
        var reach = body.Radius + Radius;
        var heightGap = MathF.Abs(offset.Y) - half.Y - body.half.Y;
        if (heightGap >= reach)
        {
            away = default;
            return float.NegativeInfinity;
        }
        if (heightGap > 0)
            reach = MathF.Sqrt(reach * reach - heightGap * heightGap);

        offset.Y = 0;
        if (IsBox)
        {
            var x = Vector3.Dot(offset, right);
            var z = Vector3.Dot(offset, forward);
            var gapX = MathF.Abs(x) - half.X;
            var gapZ = MathF.Abs(z) - half.Z;
            if (gapX <= SurfaceTolerance && gapZ <= SurfaceTolerance)
            {
                // Over a floor or under a roof no sideways push would help.
                away = heightGap > 0 ? default : gapX > gapZ ? right * MathF.CopySign(1, x) : forward * MathF.CopySign(1, z);
                return reach - MathF.Max(gapX, gapZ);
            }
            offset = right * MathF.CopySign(MathF.Max(gapX, 0), x) + forward * MathF.CopySign(MathF.Max(gapZ, 0), z);
        }

        var distance = offset.Length();
        away = distance > SurfaceTolerance ? offset / distance : default;
        return reach - distance;
    }

    /// <summary>The distance at which a ray of unit direction enters the shape; infinite when it misses or starts inside.</summary>
    public readonly float Cast(Vector3 origin, Vector3 direction) =>
        IsBox ? CastBox(ToLocal(origin - Center), ToLocal(direction)) : CastRound(origin - Center, direction);

    readonly Vector3 ToLocal(Vector3 v) => new(Vector3.Dot(v, right), Vector3.Dot(v, up), Vector3.Dot(v, forward));

    readonly float CastBox(Vector3 origin, Vector3 direction)
    {
        var enter = float.NegativeInfinity;
        var leave = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < 1e-6f)
            {
                if (MathF.Abs(origin[axis]) > half[axis] + SurfaceTolerance)
                    return float.PositiveInfinity;
                continue;
            }
            var near = MathF.CopySign(half[axis], -direction[axis]);
            enter = MathF.Max(enter, (near - origin[axis]) / direction[axis]);
            leave = MathF.Min(leave, (-near - origin[axis]) / direction[axis]);
        }
        return enter >= 0 && enter <= leave ? enter : float.PositiveInfinity;
    }

    readonly float CastRound(Vector3 origin, Vector3 direction)
    {
        var nearestOnStem = new Vector3(0, Math.Clamp(origin.Y, -half.Y, half.Y), 0);
        if (Vector3.DistanceSquared(origin, nearestOnStem) < Radius * Radius)
            return float.PositiveInfinity;

        var side = CastBall(origin with { Y = 0 }, direction with { Y = 0 });
        if (MathF.Abs(origin.Y + direction.Y * side) <= half.Y)
            return side;
        return MathF.Min(CastBall(origin - half, direction), CastBall(origin + half, direction));
    }

    readonly float CastBall(Vector3 origin, Vector3 direction)
    {
        var a = direction.LengthSquared();
        var b = Vector3.Dot(origin, direction);
        var distance = (-b - MathF.Sqrt(b * b - a * (origin.LengthSquared() - Radius * Radius))) / a;
        return distance >= 0 ? distance : float.PositiveInfinity;
    }
}
