/*
 * Feeds and evolves the hero on the lobby's hero page and checks the page, the player's data and
 * what a restart keeps. Most tests begin with WithFood, which stocks one kind of food and opens
 * the page. FeedAndStartEvolving then brings the hero to level 10 and presses the evolve button,
 * after which a test waits, leaves or chooses another form. The evolution takes game time, so the
 * waits that follow are part of what is checked.
 */
namespace Tarnveil.Tests;

public sealed class HeroPageTests
{
    const int Food = 30001;
    const int Stock = 30;
    const int Reedblade = 1002;

    /// <summary>
    /// Adds the food before a restart, so that the page is built with it already in the bag. The
    /// caller must dispose of the game.
    /// </summary>
    static TestGame WithFood()
    {
        var game = TestGame.InLobby();
        DataManager.Instance.AddGoodsItem(new RewardData(Food, Stock, 1));
        game.Restart();
        game.Tap("HeroTab");
        return game;
    }

    static void Feed(TestGame game)
    {
        game.Tap("PropView/PropUIItem");
        game.Frames(2);
    }

    static void FeedAndStartEvolving(TestGame game)
    {
        // The loop ends at the level cap, so the stock of 30 has to last until then.
        while (!game.Shows("HeroExp/Max"))
            Feed(game);
        // One more meal at the cap must change nothing: the level stays 10 and the food is not
        // used up.
        var left = DataManager.Instance.IsHaveProp(Food);
        Feed(game);
        Assert.Equal((10, left), (game.Player.level, DataManager.Instance.IsHaveProp(Food)));

        game.Tap("AddLevel");
        game.Tap("EvolveListItem[1]/EvolveItem");
        game.Tap("Evolve_btn");
    }

    static void AssertEats(TestGame game)
    {
        var before = DataManager.Instance.IsHaveProp(Food);
        Feed(game);
        Assert.Equal(before - 1, DataManager.Instance.IsHaveProp(Food));
    }

    [Fact]
    public void One_meal_can_give_several_levels_and_the_rest_carries_over()
    {
        using var game = WithFood();
        var levels = TabMgr_Hero_GrowUpConfig.Instance;
        // Makes one meal worth two whole levels and 7 points. If levels 1 and 2 cost 10 and 20, it
        // gives 37: the hero goes from 1 to 3 and keeps 7.
        TabMgr_PropConfig.Instance[Food].parameter = levels[1].Experience + levels[2].Experience + 7;
        Feed(game);

        Assert.Equal(("3", "7"), (game.Read("LevelNum"), game.Read("ProgressMessage/Current")));
        Assert.Equal($"{levels[3].HP}", game.Read("Hp/CurNum"));
        // The bracket holds the gain and not the new total: with 100 HP at level 3 and 130 at
        // level 4 it reads (+30).
        Assert.Contains($"(+{levels[4].HP - levels[3].HP})", game.Read("Hp/NextAddNum"));
        game.Tap("ChaptersTab");
        // The chapters page shows the same progress as a fraction, 7 divided by the cost of level
        // 3.
        Assert.Equal(7f / levels[3].Experience, game.InView("exp").Require<Slider>().Value);
    }

    [Fact]
    public void A_hero_without_belongings_is_reported_and_shows_no_food()
    {
        using var game = TestGame.InLobby();
        game.Player.props.Clear();
        // Clearing the list tells the page nothing, so the refresh is broadcast by hand.
        EventCenter.Broadcast(EventDefine.RefreshHeroProp);
        Assert.Contains("--角色道具列表为空", game.Errors);
        Assert.Empty(game.Find("PropView/Viewport/Content").Children);
    }

    [Fact]
    public void A_skill_slot_opens_in_view_as_the_hero_reaches_its_level()
    {
        using var game = WithFood();
        var second = game.Find("HeroSkillSlots").GetChild(1);
        Assert.True(second.FindDeep("Lock")!.ActiveSelf);
        while (game.Player.level < 10)
            Feed(game);
        Assert.False(second.FindDeep("Lock")!.ActiveSelf);
    }

    [Fact]
    public void A_young_hero_cannot_evolve()
    {
        using var game = WithFood();
        var tooLow = Texts.Get(EvolveItem.LevelTooLowText);
        game.Tap("AddLevel");
        Assert.Equal(tooLow, UIManager.Instance.CurrentTip);
        // Lets the first tip run out, so that the same words found below can only come from
        // tapping the lock.
        game.Wait(2.5f);

        game.Tap("EvolutionTab");
        Assert.False(game.Shows("EvolveMessage"));
        game.Tap("EvolveListItem[1]/Lock");
        Assert.Contains(tooLow, game.VisibleTexts);
        game.Wait(2.5f);
        Assert.DoesNotContain(tooLow, game.VisibleTexts);
    }

