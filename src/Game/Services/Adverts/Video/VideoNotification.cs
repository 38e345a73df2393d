namespace Tarnveil;

/// <summary>Names one of the <see cref="RewardedVideoEvents"/>.</summary>
public enum VideoNotification
{
    Started,
    Ended,
    Closed,
    Clicked,
    PlayAgainStarted,
    PlayAgainEnded,
    PlayAgainClicked,
}
