/*
 * Shows one loot entry as a coloured line, and is reused rather than rebuilt: LootTips calls Init
 * when it takes a row from its spare queue, and Clear before it puts the row back.
 */
namespace Tarnveil;

/// <summary>One rising line of text about a piece of loot.</summary>
[ViewOf(TemplatePath)]
public sealed class BootyTipsItem : Panel
{
    public const string TemplatePath = ConStr.UIItemRoot + "BootyTipsItem";

    public RewardData? data { get; private set; }

    Text text => Named<Text>("Label");

    CanvasGroup canvas => Owner.Require<CanvasGroup>();

    public void Init(RewardData data)
    {
        this.data = data;
        canvas.Alpha = 1f;
        text.Value = $"获得{data.name}x{data.num}";
        text.Color = ColorUtil.SetColor(data.quality);
        Owner.SetActive(true);
    }

    public void Clear()
    {
        Owner.SetActive(false);
        // Keeps the sibling order in step with the spare queue, where a cleared row also goes to
        // the end.
        Owner.SetAsLastSibling();
        Owner.LocalPosition = Vector3.Zero;
    }
}
