/*
 * Opens the bag from the lobby and checks what its tabs, stacks and tips show for the props a
 * player owns. Props are added with Own, mostly before the bag is opened, and TapThrough then
 * moves between windows with a pause after each tap. Counts reads the texts in the bag's scroll
 * view and Lines the three texts of the tips window, so most checks compare what is on screen. The
 * tests also change stored records and config rows directly, to see which of them the windows
 * follow.
 */
using Tarnveil.Tools;
using static Tarnveil.Tests.Belongings;

namespace Tarnveil.Tests;

public sealed class BagTests
{
    [Fact]
    public void Each_tab_shows_its_kinds_in_stacks_and_a_lobby_tab_closes_the_bag()
    {
        using var game = TestGame.InLobby();
        game.Own(Driftwood, 99);
        game.Own(Dewberry, 199);
        game.Own(BarkMail, 3);
        // Own returns the record held in the player's props, so this zero reaches the bag's data;
        // the tab must still read 7.
        game.Own(AncientSeed, 7).totalNum = 0;

        game.TapThrough("BagTab");
        // 199 Dewberry split into 99, 99 and 1, then come the 99 Driftwood. Dewberry leads though
        // it was added second.
        Assert.Equal(["99", "99", "1", "99"], Counts());
        // The number counts stacks of the open tab, not props: 4 here and 1 under Others.
        Assert.Equal("4/60", game.Reads("BagNum"));
        game.TapThrough("BagPanel/Equipment");
        // Equipment shows a level where other kinds show a count, and the three BarkMail give a
        // single text.
        Assert.Equal(["Lv.2"], Counts());
        game.TapThrough("BagPanel/Others");
        Assert.Equal(["7"], Counts());
        Assert.Equal("1/60", game.Reads("BagNum"));

        game.TapThrough("ArmyTab");
        Assert.False(game.IsOpen(ConStr.BAGPANEL));
        game.TapThrough("BagTab");
        Assert.Equal("4/60", game.Reads("BagNum"));
        Assert.Equal(199, DataManager.Instance.IsHaveProp(Dewberry));
    }

    [Fact]
    public void An_overfull_bag_scrolls_to_its_last_stack_and_stays_there_through_a_change_of_tab()
    {
        using var game = TestGame.InLobby();
        // 82 full stacks and one of 5 make 83, more than the 60 the bag names as its room. The odd
        // 5 makes the last stack easy to find.
        game.Own(Dewberry, (99 * 82) + 5);
        game.TapThrough("BagTab");
        var discarded = game.Find("BagPanel/Content").GetChild(0).Require<PropCell>();
        // This cell is replaced by the change of tab below. Its data is kept to show that later
        // scrolling no longer writes to it.
        var lastShown = discarded.data;
        game.TapThrough("BagPanel/Others", "BagPanel/Material");
        Assert.Equal("83/60", game.Reads("BagNum"));

        for (int i = 0; i < 3; i++)
        {
            game.Drag(new Vector2(360, 300), new Vector2(360, 980), 0.1f);
        }

        // The scroll has to come to rest before the cells are read and tapped.
        game.Wait(2);
        Assert.True(Counts().Count > 20);
        Assert.Same(lastShown, discarded.data);
        game.Tap(Sight.Texts(game.Find("Scroll View")).Single(text => text.Value == "5").Owner.Parent!.FindDeep("ItemIcon")!);
        Assert.Equal("5", game.Reads("TipsNum"));

        game.TapThrough("BagTIpsPanel/CloseBtn", "BagPanel/Others");
        // Zero is the bottom of the scroll, so below one half means the place near the end was
        // kept.
        Assert.True(game.Find("BagPanel/Scroll View").Require<ScrollView>().VerticalNormalizedPosition < 0.5f);
        game.TapThrough("BagPanel/Material");
        Assert.True(Counts().Count > 20);
    }

