using Tarnveil.BattleFramework;

namespace Tarnveil.Tools;

/// <summary>
/// A sensible player. It reads the scene to decide, acts only through the pointer, and carries on from wherever it finds the game.
/// It plays in short moves, so it may run a few frames past the point at which it was asked to stop.
/// </summary>
public sealed class Bot
{
    readonly Thumb thumb;
    readonly WindowAnswers windows;
    readonly LobbyVisitor lobby;
    readonly Explorer explorer;
    readonly Caster caster;

    public Bot(Driver driver)
    {
        thumb = new Thumb(driver);
        windows = new WindowAnswers(thumb);
        lobby = new LobbyVisitor(thumb);
        explorer = new Explorer(thumb);
        caster = new Caster(thumb);
    }

    /// <summary>Whether it feeds and evolves the hero and trains the army between runs.</summary>
    public bool Upgrades { get; init; } = true;

    /// <summary>The stage to start from the lobby, if it is open. By default the newest, or the one before after two defeats.</summary>
    public CampaignStage? Stage { get; set; }

    public RunLog Log { get; } = new();

    /// <summary>What it walked up to in vain and gave up on: a fault of the level, or of the bot.</summary>
    public IReadOnlyList<string> Unanswered => explorer.Unanswered;

    public void Play(int frames) => PlayUntil(() => false, frames);

    /// <summary>Plays until the condition holds between two moves, and lifts the pointer. False if the frames ran out first.</summary>
    public bool PlayUntil(Func<bool> done, int frames)
    {
        thumb.Lift();
        explorer.ForgetRoute();
        var start = Clock.Frame;
        while (!done() && Clock.Frame - start < frames)
        {
            Move();
        }

        var isDone = done();
        thumb.Lift();
        return isDone;
    }

    void Move()
    {
        Log.Observe();
        if (thumb.IsResting)
        {
            thumb.Idle();
        }
        else if (windows.AnswerFront())
        {
            explorer.ForgetRoute();
        }
        else if (UIManager.Instance.FindWndByName<MainWindow>(ConStr.MAINPANEL) is { } main)
        {
            if (!Upgrades || !lobby.Upgrade(main.View))
            {
                lobby.Start(main.View, NextStage());
            }
        }
        else if (PlayerManager.Existing?.hero is not { } hero || !hero.IsAlive() || hero.isDead())
        {
            thumb.Idle();
        }
        else if (DataManager.Instance.IsFighting)
        {
            explorer.ForgetRoute();
            caster.Fight(hero);
        }
        else
        {
            explorer.Explore(hero);
        }
    }

    CampaignStage NextStage()
    {
        var open = CampaignStage.All().FindAll(stage => stage.IsOpen);
        if (Stage is { IsOpen: true } chosen)
        {
            return chosen;
        }

        var keepsLosing = Log.Runs is [.., { Won: false } earlier, { Won: false } last] && earlier.Stage == last.Stage;
        return keepsLosing && Upgrades && open.Count > 1 ? open[^2] : open[^1];
    }
}
