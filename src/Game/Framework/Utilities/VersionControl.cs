namespace Tarnveil;

/// <summary>The revision that the GM window shows.</summary>
public static class VersionControl
{
    public const string svnVersion = "4691";
    public const string svnUpdateTime = "2022/03/08 15:37:39";
}
