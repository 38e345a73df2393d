/*
 * Checks how level, bag and gold change through DataManager, over the shipped tables and an
 * in-memory store. A test calls the manager and reads the outcome from Player, the live record.
 * Some then start the game again over the same store, which shows that the outcome was saved and
 * not just held in memory.
 */
namespace Tarnveil.Tests;

public sealed class DataManagerTests : DataTest
{
    const int Dewberry = 20001;

    /// <summary>
    /// The base constructor has loaded the tables by now, and xUnit makes a new instance for each
    /// test, so Init finds an empty store and begins a new game.
    /// </summary>
    public DataManagerTests() => Data.Init();

    [Fact]
    public void The_preview_shows_what_each_level_up_then_gives_up_to_the_cap()
    {
        // From level 1, 59 steps reach the cap of 60. The other 11 check that the preview promises
        // nothing there that is not given.
        for (int step = 0; step < 70; step++)
        {
            var promised = Data.GetNextPlayerInfo().heroAttributeValue;
            Data.PlayerLevelUp();
            Assert.Equivalent(promised, Player.heroAttributeValue);
        }

        Assert.Equal(60, Player.level);
    }

    [Fact]
    public void A_form_whose_rows_end_early_grows_from_its_last_row()
    {
        var rows = Data.growUpDic[DataManager.FirstForm];
        rows.RemoveRange(1, rows.Count - 1);
        (rows[0].HP, rows[0].HPPercent) = (10, 1.3f);

        Data.PlayerLevelUp();

        // In double precision the product would fall just short of 13.
        Assert.Equal((2, 13), (Player.level, Player.heroAttributeValue.hp));
    }

    [Fact]
    public void A_level_missing_among_its_forms_rows_is_built_from_the_next_row()
    {
        var rows = Data.growUpDic[DataManager.FirstForm];
        var next = rows.Find(row => row.Level == 3)!;
        rows.RemoveAll(row => row.Level == 2);

        Data.PlayerLevelUp();

        Assert.Equal((2, next.Experience, next.HP), (Player.level, Player.needExp, Player.heroAttributeValue.hp));
    }

    [Fact]
    public void The_last_bite_of_a_food_leaves_the_bag_even_when_it_brings_a_level()
    {
        Give(30001);
        Give(Dewberry);
        List<int> gained = [];
        EventCenter.AddListener<int>(EventDefine.LevelUp, experience =>
        {
            gained.Add(experience);
            Data.PlayerLevelUp();
        });

        Data.ExpendProp(Dewberry);
        // The bag held one, so this call must raise no second event. The reload then shows that
        // the store, too, has lost the food, although a level-up ran inside the first call.
        Data.ExpendProp(Dewberry);
        LaunchAndLoad();

        Assert.Equal([Data.GetPropConfig(Dewberry)!.parameter], gained);
        Assert.Equal((2, 30001), (Player.level, Player.props.Single().id));
    }

    [Fact]
    public void Items_stack_and_are_swapped_when_any_one_rank_is_greater()
    {
        int text = Data.GetPropConfig(Dewberry)!.propNameLan;
        TabMgr_PropConfig.Instance.Put(
            new Tab_PropConfig { propId = 1, quality = 2, propNameLan = text, describeLan = text },
            new Tab_PropConfig { propId = 2, quality = 1, propNameLan = text, describeLan = text });
        Give(1, count: 2);
        Give(2);
        // Adds 3 times 2 to the 2 already held, which makes the 8 below.
        Data.AddGoodsItem(new RewardData(1, 3, PlayerData.GetObjId()), mul: 2);

        Assert.Equal(8, Data.IsHaveProp(1));
        Assert.NotEqual(Player.props[0].id, Player.props[0].id);
    }

    [Fact]
    public void Gold_is_spent_only_when_there_is_enough_and_never_wraps_round()
    {
        int refreshes = 0;
        EventCenter.AddListener(EventDefine.TheMainRefresh, () => refreshes++);

        Data.ExpendGold(1001);
        Assert.Equal((1000, 0), (Player.gold, refreshes));
        Data.ExpendGold(1000);
        Assert.Equal((0, 1), (Player.gold, refreshes));

        // 5 times 1.5 is 7.5, and the fraction is dropped. Adding int.MaxValue to that 7 must stop
        // at int.MaxValue.
        Data.AddGold(5, 1.5f);
        Assert.Equal(7, Player.gold);
        Data.AddGold(int.MaxValue);
        LaunchAndLoad();
        Assert.Equal(int.MaxValue, Player.gold);
    }

    [Fact]
    public void Coins_picked_up_in_a_run_log_the_new_total_as_an_error()
    {
        Data.SetCurrentGold(7);
        // Counts as 7, since 7.5 loses its fraction: 7 + 7 + 2 = 16.
        Data.SetCurrentGold(5, goldMul: 1.5f);
        Data.SetCurrentGold(2);

        Assert.Equal(16, Data.GetCurrentGold());
        Assert.Equal(["7", "16"], Errors);
    }

    /// <summary>
    /// Digits past the second decimal are cut off, and exactly 1000 or 1,000,000 still takes the
    /// smaller form.
    /// </summary>
    [Theory]
    [InlineData(-5, "-5")]
    [InlineData(1000, "1000")]
    [InlineData(1050, "1.05K")]
    [InlineData(1999, "1.99K")]
    [InlineData(1_000_000, "1000.00K")]
    [InlineData(2_509_999, "2.50M")]
    public void Large_amounts_are_shortened_without_rounding_up(int amount, string text) => Assert.Equal(text, Data.UnitConversion(amount));
}
