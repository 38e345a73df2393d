/*
 * Builds one square tile whose red, green and blue channels hold patches, specks and ripples.
 * Create works out each pixel from its position in 0 to 1, adding up layers from Smooth and
 * Ripple, both of which draw their random values from Hash. The tile repeats without a seam
 * because Hash wraps cell numbers at the layer's cell count.
 */
namespace Tarnveil.Desktop;

/// <summary>The seamless pattern behind mottled ground, water and dissolving: broad patches, fine specks and ripples.</summary>
static class NoiseTexture
{
    const int Size = 256;

    public static Texture Create()
    {
        var texture = new Texture(Size, Size) { Header = new PictureHeader(1, default, Repeats: true) };
        for (int i = 0; i < Size * Size; i++)
        {
            Vector2 point = new Vector2(i % Size, i / Size) / Size;
            // A turned grid hides the straight lines of the first. One step across the tile moves
            // both coordinates by whole periods, so it still wraps, and the + 1 keeps them from
            // going negative, where the int casts in Smooth would round the wrong way.
            var slanted = new Vector2(point.X + point.Y, point.Y - point.X + 1);
            float patches = 0.55f * Smooth(point, 6) + 0.3f * Smooth(slanted, 9) + 0.15f * Smooth(point, 31);
            float specks = 0.55f * Smooth(point, 64) + 0.45f * Smooth(slanted, 41);
            texture.SetPixel(i % Size, i / Size, new Color(patches, specks, Ripple(point, 11), 1));
        }

        return texture;
    }

    static float Smooth(Vector2 point, int cells)
    {
        point *= cells;
        int x = (int)point.X, y = (int)point.Y;
        Vector2 t = point - new Vector2(x, y);
        t = t * t * (new Vector2(3) - 2 * t);
        return float.Lerp(
            float.Lerp(Hash(x, y, cells).X, Hash(x + 1, y, cells).X, t.X),
            float.Lerp(Hash(x, y + 1, cells).X, Hash(x + 1, y + 1, cells).X, t.X),
            t.Y);
    }

    /// <summary>1 on the borders between scattered cells, falling to 0 inside them.</summary>
    static float Ripple(Vector2 point, int cells)
    {
        point *= cells;
        float nearest = float.MaxValue, second = float.MaxValue;
        for (int i = 0; i < 9; i++)
        {
            int x = (int)point.X + i % 3 - 1, y = (int)point.Y + i / 3 - 1;
            float distance = Vector2.Distance(point, new Vector2(x, y) + Hash(x, y, cells));
            // Must come before nearest changes: with 0.2 and 0.5 held, a distance of 0.1 moves 0.2
            // into second.
            second = MathF.Min(second, MathF.Max(nearest, distance));
            nearest = MathF.Min(nearest, distance);
        }

        return MathF.Max(1 - (second - nearest) * 1.8f, 0);
    }

    static Vector2 Hash(int x, int y, int period)
    {
        // Adding the period first turns Ripple's neighbour -1 into the last cell.
        uint bits = (uint)((x + period) % period * 374761393 + (y + period) % period * 668265263 + period * 1442695041);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        bits ^= bits >> 16;
        return new Vector2(bits & 0xFFFF, bits >> 16) / 0xFFFF;
    }
}
