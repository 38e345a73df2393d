/*
 * Fights a range of teams with armies of 0 to 90 and the whole talent table taken, and checks that
 * each fight ends once.
 */
using static Tarnveil.Tests.Proving;

namespace Tarnveil.Tests;

public sealed class CrowdTests
{
    public static TheoryData<string, int> Fights => new()
    {
        { "Forest1_Scouts", 0 }, { "Forest2_Horde", 12 }, { "Forest3_Boss", 40 }, { "Cave1_Band", 6 },
        { "Cave3_Guard", 60 }, { "Cave3_Boss", 30 }, { "Ruin2_Horde", 90 }, { "Ruin2_Boss", 20 },
    };

    [Theory]
    [MemberData(nameof(Fights))]
    public void A_fight_with_every_talent_taken_comes_to_exactly_one_end(string team, int armySize)
    {
        using var game = Run(Monsters(30, team));
        BannerProbe.Install();
        var outcomes = Heard<bool>(EventDefine.BattleOver);
        for (int i = 0; i < armySize; i++)
        {
            // Cycles through kinds 0, 1 and 2, so an army of 40 has 14, 13 and 13.
            game.Recruit((CrellType)(i % 3));
        }

        game.Take([.. TabMgr_TalentConfig.Instance.Dict.Keys]);
        game.Engage(30);
        game.Until(() => outcomes.Count > 0, "the end of the fight", seconds: 180);
        // Leaves time for a wrong second outcome to show.
        game.Wait(8);

        Assert.Equal([!game.Hero.isDead()], outcomes);
    }
}
