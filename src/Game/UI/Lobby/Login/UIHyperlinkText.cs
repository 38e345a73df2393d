using System.Text.RegularExpressions;

namespace Tarnveil;

/// <summary>A text whose links open when they are tapped. The engine's text colours and underlines them.</summary>
public sealed partial class UIHyperlinkText : Text, IPointerClickHandler
{
    static readonly Color Blue = new(0f, 0f, 1f);
    static readonly Color BoundColor = new(1f, 0f, 0f, 0.3f);
    static readonly Regex hrefRegex = new(@"<a href=([^>\n\s]+)>(.*?)(</a>)", RegexOptions.Singleline);
    static readonly Regex colorRegex = new(@"<color=([^>\n\s]+)>(.*?)(</color>)", RegexOptions.Singleline);

    static Action<string, string>? clickCallback;
    static Color innerTextColor = Blue;

    static UIHyperlinkText() => Statics.OnReset(() => (clickCallback, innerTextColor) = (null, Blue));

    readonly List<HyperlinkInfo> links = [];

    public UIHyperlinkText() => RaycastTarget = true;

    /// <summary>The text with each link replaced by its label, as last laid out.</summary>
    public string fixedText { get; private set; } = "";

    /// <summary>The links of the text as it now reads.</summary>
    public IReadOnlyList<HyperlinkInfo> hyperlinkInfoList
    {
        get
        {
            // Laying out a changed text builds the list anew.
            _ = LineCount;
            return links;
        }
    }

    protected override Color LinkColor => innerTextColor;

    /// <summary>Replaces, for every such text, what a tap does with the link's address and label.</summary>
    public static void RegisterClickCallback(Action<string, string> callback) => clickCallback = callback;

    public static void SetLinkColor(string hex)
    {
        if (Color.TryParse(hex.StartsWith('#') ? hex : "#" + hex, out var color))
            innerTextColor = color;
    }

    /// <summary>For debugging: lays a tinted box over each stretch of the text that answers a tap.</summary>
    public void AddVisibleBound()
    {
        foreach (var (index, box) in hyperlinkInfoList.SelectMany(link => link.BoxList).Index())
        {
            var bound = new SceneObject($"GOBoundBox[{index}]", Owner);
            bound.Add(new Image { Color = BoundColor, RaycastTarget = false });
            bound.Rect.SizeDelta = box.Size;
            bound.LocalPosition = box.Center.WithZ(0f);
        }
    }

    // Each new layout draws the links' underlines again, and says where each one lies.
    protected override void OnLaidOut()
    {
        fixedText = hrefRegex.Replace(Value, link => LabelOf(link).Value);
        links.Clear();
        foreach (var (link, match) in Links.Zip(hrefRegex.Matches(Value)))
        {
            var colored = colorRegex.Match(match.Groups[2].Value);
            var color = colored.Success && Color.TryParse(colored.Groups[1].Value, out var inner) ? inner : innerTextColor;
            links.Add(new(link.Start, link.End, link.Address, link.Label, color, [.. BoxesOf(link)]));
        }

        foreach (var box in links.SelectMany(link => link.BoxList))
            Log.Info(FormattableString.Invariant($"左下：{box.X:0.#},{box.Y:0.#}-----右下：{box.X + box.Width:0.#},{box.Y:0.#}"));
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        var point = Rect.ScreenToLocal(pointer.Position);
        if (hyperlinkInfoList.FirstOrDefault(link => link.BoxList.Exists(box => box.Contains(point))) is { } tapped)
            clickCallback?.Invoke(tapped.RefValue, tapped.InnerValue);
    }

    /// <summary>A link's label, or the text inside the colour that wraps it.</summary>
    static Group LabelOf(Match link) => colorRegex.Match(link.Groups[2].Value) is { Success: true } colored ? colored.Groups[2] : link.Groups[2];

    protected override void Start() => RegisterClickCallback((address, _) => Runtime.Service<IBrowser>().Open(address));
}
