namespace Tarnveil;

public sealed partial class PlotWindow
{
    /// <summary>The two options of a scene: the scenes they lead to, and what they say.</summary>
    public sealed record SelectPlotInfo(int[] id_array, string[] info_array);
}
