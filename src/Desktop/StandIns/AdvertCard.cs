using System.Globalization;

namespace Tarnveil.Desktop;

/// <summary>
/// The full-screen card shown in place of an advert. It closes by itself when its countdown ends, or early by its button.
/// </summary>
public sealed class AdvertCard : Behaviour
{
    public const float Seconds = 5;

    const string TemplatePath = "StandIns/AdvertCard";

    Action<bool>? closed;
    Text countdown = null!;
    Image ring = null!;
    float remaining = Seconds;
    int shownSeconds;

    /// <param name="closed">Told once whether the card was watched to its end.</param>
    public static AdvertCard Show(Action<bool> closed)
    {
        var screen = Resources.Load<Template>(TemplatePath)!.Instantiate();
        screen.KeepAlive();
        var card = screen.Add<AdvertCard>();
        card.closed = closed;
        return card;
    }

    protected override void Awake()
    {
        countdown = Owner.FindDeep("Countdown")!.Require<Text>();
        ring = Owner.FindDeep("Ring")!.Require<Image>();
        Owner.FindDeep("AdvertCloseBtn")!.Require<Button>().Clicked.Add(() => Close(watched: false));
        ShowRemaining();
    }

    protected override void Update()
    {
        remaining -= Clock.UnscaledDelta;
        if (remaining > 0)
            ShowRemaining();
        else
            Close(watched: true);
    }

    void ShowRemaining()
    {
        ring.FillAmount = remaining / Seconds;
        var seconds = Maths.CeilToInt(remaining);
        if (seconds != shownSeconds)
            countdown.Value = seconds.ToString(CultureInfo.InvariantCulture);
        shownSeconds = seconds;
    }

    void Close(bool watched)
    {
        closed?.Invoke(watched);
        closed = null;
        Owner.Destroy();
    }
}
