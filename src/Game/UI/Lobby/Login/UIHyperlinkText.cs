namespace Tarnveil;

/// <summary>A text whose links open when they are tapped. The engine's text colours and underlines them.</summary>
public sealed class UIHyperlinkText : Text, IPointerClickHandler
{
    static readonly Color Blue = new(0f, 0f, 1f);
    static readonly Color BoundColor = new(1f, 0f, 0f, 0.3f);

    static Action<string, string>? clickCallback;
    static Color innerTextColor = Blue;

    static UIHyperlinkText() => Statics.OnReset(() => (clickCallback, innerTextColor) = (null, Blue));

    public UIHyperlinkText() => RaycastTarget = true;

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
        foreach (var (index, box) in Links.SelectMany(BoxesOf).Index())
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
        foreach (var box in Links.SelectMany(BoxesOf))
            Log.Info(FormattableString.Invariant($"左下：{box.X:0.#},{box.Y:0.#}-----右下：{box.X + box.Width:0.#},{box.Y:0.#}"));
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (LinkAt(pointer.Position) is { } link)
            clickCallback?.Invoke(link.Address, link.Label);
    }

    protected override void Start() => RegisterClickCallback((address, _) => Runtime.Service<IBrowser>().Open(address));
}
