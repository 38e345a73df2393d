using System.Globalization;

namespace Tarnveil;

/// <summary>Counts a label from the amount it shows to another.</summary>
public sealed class NumberCounter(Text text, WindowMotion motion)
{
    const float PopScale = 1.5f;
    const float PopSeconds = 0.1f;

    Tween? running;

    /// <summary>Reads back what <see cref="DataManager.UnitConversion"/> wrote: "12.34K" is 12,340.</summary>
    public static float AmountOf(string shown)
    {
        var unit = shown.Contains('K') ? 1_000 : shown.Contains('M') ? 1_000_000 : 1;
        return (float)(decimal.Parse(shown.TrimEnd('K', 'M'), CultureInfo.InvariantCulture) * unit);
    }

    /// <param name="startStr">A prefix of the label, which the count drops.</param>
    /// <param name="endStr">A suffix of the label, which the count keeps.</param>
    /// <param name="numBg">Pops as the count starts.</param>
    public void TweenNum(int num, float timer, string startStr = "", string endStr = "", Image? numBg = null)
    {
        Stop();
        var from = AmountOf(Without(Without(text.Value, startStr), endStr));
        running = motion.Play(
            Tween.Number(from, num, timer, value => text.Value = DataManager.Instance.UnitConversion(Maths.FloorToInt(value)) + endStr));
        if (numBg is not null)
        {
            motion.Pop(numBg.Owner, PopScale, PopSeconds);
        }
    }

    public void Stop() => running?.Kill();

    static string Without(string text, string part) => part == "" ? text : text.Replace(part, "", StringComparison.Ordinal);
}
