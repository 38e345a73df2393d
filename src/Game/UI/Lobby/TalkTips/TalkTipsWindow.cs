/*
 * Shows a hint while the game clock stands at 0, and closes it on a pointer press. Awake keeps the
 * kind of hint, OnShow sets the parts by it and stops the clock, and OnClose sets the clock to 1.
 */
namespace Tarnveil;

/// <summary>A hint that stops the game until the player presses anywhere.</summary>
public sealed class TalkTipsWindow : Window<TalkTipsPanel>
{
    const int NeedsKeyText = 17000;
    const int TapToCloseText = 17001;

    ShowMiddleImageType type;

    /// <summary>The view of this window.</summary>
    public TalkTipsPanel m_talkPanel => View;

    /// <summary>
    /// The caller has to pass the kind; null throws here.
    /// </summary>
    public override void Awake(object? param1, object? param2, object? param3) => type = (ShowMiddleImageType)param1!;

    public override void OnShow(object? param1, object? param2, object? param3)
    {
        View.MiddlePart.SetActive(type != ShowMiddleImageType.None);
        if (type == ShowMiddleImageType.Key)
            View.TalkText.Value = Texts.Get(NeedsKeyText);
        View.BommonText.Value = Texts.Get(TapToCloseText);
        Clock.Scale = 0f;
    }

    public override void OnUpdate()
    {
        if (Input.PointerDown)
            Close();
    }

    public override void OnClose() => Clock.Scale = 1f;
}
