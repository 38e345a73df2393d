namespace Tarnveil.Engine;

public static class Vector2Extensions
{
    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is > Vector3Extensions.Tiny and var length ? vector / length : Vector2.Zero;

        public Vector3 WithZ(float z) => new(vector, z);
    }
}
