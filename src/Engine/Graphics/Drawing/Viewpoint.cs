namespace Tarnveil.Engine;

/// <summary>A camera as it stands for one frame.</summary>
public readonly struct Viewpoint
{
    const float CanvasDepth = 10000;

    readonly float _halfHeight;
    readonly float _halfWidth;
    readonly float _near;
    readonly float _far;

    /// <param name="halfHeight">Half the height seen: in units, or with perspective at a distance of one unit.</param>
    internal Viewpoint(Vector3 position, Quaternion rotation, bool orthographic, float halfHeight, float near, float far, Area viewport)
    {
        (Position, Orthographic, Viewport) = (position, orthographic, viewport);
        (_halfHeight, _near, _far) = (halfHeight, near, far);
        _halfWidth = _halfHeight * (Screen.Width * viewport.Width) / (Screen.Height * viewport.Height);
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
    }

    /// <summary>Looks straight at the screen, one unit to a canvas unit.</summary>
    public static Viewpoint OfCanvas => new(
        new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0),
        Quaternion.Identity,
        orthographic: true,
        Screen.Height / 2f,
        -CanvasDepth,
        CanvasDepth,
        Area.Unit);

    public Vector3 Position { get; }

    /// <summary>Half the height seen: in units, or with perspective at a distance of one unit.</summary>
    internal float HalfHeight => _halfHeight;

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    public bool Orthographic { get; }

    public Area Viewport { get; }

    /// <summary>From the world to the whole screen, with x, y and depth from -1 to 1.</summary>
    public Matrix4x4 WorldToClip
    {
        get
        {
            var projection = new Matrix4x4 { M11 = 1 / _halfWidth, M22 = 1 / _halfHeight };
            (projection.M33, projection.M43, projection.M34, projection.M44) = Orthographic
                ? (2 / (_far - _near), (_far + _near) / (_near - _far), 0, 1)
                : ((_far + _near) / (_far - _near), 2 * _far * _near / (_near - _far), 1, 0);
            Matrix4x4 intoViewport = Matrix4x4.CreateScale(Viewport.Width, Viewport.Height, 1)
                * Matrix4x4.CreateTranslation(2 * Viewport.X + Viewport.Width - 1, 2 * Viewport.Y + Viewport.Height - 1, 0);
            return Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up) * projection * intoViewport;
        }
    }

    /// <summary>x and y from 0 to 1 across the view; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 local = ToLocal(point);
        float spread = Orthographic || local.Z == 0 ? 2 : 2 * local.Z;
        return new Vector3(local.X / (_halfWidth * spread) + 0.5f, local.Y / (_halfHeight * spread) + 0.5f, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        float spread = Orthographic ? 2 : 2 * point.Z;
        return Position + Forward * point.Z + (Right * (point.X - 0.5f) * _halfWidth + Up * (point.Y - 0.5f) * _halfHeight) * spread;
    }

    /// <summary>Whether any of a sphere may be in view.</summary>
    public bool Sees(Vector3 centre, float radius)
    {
        Vector3 local = ToLocal(centre);
        return local.Z + radius > _near && local.Z - radius < _far && Within(local.X, _halfWidth, local.Z, radius)
            && Within(local.Y, _halfHeight, local.Z, radius);
    }

    /// <summary>The canvas units that one world unit covers on a thing that fills a sphere.</summary>
    public float Magnification(Vector3 centre, float radius)
    {
        float depth = ToLocal(centre).Z;
        if (Forward.Y < -0.2f)
        {
            // The middle of a level's ground may lie anywhere; what counts is the piece that the camera looks at.
            depth = Math.Clamp((centre.Y - Position.Y) / Forward.Y, depth - radius, depth + radius);
        }

        return Screen.Height * Viewport.Height / (2 * _halfHeight * (Orthographic ? 1 : MathF.Max(depth, 1)));
    }

    bool Within(float offset, float half, float depth, float radius) =>
        MathF.Abs(offset) < (Orthographic ? half + radius : half * depth + radius * MathF.Sqrt(1 + half * half));

    Vector3 ToLocal(Vector3 point)
    {
        point -= Position;
        return new Vector3(Vector3.Dot(point, Right), Vector3.Dot(point, Up), Vector3.Dot(point, Forward));
    }
}
