using System.Globalization;

namespace Tarnveil;

/// <summary>One line of a conversation with customer service. It lives only while it is shown.</summary>
[ViewOf(TemplatePath)]
public sealed class HistoryFeedBackItem : Panel
{
    public const string TemplatePath = "GameRes/Prefabs/UI/Item/HistoryFeedBackItem";

    const string PlayerLabel = "玩家：";
    const string ServiceLabel = "客服：";

    public Text timerText => Named<Text>("TimerText");
    public Text typeText => Named<Text>("TypeText");
    public Text dialogueText => Named<Text>("DialogueText");

    UIRect timerRect => timerText.Rect;
    UIRect typeRect => typeText.Rect;
    UIRect dialogueRect => dialogueText.Rect;
    UIRect thisRect => Owner.Rect;
    VerticalLayout vertical => Owner.Require<VerticalLayout>();

    public void Init(DialogueData data)
    {
        var time = DateTimeOffset.FromUnixTimeSeconds(data.dialogueTime).ToLocalTime();
        timerText.Value = time.ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture);
        typeText.Value = data.isPlayer ? PlayerLabel : ServiceLabel;
        // The line comes from outside, so nothing in it may count as mark-up.
        dialogueText.RichText = false;
        dialogueText.Value = data.dialogue ?? "";

        Layout.RebuildNow(thisRect);
        var textHeight = timerRect.Height + typeRect.Height + dialogueRect.Height;
        thisRect.SizeDelta = thisRect.SizeDelta with { Y = textHeight + 2 * vertical.Spacing };
    }

    protected override void OnDisable() => Owner.Destroy();
}
