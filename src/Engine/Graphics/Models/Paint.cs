namespace Tarnveil.Engine;

/// <summary>A part's colours from its bottom to its top.</summary>
sealed class Paint(Color[] stops)
{
    public static Paint White { get; } = new([Color.White]);

    public Color[] Stops { get; } = stops;

    /// <summary>Reads a colour or a list of them. A colour may name a slot, and "*0.8" after it darkens or lightens it.</summary>
    public static Paint Read(DataNode node, IReadOnlyDictionary<string, Paint> slots)
    {
        if (node.IsList)
        {
            return node.Items.Count > 0 ? new([.. node.Items.SelectMany(item => Read(item, slots).Stops)]) : throw node.Error("no colour");
        }

        string[] nameAndAlpha = node.Text.Split('/');
        string[] nameAndShade = nameAndAlpha[0].Split('*');
        Color[] stops = slots.GetValueOrDefault(nameAndShade[0])?.Stops ?? [node.With(nameAndShade[0]).As<Color>()];
        float shade = nameAndShade.Length > 1 ? node.With(nameAndShade[1]).Float() : 1;
        float? alpha = nameAndAlpha.Length > 1 ? node.With(nameAndAlpha[1]).Float() : null;
        return new(Array.ConvertAll(stops, color => Shaded(color, shade).WithAlpha(alpha ?? color.A)));
    }

    /// <summary>The colour at a height from 0 to 1. A single colour is a little darker below, which rounds a shape off.</summary>
    public Color At(float height)
    {
        if (Stops.Length == 1)
        {
            return Shaded(Stops[0], float.Lerp(0.9f, 1, height));
        }

        float place = Math.Clamp(height, 0, 1) * (Stops.Length - 1);
        int below = Math.Min((int)place, Stops.Length - 2);
        return Color.Lerp(Stops[below], Stops[below + 1], place - below);
    }

    /// <summary>Darker shades lean to blue and lighter ones to a warm white, as a painter's would.</summary>
    static Color Shaded(Color color, float factor) => factor <= 1
        ? color * new Color(MathF.Pow(factor, 1.1f), factor, MathF.Pow(factor, 0.8f))
        : Color.Lerp(color, new Color(1, 0.99f, 0.92f, color.A), factor - 1);
}
