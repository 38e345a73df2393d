/*
 * Checks two popups of the battle screen: the one that describes a kind of unit, and the one that
 * shows a gain in battle power. Tests start a run, change the army or send the gain as an event,
 * and read the labels back after set waits. Those waits pick out moments in the power popup's
 * animation, so they depend on its timing.
 */
using Tarnveil.BattleFramework;
using Tarnveil.Tools;

namespace Tarnveil.Tests;

public class BattlePopupTests
{
    [Fact]
    public void A_kind_counter_opens_that_kind_alone_however_often_the_popup_is_shown()
    {
        using var game = Proving.Run("");
        var knife = game.Recruit(CrellType.Knife);
        game.Recruit(CrellType.Knife);
        game.Recruit(CrellType.Magic);
        // A fraction, to show that the popup does not round it away: the label must read 162.5.
        knife.property.curProperty.HPMax = 162.5f;
        CrellBuffManager.Instance.allCrellBuff[..2].ForEach(offer => CrellBuffManager.Instance.GetBuff(CrellType.Knife, offer));
        game.Frames(2);
        // Empty icon places have no sprite, so counting sprites counts the two offers bought.
        Assert.Equal(2, game.Find("ArmsNum/Knife/BuffContent").Children.Count(icon => icon.Require<Image>().Sprite is not null));

        game.Tap("ArmsNum/Knife");
        Assert.Equal(("Knife Crell", "2"), (game.Label("ArmName_lan"), game.Label("ArmsShowModule/Num")));
        Assert.Equal("162.5", game.Label("AttributeNum[1]"));
        Assert.Equal(["Whetstone", "Honey Bread"], Sight.FindAll("BuffName_lan").Select(name => name.Require<Text>().Value));
        Assert.Equal((false, true), (game.Shows("NoOffers"), game.Shows("EmptySlots")));

        // Shown again while still open, the popup must replace its contents: one model and two
        // upgrades, not twice as many.
        UIManager.Instance.PopUpWnd(ConStr.BATTLEARMSTIPSPANEL, true, 1002, 2, CrellType.Knife);
        Assert.Equal((1, 2), (game.Find("ArmsShowModule/Point").ChildCount, game.Find("BuffModule/BuffContent").ChildCount));

        game.Tap("Close_btn");
        game.Tap("ArmsNum/Magic");
        // Another kind follows, and neither the knife's model nor its upgrades may linger.
        Assert.Equal("MagicCrell", Assert.Single(game.Find("ArmsShowModule/Point").Children).Name);
        Assert.False(game.Shows("BuffName_lan"));

        // Nothing bought for the kind: a line that says so, in place of empty room.
        Assert.Equal(("This kind has no upgrades yet", false), (game.Label("NoOffers"), game.Shows("EmptySlots")));
    }

    [Fact]
    public void The_power_popup_pours_each_gain_into_the_total_and_fades()
    {
        using var game = Proving.Run(Proving.PointAt(20, "Soldiers", "id: 20, team: Knife3"));
        var before = Power();
        game.WalkNorthUntil(() => game.Army.Count == 3, "the recruits");
        // At first the old total stands beside the whole gain. After 1.7 seconds the gain has gone
        // into the total and its label is empty.
        Assert.Equal(($"{before}", $"+{Power() - before}"), Shown(game));

        game.Wait(1.7f);
        Assert.Equal(($"{Power()}", ""), Shown(game));
        game.Wait(1.6f);
        var group = UIManager.Instance.FindWndByName<BattlePowerTipsWindow>(ConStr.BattlePowerTips)!.View.Canvas;
        Assert.Equal(0f, group.Alpha);

        // The event only announces a gain and leaves the real power as it was, so the popup ends
        // 60 above what is calculated.
        AnnounceTalent(gain: 60f);
        Assert.Equal((($"{Power()}", "+60"), 1f), (Shown(game), group.Alpha));
        game.Wait(1.7f);
        Assert.Equal(($"{Power() + 60}", ""), Shown(game));
    }

    [Fact]
    public void A_fade_that_was_cut_off_does_not_dim_the_power_popup_at_its_next_opening()
    {
        using var game = Proving.Run("");
        AnnounceTalent(gain: 60f);
        // Late enough for the fade to have begun and too early for it to have ended, so closing
        // the window cuts it off.
        game.Wait(2.7f);
        UIManager.Instance.CloseWnd(ConStr.BattlePowerTips);
        AnnounceTalent(gain: 80f);
        game.Wait(0.9f);
        Assert.Equal((1f, "+80"), (game.Find("BattlePowerTipsPanel/BG").Require<CanvasGroup>().Alpha, game.Label("UpText")));
    }

    /// <summary>
    /// Cut to a whole number, as the label shows it.
    /// </summary>
    static int Power() => (int)PlayerManager.Instance.CalculateBattlePower();

    static (string Total, string Gain) Shown(TestGame game) => (game.Label("CurrentText"), game.Label("UpText"));

    /// <summary>
    /// The window is opened before the gain is sent, so that it is there to hear the event.
    /// </summary>
    static void AnnounceTalent(float gain)
    {
        UIManager.Instance.PopUpWnd(ConStr.BattlePowerTips);
        EventCenter.Broadcast(EventDefine.TalentBattleValue, gain);
    }
}
