using System.Globalization;
using Tarnveil.BattleFramework;

namespace Tarnveil.Tools;

/// <summary>Keeps a record of the runs that are played to a victory or a defeat.</summary>
public sealed class RunLog
{
    Object_Hero? leader;
    RunRecord? run;
    FightRecord? fight;
    float runStart;
    float fightStart;

    public List<RunRecord> Runs { get; } = [];

    /// <summary>To be called every few frames at least.</summary>
    public void Observe()
    {
        if (PlayerManager.Existing?.hero is not { } hero || !hero.IsAlive() || BattleManager.Current?.BattleModel is not { } battle)
        {
            return;
        }

        if (hero != leader)
        {
            (leader, run, fight, runStart) = (hero, NewRun(), null, Clock.Time);
        }

        if (run is null)
        {
            return;
        }

        ObserveFight(run, hero, battle);
        if (battle.IsRunDecided)
        {
            (run.Won, run.Seconds) = (!hero.isDead(), Clock.Time - runStart);
            Runs.Add(run);
            run = null;
        }
    }

    static RunRecord NewRun() => new(
        CampaignStage.Current,
        int.Parse(MainPanelLevelInfoItem.GetCurFighting(), CultureInfo.InvariantCulture),
        CampaignStage.Current.RecommendedPower,
        DataManager.Instance.GetPlayerInfo().level,
        DataManager.Instance.GetArmsInfo().Values.Min(kind => kind.GetLevel()));

    void ObserveFight(RunRecord current, Object_Hero hero, BattleModel battle)
    {
        if (DataManager.Instance.IsFighting)
        {
            if (fight is null)
            {
                var team = battle.enemyPoint?.enemyOrCrell.TeamName ?? "";
                fight = new FightRecord(CurrentLevel.Row.num, team, battle.ContainBoss(out _), Army.Units.Count);
                fightStart = Clock.Time;
            }

            return;
        }

        current.LargestArmy = Math.Max(current.LargestArmy, Army.Units.Count);
        if (fight is not null)
        {
            (fight.Seconds, fight.ArmyAfter) = (Clock.Time - fightStart, Army.Units.Count);
            (fight.ArmyHealth, fight.HeroHealth) = (Army.Health, Army.HealthOf(hero));
            current.Fights.Add(fight);
            fight = null;
        }
    }
}
