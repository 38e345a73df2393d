namespace Tarnveil.Engine;

/// <summary>Random values tied to places, so that any piece of a terrain can be made by itself and always comes out alike.</summary>
static class PlaneNoise
{
    public static int Seed(int x, int z, int salt)
    {
        uint bits = (uint)x * 0x9E3779B1 ^ (uint)z * 0x85EBCA77 ^ (uint)salt * 0xC2B2AE3D;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return (int)((bits ^ bits >> 15) >> 1);
    }

    /// <summary>From 0 to 1, changing smoothly over about <paramref name="span"/> units.</summary>
    public static float Smooth(Vector2 at, float span, int salt)
    {
        // Turned, or the lattice would show as rows.
        at = new Vector2(0.8f * at.X + 0.6f * at.Y, 0.8f * at.Y - 0.6f * at.X) / span;
        int x = Maths.FloorToInt(at.X), z = Maths.FloorToInt(at.Y);
        Vector2 t = at - new Vector2(x, z);
        t *= t * (new Vector2(3) - 2 * t);
        return float.Lerp(float.Lerp(Corner(x, z), Corner(x + 1, z), t.X), float.Lerp(Corner(x, z + 1), Corner(x + 1, z + 1), t.X), t.Y);

        float Corner(int column, int row) => Seed(column, row, salt) / (float)int.MaxValue;
    }
}
