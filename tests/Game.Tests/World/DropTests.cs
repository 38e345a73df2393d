/*
 * Checks how RewardManager rolls a pool into drops, lays them in the slots of a point and passes
 * them to the hero's bag. The first test rolls a handmade pool directly; the others enter a stage
 * whose chest uses KeyPool and follow the drops through sceneRewardData into reward_dic.
 */
using static Tarnveil.Tests.FixtureStage;

namespace Tarnveil.Tests;

public sealed class DropTests
{
    [Fact]
    public void A_roll_never_repeats_a_candidate_or_takes_one_without_weight()
    {
        using var game = TestGame.Bare();
        var pool = new Tab_ShedConfig { propId = [1, 2, 3, 4], Res = [10, 20, 30, 40], weight = [1, 0, 50, 5], random = 2, randomNum = 9 };
        // Enough rolls for both sizes and the candidate of weight 1 to turn up. Three candidates
        // carry weight, so no roll can exceed three, whatever randomNum allows.
        var rolls = Enumerable.Range(0, 100).Select(_ => RewardManager.Instance.Roll(pool, 1)).ToList();

        Assert.Equal([2, 3], rolls.Select(roll => roll.Count).Distinct().Order());
        Assert.All(rolls, roll => Assert.Distinct(roll));
        Assert.Equal([(1, 10), (3, 30), (4, 40)], rolls.SelectMany(roll => roll).Distinct().Order());

        (pool.weight, pool.dropkey, pool.keyId, pool.localGoldNum, pool.localGoldId) = ([0, 0, 0, 0], 1, PropId.Key, 7, PropId.Gold);
        // With every weight at zero the key and the local gold still come: 7 times 1.5 is 10.5,
        // paid as 10.
        Assert.Equal([(PropId.Key, 1), (PropId.Gold, 10)], RewardManager.Instance.Roll(pool, goldMul: 1.5f));
    }

    [Fact]
    public void A_chest_sends_its_drops_after_the_hero_and_a_fight_leaves_them_lying()
    {
        using var game = Enter(Point("Chest", "Chest", -30, 0, $"id: 1, drop: {KeyPool}") + Monsters("Camp", 0, 60, 2));
        var bag = RewardManager.Instance;
        game.StandAt(-25, 0, seconds: 0.1f);
        game.StandAt(-10, 0, seconds: 1.7f);
        Assert.Empty(bag.reward_dic);
        Assert.Distinct(bag.sceneRewardData.Select(drop => drop.Owner.Parent));

        // The hero stands 20 units from the chest, so the drops must have come to him.
        game.Wait(1.2f);
        Assert.Equal([PropId.Gold, PropId.Key, Snack], bag.reward_dic.Keys.Order());
        Assert.Null(Scene.FindOfType<TreasureBox>());

        game.StandAt(0, 50);
        game.WinFight();
        // Twelve units off for three seconds, and the snack count stays at 1: these drops wait
        // until he walks to them.
        game.StandAt(0, 48, seconds: 3);
        Assert.Equal(1, bag.GetReward(Snack)!.num);

        game.StandAt(0, 60);
        Assert.Equal((2, 2 * PoolGold), (bag.GetReward(Snack)!.num, DataManager.Instance.currentGold));
        // Taking more than the 2 held removes the entry instead of leaving a negative count.
        bag.RemoveReward(Snack, 5);
        Assert.Null(bag.GetReward(Snack));
    }

    [Fact]
    public void A_roll_with_more_drops_than_slots_places_what_fits_and_an_unknown_pool_gives_nothing()
    {
        using var game = Enter(Point("Chest", "Coffer", -30, 0, $"id: 1, drop: {KeyPool}"));
        var (bag, point) = (RewardManager.Instance, Scene.Find("Coffer")!.Require<Point>());
        var slots = point.Owner.GetInChildren<ShowAward>()!.Awards!;
        // Leaves two slots for a roll of three drops; the one without a slot is reported and
        // skipped.
        slots.RemoveRange(2, slots.Count - 2);

        bag.CreateData(-1, point);
        Assert.Empty(bag.sceneRewardData);

        bag.CreateData(KeyPool, point);
        Assert.Equal([Snack, PropId.Key], bag.sceneRewardData.Select(drop => drop.data!.id));
        Assert.Equal(["ShedConfig奖励池里没有该id", "Point Coffer has no free drop slot for prop 10001"], game.Errors.TakeLast(2));
    }
}
