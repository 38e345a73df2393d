using System.Globalization;

namespace Tarnveil.Tools;

/// <summary>Something wrong in a content file. It prints in the form that MSBuild and editors turn into a link.</summary>
public sealed record Problem(string File, int Line, string Reason)
{
    const string Verdict = "): error: ";

    /// <summary>Reads back what <see cref="ToString"/> wrote.</summary>
    public static Problem Parse(string text)
    {
        string[] halves = text.Split(Verdict, 2);
        int bracket = halves[0].LastIndexOf('(');
        return new Problem(halves[0][..bracket], int.Parse(halves[0][(bracket + 1)..], CultureInfo.InvariantCulture), halves[1]);
    }

    public override string ToString() => $"{File}({Line}{Verdict}{Reason.ReplaceLineEndings(" ")}";
}
