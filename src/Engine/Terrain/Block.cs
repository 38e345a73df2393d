namespace Tarnveil.Engine;

/// <summary>A solid box stood on the floor, in x and z: the terrain walls it off as it does the floor's edge.</summary>
public sealed class Block
{
    public Vector2 At;
    public Vector2 Size = Vector2.One;

    /// <summary>In degrees about the vertical, as objects turn.</summary>
    public float Turn;

    /// <summary>The distance from a point to the block's edge, negative inside.</summary>
    public float Distance(Vector2 point)
    {
        (float sin, float cos) = MathF.SinCos(Turn * Maths.Deg2Rad);
        Vector2 offset = point - At;
        return Region.DistanceToBox(new Vector2(offset.X * cos - offset.Y * sin, offset.X * sin + offset.Y * cos), Size / 2);
    }

    /// <summary>
    /// Its four sides as walls, with the floor all round them. Each wall's box reaches to the middle of the block, so that the
    /// four together fill it exactly: the outline of the floor, traced coarsely, would cut the corners of so small a thing.
    /// </summary>
    public IEnumerable<Wall> Walls()
    {
        // Clockwise, so that the floor lies on each side's left.
        Vector2 half = Size / 2;
        Vector2[] corners = [Place(new(-half.X, half.Y)), Place(half), Place(new(half.X, -half.Y)), Place(-half)];
        for (int i = 0; i < corners.Length; i++)
        {
            float across = i % 2 == 0 ? half.Y : half.X;
            yield return new Wall(corners[i], corners[(i + 1) % corners.Length]) { Depth = MathF.Min(across, Wall.Thickness) };
        }
    }

    /// <summary>The same block, given in an object's own terms, in the world's.</summary>
    public Block Placed(SceneObject owner) => new()
    {
        At = owner.TransformPoint(new Vector3(At.X, 0, At.Y)).XZ,
        Size = Size,
        Turn = Turn + owner.EulerAngles.Y,
    };

    Vector2 Place(Vector2 local)
    {
        (float sin, float cos) = MathF.SinCos(Turn * Maths.Deg2Rad);
        return At + new Vector2(local.X * cos + local.Y * sin, local.Y * cos - local.X * sin);
    }
}
