/*
 * Runs the battle screen by handing its work to a fixed set of parts, one per topic. Awake builds
 * the parts, opens them and binds the window's own buttons; after that OnShow, OnUpdate and
 * OnClose pass each call on to the parts in array order. The parts share this window's view and
 * Motion, and reach one another through Part. InitBattlePanel handles the one event that the
 * window listens to itself.
 */
namespace Tarnveil;

/// <summary>The screen that lies over the level for a whole run. Each of its topics is a <see cref="BattleWindowPart"/>.</summary>
public sealed class BattleWindow : Window<BattlePanel>
{
    BattleWindowPart[] parts = [];

    public WindowMotion Motion { get; private set; } = null!;

    public BattlePanel m_BattlePanel => View;

    /// <summary>
    /// Throws unless exactly one part matches, so each part type belongs in the array once. Called
    /// from a part's constructor it would fail too, as the array is still empty then.
    /// </summary>
    public T Part<T>() where T : BattleWindowPart => parts.OfType<T>().Single();

    public override void Awake(object? param1, object? param2, object? param3)
    {
        // Must come before the parts: their base class copies Motion from the window while it is
        // being constructed.
        Motion = new WindowMotion(this);
        parts =
        [
            new RunCounters(this), new ArmyCounters(this), new LootPop(this), new LootTips(this), new TalentIcons(this),
            new TalentBanners(this), new BuffPopup(this), new BuffRing(this), new EvolvePanel(this), new FightDisplay(this),
            new MapButton(this), new SoldierPointIcons(this), new SeeThroughTop(this),
        ];
        foreach (var part in parts)
        {
            part.Open();
        }

        this.Listen(EventDefine.InitBattlePanel, InitBattlePanel);
        OnClick(View.SetBtn, OpenPausePanel);
        OnClick(View.IconBtn, OpenPlayerInfoPanel);
    }

    public override void OnShow(object? param1, object? param2, object? param3)
    {
        foreach (var part in parts)
        {
            part.Show();
        }
    }

    public override void OnUpdate()
    {
        foreach (var part in parts)
        {
            part.Update();
        }
    }

    public override void OnClose()
    {
        foreach (var part in parts)
        {
            part.Close();
        }

        PlayerControl.Set(true);
    }

    /// <summary>Binds a button, with the click that all of this screen's buttons make.</summary>
    public void OnClick(Button button, Action action) => AddButtonClickListener(button, () =>
    {
        Sounds.Play(SoundId.Button);
        action();
    });

    static void OpenPausePanel()
    {
        Log.Info("打开设置界面");
        UIManager.Instance.PopUpWnd(ConStr.PAUSEPANEL);
    }

    static void OpenPlayerInfoPanel() => UIManager.Instance.PopUpWnd(ConStr.PLAYERINFORPANEL);

    /// <summary>The run is about to end.</summary>
    void InitBattlePanel()
    {
        if (BattleWindowPart.Hero is { } hero)
        {
            hero.ChangeBehavior(BehaviorType.PlayerCtrl);
        }
        else
        {
            Log.Info("主角为空");
        }

        // Empties the energy and the timer bar, which also makes the evolve panel hide itself.
        Part<EvolvePanel>().Reset();
        Part<MapButton>().ResetFog();
    }
}
