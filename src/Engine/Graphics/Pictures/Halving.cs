namespace Tarnveil.Engine;

/// <summary>A picture's smaller copies, for drawing it from afar: each pixel of a copy is the average of four.</summary>
public static class Halving
{
    /// <summary>
    /// Halves a picture of four-byte pixels in place, at the front of <paramref name="pixels"/>. A side of one stays one, and the
    /// last row or column of an odd side is left out.
    /// </summary>
    /// <returns>The size of the half.</returns>
    public static (int Width, int Height) Halve(Span<uint> pixels, int width, int height)
    {
        (int halfWidth, int halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));

        // Each pixel is written no later in memory than the first of the four it is made from, and after all four are read.
        for (int y = 0; y < halfHeight; y++)
        {
            int top = 2 * y * width, bottom = Math.Min(2 * y + 1, height - 1) * width;
            for (int x = 0; x < halfWidth; x++)
            {
                (int left, int right) = (2 * x, Math.Min(2 * x + 1, width - 1));
                pixels[y * halfWidth + x] = Average(pixels[top + left], pixels[top + right], pixels[bottom + left], pixels[bottom + right]);
            }
        }

        return (halfWidth, halfHeight);
    }

    static uint Average(uint a, uint b, uint c, uint d)
    {
        uint result = 0;
        for (int shift = 0; shift < 32; shift += 8)
        {
            uint sum = ((a >> shift) & 0xFF) + ((b >> shift) & 0xFF) + ((c >> shift) & 0xFF) + ((d >> shift) & 0xFF);
            result |= ((sum + 2) / 4) << shift;
        }

        return result;
    }
}
