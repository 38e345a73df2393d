namespace Tarnveil;

public sealed partial class UIHyperlinkText
{
    /// <summary>One link of the text: where its label lies among the shown characters, where it leads, and the boxes it covers.</summary>
    /// <param name="EndIndex">Just past the label's last character.</param>
    /// <param name="BoxList">One box for each line that the label runs over, in the text's own coordinates.</param>
    public sealed record HyperlinkInfo(int StartIndex, int EndIndex, string RefValue, string InnerValue, Color Color, List<Area> BoxList);
}
