/*
 * Builds a record of each run by polling the game's state. Observe starts a run when it meets a
 * new hero, lets ObserveFight open and close the run's fights, and adds the run to Runs once the
 * battle is decided. An undecided run never gets there, since a new hero replaces it. The fields
 * carry the state from one call to the next, so a fight that starts and ends between two calls is
 * missed.
 */
using System.Globalization;
using Tarnveil.BattleFramework;
using Tarnveil.Crell.HUD;

namespace Tarnveil.Tools;

/// <summary>Keeps a record of the runs that are played to a victory or a defeat.</summary>
public sealed class RunLog
{
    Object_Hero? leader;
    /// <summary>
    /// Null before the first hero and again once a run is stored, so that a battle that stays
    /// decided is not stored a second time on the next call.
    /// </summary>
    RunRecord? run;
    FightRecord? fight;
    float runStart;
    float fightStart;
    double armyPower;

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
            // Closes a fight still open when the run is decided. If ObserveFight has just closed
            // it, fight is null and this does nothing.
            EndFight(run, hero);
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
                var point = battle.enemyPoint;
                // Without an enemy point or its power label, the team's power is recorded as 0.
                var teamPower = point?.Hud?.GetHUDItem(HUDItemType.EnemyFp) is HUDEnemyFp label ? label.Power : 0;
                var team = point?.enemyOrCrell.TeamName ?? "";
                fight = new FightRecord(CurrentLevel.Row.num, team, battle.ContainBoss(out _), Army.Units.Count, armyPower, teamPower);
                fightStart = Clock.Time;
            }

            return;
        }

        // The label above the hero hides for a fight, so the army's power is the last one it showed.
        armyPower = PlayerManager.Instance.CalculateBattlePower();
        current.LargestArmy = Math.Max(current.LargestArmy, Army.Units.Count);
        EndFight(current, hero);
    }

    void EndFight(RunRecord current, Object_Hero hero)
    {
        if (fight is not null)
        {
            (fight.Seconds, fight.ArmyAfter, fight.Won) = (Clock.Time - fightStart, Army.Units.Count, !hero.isDead());
            (fight.ArmyHealth, fight.HeroHealth) = (Army.Health, Army.HealthOf(hero));
            current.Fights.Add(fight);
            fight = null;
        }
    }
}
