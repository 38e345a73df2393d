/*
 * Maps an item's quality number to a fixed opaque colour through SetColor.
 */
namespace Tarnveil;

/// <summary>The colours of the five item qualities.</summary>
public static class ColorUtil
{
    public static readonly Color white = new(1f, 1f, 1f, 1f);
    public static readonly Color green = new(0f, 1f, 0f, 1f);
    public static readonly Color blue = new(0f, 0.5f, 1f, 1f);
    public static readonly Color yellow = new(1f, 0.5f, 0f, 1f);
    public static readonly Color red = new(1f, 0f, 0f, 1f);

    /// <summary>
    /// Qualities run from 1 to 5; any other number, 0 included, gives black.
    /// </summary>
    public static Color SetColor(int quality) => quality switch
    {
        1 => white,
        2 => green,
        3 => blue,
        4 => yellow,
        5 => red,
        _ => Color.Black,
    };
}
