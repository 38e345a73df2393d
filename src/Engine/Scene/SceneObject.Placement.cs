/*
 * Keeps the local offset, origin, rotation and scale as the source of truth, and caches a world
 * matrix and world rotation derived from them. Setters funnel through Change, which marks this
 * object and its descendants stale. World reads go through Current, which recomputes a stale
 * object after refreshing its ancestors. World setters convert the value into the parent's space
 * and then store it as a local one.
 */
using System.Runtime.InteropServices;

namespace Tarnveil.Engine;

// Position, rotation and scale. World values are worked out on demand and kept until something above moves.
public sealed partial class SceneObject
{
    Vector3 _offset;
    Vector2 _origin;
    Quaternion _localRotation = Quaternion.Identity;
    Vector3 _localScale = Vector3.One;
    Matrix4x4 _localToWorld;
    Quaternion _rotation;
    /// <summary>
    /// Goes up once per recompute, not per change: three moves between two reads count as one.
    /// </summary>
    int _placementVersion;
    bool _isStale = true;

    public Vector3 LocalPosition
    {
        get => _offset + new Vector3(_origin, 0f);
        set => Offset = value - new Vector3(_origin, 0f);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // A root has no parent space, so its world position is stored as the local one.
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Current._rotation;
        // The conjugate of a unit quaternion is its inverse, so this removes the parent's turn;
        // normalizing keeps rounding errors from building up.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>Setting it turns the object; a zero direction changes nothing.</summary>
    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set
        {
            if (value.Normalized != Vector3.Zero)
                Rotation = Quaternion.LookRotation(value);
        }
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>The scale in the world, ignoring any shear.</summary>
    public Vector3 LossyScale => Parent is null ? _localScale : Parent.LossyScale * _localScale;

    /// <summary>
    /// The reference points at the cached field, so one held across a move shows the old matrix
    /// until something triggers a recompute.
    /// </summary>
    public ref readonly Matrix4x4 LocalToWorld => ref Current._localToWorld;

    /// <summary>Changes whenever the world placement does, for whoever keeps something worked out from it.</summary>
    public int PlacementVersion => Current._placementVersion;

    /// <summary>The position measured from <see cref="Origin"/>.</summary>
    internal Vector3 Offset
    {
        get => _offset;
        set => Change(ref _offset, value);
    }

    /// <summary>Where a rectangle's anchors lie in its parent; zero for any other object.</summary>
    internal Vector2 Origin
    {
        set => Change(ref _origin, value);
    }

    SceneObject Current => _isStale ? Recompute() : this;

    public void Translate(Vector3 step, Space space = Space.Self) => Position += space == Space.Self ? Rotation * step : step;

    public void Rotate(Vector3 eulerAngles, Space space = Space.Self)
    {
        // Multiplying on the right turns about the object's own axes, on the left about the
        // world's.
        if (space == Space.Self)
            LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(eulerAngles));
        else
            Rotation = Quaternion.Euler(eulerAngles) * Rotation;
    }

    public void RotateAround(Vector3 pivot, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        Position = pivot + turn * (Position - pivot);
        Rotation = turn * Rotation;
    }

    public void LookAt(Vector3 point) => Forward = point - Position;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        // Undoes position, rotation and scale in the reverse of the order Recompute applies them.
        // Unrotated at (10, 0, 0) with scale 2, a root maps world (14, 0, 0) to (2, 0, 0).
        return Divide(Quaternion.Conjugate(_localRotation) * (inParent - LocalPosition), _localScale);
    }

    /// <summary>Divides by a scale, leaving alone any axis that is squashed flat.</summary>
    static Vector3 Divide(Vector3 value, Vector3 scale) =>
        value / new Vector3(scale.X == 0f ? 1f : scale.X, scale.Y == 0f ? 1f : scale.Y, scale.Z == 0f ? 1f : scale.Z);

    /// <summary>
    /// Storing an equal value leaves the caches and the version alone, so nothing below is
    /// recomputed.
    /// </summary>
    void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        stored = value;
        InvalidatePlacement();
    }

    void InvalidatePlacement()
    {
        // Nothing below a stale object can be fresh.
        if (_isStale)
            return;
        _isStale = true;
        foreach (var child in CollectionsMarshal.AsSpan(_children))
            child.InvalidatePlacement();
    }

    SceneObject Recompute()
    {
        var local = Matrix4x4.CreateScale(_localScale);
        if (!_localRotation.IsIdentity)
            local *= Matrix4x4.CreateFromQuaternion(_localRotation);
        // Set after scaling and rotating, so that the object's own scale and turn do not affect
        // its position.
        local.Translation = LocalPosition;
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        // Parent._rotation is read without a stale check because Parent.LocalToWorld, just above,
        // has refreshed it; swapping the two lines could pick up an old rotation.
        _rotation = Parent is null ? _localRotation : Parent._rotation * _localRotation;
        _placementVersion++;
        _isStale = false;
        return this;
    }
}
