using Tarnveil.BattleFramework;
using Tarnveil.Crell.HUD;

namespace Tarnveil.Tools;

/// <summary>How a fight between an army and a team with the same power labels went.</summary>
/// <param name="ArmyPower">The army's label when the fight started, after it was topped up to the team's.</param>
/// <param name="ArmyLeft">The share of the army's power that was left at the end, each unit counted by its health.</param>
/// <param name="TeamLeft">The same for the team.</param>
/// <param name="Enemies">The team's enemies by their id.</param>
public sealed record EvenFightOutcome(
    string Stage,
    string Team,
    int Seed,
    double ArmyPower,
    double TeamPower,
    bool Won,
    double ArmyLeft,
    double TeamLeft,
    Dictionary<int, int> Enemies);

/// <summary>
/// Sets a team against an army of the same power label. Every team of the stage's first floor is swapped for the chosen one, and
/// when the bot meets it, Crell join or fall until the army's label is the team's.
/// </summary>
static class EvenFight
{
    const int FramesToReachAFight = 20_000;
    const int FramesToEndAFight = 20_000;
    const int CrellKinds = 3;
    const float RowWidth = 6;

    /// <param name="save">A save from which the stage can be started; it is changed.</param>
    /// <param name="share">The army's label as a share of the team's.</param>
    public static EvenFightOutcome Play(string save, CampaignStage stage, string team, int seed, double share = 1)
    {
        using var store = KeyValueStore.Open(save);
        Runtime.Start(BenchCommand.NewHost(store, seed));
        try
        {
            var bot = new Bot(new Driver()) { Stage = stage, Upgrades = false };
            if (!bot.PlayUntil(() => BenchCommand.IsInLobby, FramesToReachAFight))
            {
                throw new DriverException("The lobby did not open.");
            }

            SwapTeams(stage, team);
            if (!bot.PlayUntil(() => DataManager.Instance.IsFighting, FramesToReachAFight)
                || Battle.enemyPoint?.enemyOrCrell.TeamName != team)
            {
                throw new DriverException($"The bot did not meet {team} in stage {stage}.");
            }

            var teamPower = Battle.enemyPoint.Hud?.GetHUDItem(HUDItemType.EnemyFp) is HUDEnemyFp label ? label.Power : 0;
            var enemies = Battle.CampBObjs.GroupBy(unit => unit.objectData.configId).ToDictionary(kind => kind.Key, kind => kind.Count());
            var armyPower = TopUp(teamPower * share);
            var teamUnits = Battle.CampBObjs.ToList();
            List<Object_Base> armyUnits = [PlayerManager.Instance.hero!, .. Battle.CampAObjs.Where(unit => unit is Object_Crell)];
            if (!bot.PlayUntil(() => !DataManager.Instance.IsFighting || Battle.IsRunDecided, FramesToEndAFight))
            {
                throw new DriverException($"The fight against {team} in stage {stage} did not end.");
            }

            var won = !PlayerManager.Instance.hero!.isDead();
            return new EvenFightOutcome(
                stage.ToString(),
                team,
                seed,
                armyPower,
                teamPower,
                won,
                PowerLeft(armyUnits) / armyPower,
                PowerLeft(teamUnits) / teamPower,
                enemies);
        }
        finally
        {
            Runtime.Stop();
        }
    }

    /// <summary>The names of the teams that the stage's floors hold, in the order in which they first come.</summary>
    public static List<string> TeamsOf(CampaignStage stage) =>
    [
        .. stage.Levels
            .SelectMany(level => Resources.Load<Template>(ObjectManager.LevelFolder + level.sceneRes)!.Prototype.GetAllInChildren<Point>(true))
            .Where(point => point.PointType == PointType.Monsters)
            .Select(point => point.enemyOrCrell.TeamName)
            .Distinct(),
    ];

    static BattleModel Battle => BattleManager.Instance.BattleModel!;

    /// <summary>Every level is built from its template, so a team named there is the team that the point builds.</summary>
    static void SwapTeams(CampaignStage stage, string team)
    {
        var first = Resources.Load<Template>(ObjectManager.LevelFolder + stage.Levels[0].sceneRes)!.Prototype;
        foreach (var point in first.GetAllInChildren<Point>(true).Where(point => point.PointType == PointType.Monsters))
        {
            point.enemyOrCrell.TeamName = team;
        }
    }

    /// <summary>
    /// Crell of each kind in turn join behind the hero until the army's label reaches the power; or, for an army that is already
    /// stronger, Crell fall as long as its label stays at the power or above.
    /// </summary>
    static double TopUp(double power)
    {
        var hero = PlayerManager.Instance.hero!;
        while (Army.Units.Count > 0 && PlayerManager.Instance.CalculateBattlePower() - Army.Units[^1].property.FightPower.Value >= power)
        {
            Army.Units[^1].OnDamage(new DamageInfo(null, new SkillDamageData(), Army.Units[^1]) { LostBlood = float.MaxValue }, null);
        }

        for (var joined = 0; PlayerManager.Instance.CalculateBattlePower() < power; joined++)
        {
            var unit = ObjectManager.Instance.CreateCrell((CrellType)(joined % CrellKinds))!;
            unit.setPosition2(hero.getPosition() + new Vector3(joined % RowWidth - RowWidth / 2, 0, -1 - joined / RowWidth));
            PlayerManager.Instance.CollectCrell(unit);
            Battle.CampAObjs.Add(unit);
            unit.ChangeBehavior(BehaviorType.Fighting);
        }

        return PlayerManager.Instance.CalculateBattlePower();
    }

    static double PowerLeft(List<Object_Base> units) =>
        units.Where(unit => unit.IsAlive() && !unit.isDead()).Sum(unit => unit.property.FightPower.Value * Army.HealthOf(unit));
}
