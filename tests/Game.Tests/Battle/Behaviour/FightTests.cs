/*
 * Plays whole fights and checks what they leave behind: one outcome, no missing skill effects, no
 * forgotten listeners and little garbage. The tests build their Arena themselves, because the
 * first passes it a seed that decides the teams and the random numbers. Armies and enemies must be
 * in place before the fight starts.
 */
using Tarnveil.BattleFramework;

namespace Tarnveil.Tests;

public sealed class FightTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_fight_between_any_teams_ends_once(int seed)
    {
        using var arena = new Arena(seed);
        var foes = TabMgr_Hero_BaseConfig.Instance.Dict.Values.Where(row => row.ObjectType >= (int)ObjectType.Monster).ToList();
        // The army has 0, 15, 30 or 45 units; with seeds 4, 8 and 12 the hero fights alone.
        arena.Army(seed % 4 * 15);

        // Between them the seeds meet every kind of enemy, with random company.
        var team = foes.Where((_, index) => index % 12 == seed - 1)
            .Concat(foes.Where(row => row.ObjectType == (int)ObjectType.Monster && Rng.Value < 0.15f));
        // The twelve seeds match the remainders of index % 12, so each row is the turn of one
        // seed. ToList makes the random picks before the loop draws its positions.
        foreach (var row in team.ToList())
        {
            arena.Enemy(Rng.Range(-8f, 8f), Rng.Range(8f, 16f), row.ID);
        }

        arena.FightToTheEnd(seconds: 300);
        // The extra second gives a wrongly repeated outcome time to arrive.
        arena.Game.Wait(1);

        Assert.Single(arena.Outcomes);
        Assert.DoesNotContain(Resources.Missing, path => path.StartsWith(GameDefine.SkillEffectPath, StringComparison.Ordinal));
    }

    [Fact]
    public void Units_leave_no_listener_behind_when_a_fight_is_given_up()
    {
        using var arena = new Arena();
        arena.Army(6);
        arena.Enemy(0, 8);
        arena.Fight();
        arena.Game.Wait(1);
        var hero = arena.Hero;
        double power = hero.property.FightPower.Value;

        arena.Game.ReturnToLobby();
        // The arena's own listener is taken off first, so that one still found below must belong
        // to something else.
        EventCenter.RemoveListener<bool>(EventDefine.BattleOver, arena.Outcomes.Add);
        // A hero who still listened could change his fight power on this event.
        EventCenter.Broadcast(EventDefine.SkillChangedToFP, PlayerManager.SummonSkillId);

        Assert.False(EventCenter.ContainsEvent(EventDefine.BattleOver));
        Assert.Equal(power, hero.property.FightPower.Value);
    }

    [Fact]
    public void A_great_battle_makes_little_garbage()
    {
        const int Frames = 300;
        using var arena = new Arena();
        var kinds = TabMgr_Hero_BaseConfig.Instance.Dict.Values.Where(row => row.ObjectType == (int)ObjectType.Monster).ToList();
        // Forty enemies stand in rows of ten: number 23 is at x -3, z 12. The query is lazy and
        // creates them when the next line spreads it.
        var enemies = Enumerable.Range(0, 40).Select(i => arena.Enemy(i % 10 * 2 - 9, 8 + i / 10 * 2, kinds[i % kinds.Count].ID));
        List<Object_Base> units = [.. arena.Army(150), .. enemies];
        // Nobody dies while the frames are measured, so the load stays even.
        units.ForEach(unit => unit.property.curProperty.HP = unit.property.curProperty.HPMax = 1e6f);
        arena.Fight();
        // The start of the fight is kept out of the count, which is an average per frame on this
        // thread.
        arena.Game.Wait(5);

        long before = GC.GetAllocatedBytesForCurrentThread();
        arena.Game.Frames(Frames);

        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, 8 * 1024);
    }
}
