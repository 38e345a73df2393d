/*
 * Follows a run from its end banner through the result window to the lobby and, in some tests,
 * into the next run. Loot fills the reward list before End opens the banner, which gives way to
 * the result window without further input. Icons then appear one at a time, and the buttons come
 * after them, so tests wait for nodes or set times between steps. State in the managers outlives a
 * run, which is why several tests play a second one.
 */
using Tarnveil.Desktop;
using Tarnveil.Tools;

namespace Tarnveil.Tests;

/// <summary>The end banner and the result window.</summary>
public sealed class RunEndTests
{
    const int Dewberry = 20001;
    const int Driftwood = 20002;
    const int HoneyAcorn = 30001;
    const int GlowcapStew = 40001;

    [Fact]
    public void Loot_is_revealed_plainest_first_and_granted_without_the_key()
    {
        using var game = Proving.Run("");
        Loot(GlowcapStew, Driftwood, PropId.Key, HoneyAcorn, PropId.ShopGold, Dewberry);
        // In the order of reveal, which is not the order of ids. Shop gold comes last because it
        // is granted without getting an icon.
        int[] granted = [Driftwood, Dewberry, HoneyAcorn, GlowcapStew, PropId.ShopGold];
        // The list must be built here. Left lazy, the query would count the props only after the
        // grant, and the comparison would fail.
        var before = granted.Select(Owned).ToList();

        End(won: false);
        game.Until("ResultPanel/ItemIcon");
        Assert.Single(RevealedIcons());
        // Icons come about half a second apart: one at the start, three after 1.4 seconds, four
        // after 1.7.
        game.Wait(1.4f);
        Assert.Equal(3, RevealedIcons().Count);
        Assert.False(game.Shows("ok_btn"));
        game.Wait(0.3f);
        Assert.Equal(granted[..4].Select(id => Resources.Load<Sprite>(TabMgr_PropConfig.Instance[id].iconResources)), RevealedIcons());

        game.Tap("ok_btn");
        game.AwaitLobby();
        Assert.Equal(before.Select(count => count + 3), granted.Select(Owned));
        // The key was looted like the rest, but collecting must not hand it over.
        Assert.Equal(0, Owned(PropId.Key));
        var props = game.Player.props;
        Assert.Equal(props.Select(prop => $"{prop.name}{prop.num}"), game.Errors.TakeLast(props.Count));
    }

    [Fact]
    public void A_long_list_follows_its_newest_line_and_starts_at_the_top_next_time()
    {
        using var game = Proving.Run("");
        Loot([.. TabMgr_PropConfig.Instance.Dict.Keys.Where(id => id >= Dewberry).Take(13)]);
        EndAndAwaitButtons(game);
        // The thirteenth icon can be tapped only if the list has scrolled down to it, which also
        // pushes the first one out of view.
        Assert.Null(Sight.WhyNotTappable(game.Find("ResultPanel/ItemIcon[12]")));
        Assert.False(game.Shows("ResultPanel/ItemIcon[0]"));

        CollectAndStartAgain(game);
        Loot(Dewberry);
        EndAndAwaitButtons(game);
        Assert.Single(RevealedIcons());
        // A scroll position left over from the long list would hide this single icon.
        Assert.Null(Sight.WhyNotTappable(game.Find("ResultPanel/ItemIcon")));
    }