    [Fact]
    public void The_tips_say_only_what_is_true_of_the_tapped_prop()
    {
        using var game = TestGame.InLobby();
        game.Own(Dewberry, 4);
        game.Own(ReedVest);
        game.Own(AncientSeed);

        game.TapThrough("BagTab", "BagPanel/ItemIcon", "TipsButton");
        Assert.Equal(["Dewberry", "Food", "Experience+30"], Lines(game));
        // Tapping TipsButton must not eat the food: all four are still there.
        Assert.Equal(4, DataManager.Instance.IsHaveProp(Dewberry));
        Assert.Equal(875, game.Find("TipsBg").Rect.Height);

        game.TapThrough("BagTIpsPanel/CloseBtn", "BagPanel/Others", "BagPanel/ItemIcon");
        Assert.Equal(["Ancient Seed", "", ""], Lines(game));
        Assert.False(game.Shows("TipsButton"));
        // With no button to show, the window shrinks by 112, from 875 to 763.
        Assert.Equal(875 - 96 - 16, game.Find("TipsBg").Rect.Height);

        // Worn equipment changes nothing in a fight, so ours promises no attribute.
        game.TapThrough("BagTIpsPanel/CloseBtn", "BagPanel/Equipment", "BagPanel/ItemIcon");
        Assert.Equal(["Reed Vest", "Equipment", ""], Lines(game));

        var vest = TabMgr_PropConfig.Instance[ReedVest];
        (vest.equipAttType1, vest.equipAttNum1) = (1, 60);
        // The tips are closed and opened again so that they are filled from the changed row.
        game.TapThrough("BagTIpsPanel/CloseBtn", "BagPanel/ItemIcon");
        Assert.Equal(["Reed Vest", "Equipment", "Health+60"], Lines(game));

        (vest.equipAttType2, vest.equipAttNum2) = (5, 9);
        game.TapThrough("BagTIpsPanel/CloseBtn", "BagPanel/ItemIcon");
        // With both attributes set, the line reads the second one and no longer Health+60.
        Assert.Equal(("Attack+9", Texts.Get(17026)), (game.Reads("TipsAttitude"), game.Reads("BtnText")));
    }

    [Fact]
    public void Every_prop_is_named_in_the_current_language_and_fits_its_windows()
    {
        using var game = TestGame.InLobby();
        var props = TabMgr_PropConfig.Instance.Dict.Keys.Select(id => new RewardData(id, 99, id)).ToList();
        var windows = UIManager.Instance;
        foreach (string language in (string[])["Thai", "Vietnamese", "SimpleChinese", "TraditionalChinese", "English"])
        {
            game.TapThrough("btnSetting", $"SetUpPanel/{language}");
            windows.CloseWnd(ConStr.SetUpPanel);
            foreach (var prop in props)
            {
                AssertFits(prop, windows.PopUpWnd(ConStr.BAGTIPSPANEL, true, prop, BagWindowType.BagPanel)!);
                AssertFits(prop, windows.PopUpWnd(ConStr.COMMONTIPSPANEL, true, CommonTipsType.Bag, prop)!);
                AssertFits(prop, windows.PopUpWnd(ConStr.EQUIPPANEL, true, prop, false, 0)!);
            }
        }

        static void AssertFits(RewardData prop, Window window)
        {
            // Layout has to be settled before the texts are measured, or their areas could be out
            // of date.
            Layout.Flush();
            var texts = Sight.Texts(window.m_GameObject).ToList();
            Assert.Contains(Texts.Get(TabMgr_PropConfig.Instance[prop.id].propNameLan), texts.Select(text => text.Value));
            Assert.Empty(Sight.Faults(texts));
            // Closed here, so that the next window's texts are looked at without this one on
            // screen.
            window.Close();
        }
    }

    static List<string> Counts() => [.. Sight.Texts(Sight.FindAll("BagPanel/Scroll View")[0]).Select(text => text.Value)];

    static string[] Lines(TestGame game) => [game.Reads("TipsName"), game.Reads("TipsType"), game.Reads("TipsAttitude")];
}
