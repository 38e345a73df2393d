namespace Tarnveil.Engine;

/// <summary>The game's space: x right, y up, z forward.</summary>
public static class Vector3Extensions
{
    internal const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0f, -1f, 0f);
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1f, 0f, 0f);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0f, 0f, -1f);

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

        /// <summary>The vector on the ground plane.</summary>
        public Vector3 Flat => new(vector.X, 0f, vector.Z);

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) => t >= 1f ? to : Vector3.Lerp(from, to, MathF.Max(t, 0f));

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
        {
            var distance = Vector3.Distance(from, to);
            return distance <= maxStep || distance == 0f ? to : from + (to - from) * (maxStep / distance);
        }

        /// <summary>The angle between two directions in degrees; 0 when either is zero.</summary>
        public static float Angle(Vector3 a, Vector3 b)
        {
            var lengths = a.Length() * b.Length();
            return lengths < Tiny * Tiny ? 0f : MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1f, 1f)) * Maths.Rad2Deg;
        }

        /// <summary>Turns one vector towards another while interpolating its length.</summary>
        public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            if (axis == Vector3.Zero)
                return Vector3.LerpClamped(from, to, t);
            var turn = Quaternion.AngleAxis(Vector3.Angle(from, to) * Maths.Clamp01(t), axis);
            return turn * from.Normalized * Maths.Lerp(from.Length(), to.Length(), t);
        }
    }
}
