namespace Tarnveil;

/// <summary>One hint of the guide, as it is saved.</summary>
public sealed class GuideData
{
    public int id;
    public int chapter;
    public NoiceGuidePos pos;
    public NoiceGuideType type;
    public string des = "";
    public bool isNeverShow;

    /// <summary>The hint covers the screen and holds the hero still until it is tapped away.</summary>
    public bool isMask;
}