    [Fact]
    public void Each_new_line_from_the_third_on_holds_the_list_where_it_was_put()
    {
        using var game = Proving.Run("");
        Loot([.. TabMgr_PropConfig.Instance.Dict.Keys.Where(id => id >= Dewberry).Take(13)]);
        End(won: false);
        game.Until("ResultPanel/ItemIcon");
        var grid = game.Find("ResultPanel/Content").Require<GridLayout>();
        var line = grid.Spacing.Y + grid.CellSize.Y;
        var held = new List<float>();
        for (var row = 1; row < 13; row++)
        {
            game.Until(() => RevealedIcons().Count > row, "the next row");
            // Lets the scroll settle, yet is short enough to finish before the next icon appears.
            game.Wait(0.3f);
            held.Add(grid.Owner.Rect.AnchoredPosition.Y);
        }

        // Positions after icons 2 to 13, with four icons to a line. Up to icon 8 nothing moves;
        // icon 9 opens the third line and shifts the list by one line, icon 13 opens the fourth
        // and shifts it by two. The top padding is taken off any shift.
        float[] given = [0, 0, 0, 0, 0, 0, 0, line, line, line, line, 2 * line];
        Assert.Equal(given.Select(y => y == 0 ? 0 : y - grid.Padding.Top), held);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_banner_makes_its_own_sound_only_while_sound_effects_are_on(bool effectsOn)
    {
        using var game = Proving.Run("");
        Sounds.EffectsOn = effectsOn;
        End(won: true);
        game.Frames(1);
        Assert.Equal(effectsOn, UIManager.Instance.FindWndByName<EndWindow>(ConStr.ENDPANEL)!.View.Source.IsPlaying);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(4f)]
    public void A_second_banner_changes_nothing(float secondsLater)
    {
        using var game = Proving.Run("");
        Loot(Dewberry);
        End(won: true);
        game.Wait(secondsLater);
        // This banner reports a defeat after a victory. The first outcome must stand, and the
        // single piece of loot must be listed once.
        End(won: false);
        Assert.False(game.Shows("Fail"));
        game.Wait(4);

        Assert.False(game.IsOpen(ConStr.ENDPANEL));
        Assert.True(game.Shows("suc_icon") && game.Shows("ok_btn"));
        Assert.Equal(1, game.Find("ResultPanel/Content").ChildCount);
    }

    [Fact]
    public void An_advert_that_never_came_does_not_double_a_later_run()
    {
        using var game = Proving.Run("");
        var video = ((LocalAdverts)Runtime.Service<IAdvertKit>()).Video;
        // Set before the loaded video is used up, so that no replacement arrives for the result
        // window.
        video.FailsToLoad = true;
        // Uses up the video that was loaded at the launch.
        SDKManager.Instance.ShowAdVideo(new PlayAdVideoArgs());
        game.Wait(AdvertCard.Seconds + 1);

        EndAndAwaitButtons(game);
        game.Tap("guanggao_btn");
        // Both taps ask for an advert that cannot be shown. Neither request may remain waiting for
        // a later video.
        game.Tap("guanggao_btn");
        Assert.False(game.Shows("AdvertCard"));
        CollectAndStartAgain(game);

        video.FailsToLoad = false;
        // An unrelated video now plays to its end. If the old request were still attached, this
        // would trigger the doubling in the second run.
        SDKManager.Instance.ShowAdVideo(new PlayAdVideoArgs());
        game.Until("AdvertCard");
        game.Wait(AdvertCard.Seconds + 1);
        EndAndAwaitButtons(game);
        Assert.False(game.Shows("ADBackBg"));
    }

    [Fact]
    public void The_progress_can_be_shown_as_floors_of_the_talent_route()
    {
        using var game = Proving.Run("");
        End(won: true);
        game.Until("ok_btn");
        foreach (var id in Enumerable.Range(1001, 5))
        {
            TabMgr_Hero_StageConfig.Instance.Put(new Tab_Hero_StageConfig { passId = id });
        }

        TalentDataManager.Instance.cur_index = 2;
        // Called again by hand because the stages and the index were changed after the window had
        // opened. Index 2 of five stages gives 2/5, a fill of 0.4.
        UIManager.Instance.FindWndByName<ResultWindow>(ConStr.RESULTPANEL)!.InitProgress();
        Assert.Equal(("2/5", 0.4f), (game.Label("res/pro/num"), game.Find("res/pro/len").Require<Image>().FillAmount));
    }

    [Fact]
    public void A_label_can_count_up_and_pictures_can_be_chosen_by_the_end_of_their_names()
    {
        using var game = TestGame.Bare();
        var banner = Template.Parse("{Text: {}, children: [{name: win_en}, {name: win_th, active: false}]}").Instantiate();

        // Counts for half a second, so the wait of 0.6 sees the final value, with 1500 shortened
        // to 1.50K.
        ResultWindow.TweenNum(banner.Require<Text>(), 1500, 0.5f);
        // Shows the child whose name ends in _th and hides the other, reversing the state the
        // template starts with.
        EndWindow.FindImage(banner, "_th");
        game.Wait(0.6f);

        Assert.Equal("1.50K", banner.Require<Text>().Value);
        Assert.Equal([false, true], banner.Children.Select(picture => picture.ActiveSelf));
    }

    static void End(bool won) => UIManager.Instance.PopUpWnd(ConStr.ENDPANEL, true, won);

    static void EndAndAwaitButtons(TestGame game)
    {
        End(won: false);
        game.Until("ok_btn");
        game.Wait(0.5f);
    }

    static void CollectAndStartAgain(TestGame game)
    {
        game.Tap("ok_btn");
        game.AwaitLobby();
        // The new course is laid between the lobby and the battle, so that the next run starts on
        // it.
        Proving.Lay("");
        game.EnterBattle();
    }

    /// <summary>
    /// Adds three of each prop, the amount by which the owned counts are expected to grow.
    /// </summary>
    static void Loot(params int[] props) => Array.ForEach(props, id => RewardManager.Instance.AddData(new RewardData(id, 3, id)));

    static int Owned(int prop) => DataManager.Instance.IsHaveProp(prop);

    static List<Sprite?> RevealedIcons() => Sight.FindAll("ResultPanel/ItemIcon").ConvertAll(icon => icon.Require<Image>().Sprite);
}
