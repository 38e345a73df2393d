namespace Tarnveil;

/// <summary>Covers the screen while the hero is moved from a fork to the next plane. It stays open, unseen, between forks.</summary>
public sealed class InterludeWindow : Window<InterludePanel>
{
    /// <summary>The route that the fork leads to.</summary>
    string itemid = "";

    public InterludePanel m_InterludePanel => View;

    public override void OnShow(object? param1, object? param2, object? param3)
    {
        itemid = (string)param1!;
        DoMove();
        PlayerControl.Set(false);
    }

    public override void OnClose() => View.Rest();

    /// <summary>Plays the transition again for the last fork.</summary>
    public void Init() => DoMove();

    void DoMove() => View.WaitTweener(View.Cover(), itemid);
}
