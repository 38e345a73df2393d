/*
 * Finds the two array entries around a point in life and blends them; an empty array gives ones,
 * which leave a product unchanged.
 */
namespace Tarnveil.Engine;

/// <summary>Values spread evenly over a life that runs from 0 to 1.</summary>
static class OverLife
{
    public static float Sample(float[] values, float life) =>
        Locate(values.Length, life, out int from, out int to) is var t && values.Length > 0 ? float.Lerp(values[from], values[to], t) : 1;

    public static Vector4 Sample(Color[] colors, float life) =>
        Locate(colors.Length, life, out int from, out int to) is var t && colors.Length > 0
            ? Color.Lerp(colors[from], colors[to], t).AsVector4()
            : Vector4.One;

    static float Locate(int count, float life, out int from, out int to)
    {
        // With three values, life 0.75 gives place 1.5: entries 1 and 2, blended by half. At life
        // 1 both indices are the last.
        float place = Math.Clamp(life, 0, 1) * (count - 1);
        from = (int)place;
        to = Math.Min(from + 1, count - 1);
        return place - from;
    }
}
