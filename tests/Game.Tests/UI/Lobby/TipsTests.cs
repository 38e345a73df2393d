/*
 * Checks the windows and cells that describe what the player holds: the hero's details and their
 * tips, the notice dialog, prop cells and reward rows. Each test puts its data straight into the
 * manager singletons or spawns a template through Spawn, then taps as a player would and reads the
 * texts on screen. The managers must be filled before a window opens or a cell is set, because the
 * expected texts come from that data.
 */
using Tarnveil.Tools;
using static Tarnveil.Tests.Belongings;

namespace Tarnveil.Tests;

public sealed class TipsTests
{
    [Fact]
    public void The_heros_details_list_the_run_and_each_cell_explains_itself()
    {
        using var game = TestGame.InBattle();
        var buff = TabMgr_Stage_BuffConfig.Instance[101];
        game.Player.talentsID = [1001];
        BuffManager.Instance.currentBuffDic[buff.buffId] = new BuffData(buff.buffId) { grade = 3 };
        RewardManager.Instance.reward_dic[PropId.Key] = new RewardData(PropId.Key, 1, 1);
        RewardManager.Instance.reward_dic[Driftwood] = new RewardData(Driftwood, 6, 2);

        // Opens the panel twice, so cells left over from the first opening would be counted double
        // below.
        game.TapThrough("CrellIcon", "PlayerInforPanel/CloseBtn", "CrellIcon");
        Assert.Equal($"{(int)game.Hero.property.curProperty.GetProperty(AttributeType.HP)}", game.Reads("Health/StatValue"));
        // Four entries went in, yet three cells are expected: the buff, the talent and the
        // driftwood with its 6. The key gets no such cell.
        Assert.Equal(3, Sight.FindAll("CommonItem").Count);
        Assert.Equal("6", game.Reads("BagContent/NumText"));

        game.TapThrough("BuffContent/Icon");
        Assert.Equal(("Lv.3", Texts.Format(buff.buffDecLan, buff.attPerValue)), (game.Reads("ItemValue"), game.Reads("ItemDes")));

        // Over the scrim of the window below, which must not get the press.
        game.Tap(new Vector2(360, 30));
        Assert.False(game.IsOpen(ConStr.COMMONTIPSPANEL));
        game.TapThrough("TalentContent/Icon");
        Assert.Equal(("Gilded Trail", ""), (game.Reads("ItemName"), game.Reads("ItemValue")));

        game.Tap(new Vector2(360, 640));
        game.TapThrough("BagContent/Icon");
        Assert.Equal("Material", game.Reads("ItemType"));
        Assert.False(game.Shows("ItemDesName"));

        // The first tap closes the tip and the second reaches the scrim of the details panel,
        // which closes in turn.
        game.Tap(new Vector2(360, 30));
        game.Tap(new Vector2(360, 30));
        Assert.False(game.IsOpen(ConStr.PLAYERINFORPANEL));
    }

    [Fact]
    public void A_notice_counts_only_the_buttons_that_it_shows()
    {
        using var game = TestGame.InLobby();
        var notice = UINoticeTip.Instance;
        List<string> heard = [];
        // With no Dialog assigned the request is dropped instead of failing or waiting for one.
        notice.ShowOneButtonTip("Lost", "There is no dialog yet", "OK", null);
        Assert.False(notice.IsShowing);

        notice.Dialog = Spawn(UINoticeTip.TemplatePath);
        notice.ShowTwoButtonTip("Leave", "Really?", "Yes", "No", () => heard.Add("yes"), () => heard.Add("no"));
        Assert.Equal(["Leave", "Really?", "Yes", "No"], Sight.Texts(notice.Dialog).Select(text => text.Value));
        // The index counts shown buttons from 0. ButtonThree carries "No", the second of two, and
        // gives 1; ButtonTwo, alone in the next notice, gives 0.
        game.Tap("ButtonThree/Button");
        Assert.Equal((1, true, false), (UINoticeTip.LastClickIndex, notice.isDone, game.Shows("NoticeInfo")));

        notice.ShowOneButtonTip("Saved", "All is well", "OK", () => heard.Add("ok"));
        // A new notice must clear the flag that the previous answer set, or a caller polling it
        // would go on at once.
        Assert.False(notice.isDone);
        game.Tap("ButtonTwo/Button");
        Assert.Equal(0, UINoticeTip.LastClickIndex);
        Assert.Equal(["no", "ok"], heard);
    }

    /// <summary>
    /// Driftwood is measured against the 5 passed to SetArg, in red while short, and a tap leaves
    /// it alone. Dewberry shows its plain count, and a tap eats one, 2 to 1, unless canEvolve is
    /// set.
    /// </summary>
    [Theory]
    [InlineData(Driftwood, 3, false, "<color=red>3</color>/5", 3)]
    [InlineData(Driftwood, 5, false, "5/5", 5)]
    [InlineData(Dewberry, 2, false, "2", 1)]
    [InlineData(Dewberry, 2, true, "2", 2)]
    public void A_prop_cell_counts_and_feeds_only_food_to_a_hero_that_can_eat(int id, int count, bool mustEvolve, string label, int left)
    {
        using var game = TestGame.InLobby();
        var cell = Spawn(PropItem.TemplatePath).Add<PropItem>();
        cell.SetArg(game.Own(id, count), 5);
        DataManager.Instance.canEvolve = mustEvolve;
        game.Frames(2);
        Assert.Equal(label, cell.num.Value);
        game.Tap(cell.Owner);
        Assert.Equal(left, DataManager.Instance.IsHaveProp(id));
    }

    [Fact]
    public void A_reward_row_names_and_counts_its_prop()
    {
        using var game = TestGame.InLobby();
        var row = Spawn(RewardItem.TemplatePath).Add<RewardItem>();
        row.Refresh(new RewardData(BarkMail, 2, 1));
        Assert.Equal(["Bark Mail", "x2"], Sight.Texts(row.Owner).Select(text => text.Value));
    }

    /// <summary>
    /// Parents the object to the window root, so that taps and text searches treat it like part of
    /// a window.
    /// </summary>
    static SceneObject Spawn(string template) => LoadingManager.Instance.Spawn(template, UIManager.Instance.m_WndRoot);
}