    [Fact]
    public void At_level_ten_the_hero_evolves_eats_again_and_keeps_its_form()
    {
        using var game = WithFood();
        FeedAndStartEvolving(game);
        game.Wait(3.5f);
        // The flag is up about 3.5 seconds after the button was pressed; the name and the model
        // are checked a second later.
        Assert.True(DataManager.Instance.canEvolve);
        game.Wait(1);
        Assert.Equal("Reedblade", game.Read("Name_lan"));
        // Single also proves that the old model has left the stand.
        Assert.Equal("Reedblade", Assert.Single(game.Find("HeroMessage/HeroShowPoint").Children).Name);
        AssertEats(game);

        game.Restart(crash: true);
        Assert.Equal((Reedblade, 2, 2), (game.Player.modeId, game.Player.star, game.Player.EvolveLevel));
        Assert.Equal(30, DataManager.Instance.CurEvolveLevel);
    }

    [Fact]
    public void Only_forms_that_follow_one_already_taken_are_open()
    {
        using var game = WithFood();
        FeedAndStartEvolving(game);
        game.Wait(4.5f);
        // Only the level is set directly; the restart lets the page work out its locks from it.
        DataManager.Instance.SetHeroLevel(30);
        game.Restart();
        game.Tap("HeroTab");
        game.Tap("EvolutionTab");

        var locks = game.Find("EvolveList").GetAllInChildren<EvolveItem>().Select(node => node.Owner.Find("Lock")!.ActiveSelf);
        // The locks come in tree order: the first four forms are open and the last two, which do
        // not follow the form taken, stay shut.
        Assert.Equal([false, false, false, false, true, true], locks);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_during_the_evolution_still_completes_it(bool forBattle)
    {
        using var game = WithFood();
        FeedAndStartEvolving(game);
        if (forBattle)
        {
            game.EnterBattle();
            game.ReturnToLobby();
        }
        else
        {
            // Changing the language goes through the chapters tab, so this way leaves the hero
            // page too.
            game.ChangeLanguage("Thai");
        }

        game.Tap("HeroTab");
        Assert.False(game.Shows("EvolveEffect"));
        // Eating must work at once on return. The wait then outlasts a whole show, so a late
        // ending that evolved the hero again would be seen in EvolveLevel.
        AssertEats(game);
        game.Wait(5);
        Assert.Equal((Reedblade, 2), (game.Player.modeId, game.Player.EvolveLevel));
    }

    [Fact]
    public void Choosing_another_form_during_the_show_ends_on_that_form()
    {
        using var game = WithFood();
        FeedAndStartEvolving(game);

        // Picks the second form of the same step while the show for the first is still running.
        game.TapThrough("EvolutionTab", "EvolveListItem[1]/EvolveItem[1]", "EvolveMessage/Close");
        var chosen = game.Find("EvolveListItem[1]/EvolveItem[1]").Require<Toggle>();
        Assert.True(chosen.IsOn);
        // Tapping the form that is already chosen must not open its message again.
        game.TapThrough("EvolveListItem[1]/EvolveItem[1]");
        Assert.False(game.Shows("EvolveMessage"));
        // Goes back to the first form, then to the second, and presses evolve again during the
        // show.
        game.TapThrough("EvolveListItem[1]/EvolveItem[0]", "EvolveMessage/Close", "EvolveListItem[1]/EvolveItem[1]", "Evolve_btn");
        // The effect must still be running 2.5 seconds after the second press; 2 more bring it to
        // its end.
        game.Wait(2.5f);
        Assert.True(game.Shows("EvolveEffect"));
        game.Wait(2);

        Assert.Equal("Mistcaller", Assert.Single(game.Find("HeroMessage/HeroShowPoint").Children).Name);
        AssertEats(game);
    }

    [Fact]
    public void A_swipe_turns_the_hero_on_its_stand()
    {
        using var game = WithFood();
        var stand = game.Find("HeroMessage/HeroShowPoint");
        game.Press(new Vector2(340, 800));
        // Moves 60 to the right at the same height. The finger is still down when the turn is
        // checked.
        game.MoveTo(new Vector2(400, 800), 0.2f);
        Assert.NotEqual(Quaternion.Identity, stand.Rotation);
    }
}
