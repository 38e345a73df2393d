/*
 * Paints white 64 by 64 textures once, taking each pixel's alpha from a function of its place in a
 * square that runs from -1 to 1 both ways.
 */
namespace Tarnveil.Engine;

/// <summary>The white, soft-edged pictures that need no content.</summary>
[ProcessWide]
static class SoftTextures
{
    const int Size = 64;

    public static Texture Glow { get; } = Paint(point => MathF.Pow(Falloff(point.Length(), 0), 1.6f));

    public static Texture Shadow { get; } = Paint(point => Falloff(point.Length(), 0.5f));

    /// <summary>Soft at the top and bottom only, for trails.</summary>
    public static Texture Ribbon { get; } = Paint(point => Falloff(MathF.Abs(point.Y), 0.2f));

    /// <summary>
    /// Gives 1 up to solid, 0 from distance 1 on and a smooth step between: with solid 0.5,
    /// distance 0.75 gives 0.5.
    /// </summary>
    static float Falloff(float distance, float solid)
    {
        float t = Math.Clamp((1 - distance) / (1 - solid), 0, 1);
        return t * t * (3 - 2 * t);
    }

    static Texture Paint(Func<Vector2, float> alphaAt)
    {
        var texture = new Texture(Size, Size);
        for (int i = 0; i < Size * Size; i++)
        {
            Vector2 point = new Vector2(i % Size, i / Size) * 2 / (Size - 1) - Vector2.One;
            texture.SetPixel(i % Size, i / Size, new Color(1, 1, 1, alphaAt(point)));
        }

        return texture;
    }
}
