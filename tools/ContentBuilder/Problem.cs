namespace Tarnveil.Tools;

/// <summary>Something wrong in a content file. It prints in the form that MSBuild and editors turn into a link.</summary>
public sealed record Problem(string File, int Line, string Reason)
{
    public override string ToString() => $"{File}({Line}): error: {Reason}";
}
