using Tarnveil.BattleFramework;

namespace Tarnveil.Tools;

/// <summary>One look over the level: what is worth walking to, and what to walk around.</summary>
sealed class LevelSurvey
{
    const float HurtBelow = 0.8f;
    const float ScratchedBelow = 0.97f;
    const float SkillShopRange = 5;

    /// <summary>The army trails and flanks the hero, so a trap is given a wide berth.</summary>
    const float TrapBerth = 5;

    // In steps of detour, for each step inside. A fight thus comes after everything that lies unguarded, and the way out last of all.
    const float WasteToll = 2;
    const float TrapToll = 4;
    const float FightToll = 500;
    const float ExitToll = 100_000;

    readonly HashSet<object> done;

    /// <param name="done">What the bot has been to already, and need not try again.</param>
    public LevelSurvey(SceneObject level, HashSet<object> done)
    {
        this.done = done;
        foreach (var thing in level.GetAllInChildren<Behaviour>())
        {
            Consider(thing);
        }

        foreach (var batch in CrellCollector.crellCollectors.Where(batch => batch.Count > 0))
        {
            Want(new Errand(batch, Errand.OnGround(batch.m_Position), GameDefine.CollectPersonRange - Errand.Margin));
        }
    }

    public List<Errand> Errands { get; } = [];

    public List<WalkGrid.Zone> Zones { get; } = [];

    public List<TrapTrigger> Traps { get; } = [];

    /// <summary>A chest or a drop is on its way to the hero; leaving now would lose it.</summary>
    public bool IsLootComing { get; private set; }

    public Errand? Exit { get; private set; }

    static bool CanShop => Army.Units.Count > 0
        && DataManager.Instance.currentShopGold >= CrellBuffManager.Instance.allCrellBuff.Min(offer => offer.cost);

    void Consider(Behaviour thing)
    {
        switch (thing)
        {
            case Point { PointType: PointType.Monsters } team when ObjectManager.Instance.enemyPoint.Contains(team):
                ConsiderFight(team);
                break;
            case PointCrells { isCollect: false } sleepers when !HasLostToRival(sleepers):
                Want(new Errand(sleepers, GameDefine.CollectGroupRange));
                break;
            case TreasureBox { istrigger: true }:
                Want(new Errand(thing, GameDefine.openBox_range));
                break;
            case RouteTrigger { istrigger: true }:
                Want(new Errand(thing, GameDefine.talentOrplot_Range));
                break;
            case Buff { istrigger: true }:
                Want(new Errand(thing, GameDefine.buffRange));
                break;
            case SkillRandomTrigger:
                Want(new Errand(thing, SkillShopRange));
                break;
            case Reward { data: not null, isBoosOrBox: false }:
                Want(new Errand(thing, GameDefine.getAward_range));
                break;
            case Well { istrigger: true }:
                var isLastChance = ObjectManager.Instance.enemyPoint.TrueForAll(CurrentLevel.EndsRunAt);
                WantOrSpare(thing, GameDefine.wellRange, Army.Health < (isLastChance ? ScratchedBelow : HurtBelow));
                break;
            case BuffShop shop:
                WantOrSpare(shop, GameDefine.openBox_range, shop.isFirstOpen && CanShop);
                break;
            case Door:
                Avoid(thing, GameDefine.openDoorRange, ExitToll);
                Exit = RewardManager.Instance.GetReward(PropId.Key) is null ? null : new Errand(thing, GameDefine.openDoorRange);
                break;
            case TrapTrigger trap:
                Traps.Add(trap);
                Avoid(trap, TrapBerth, TrapToll);
                break;
            case ShowAward:
                IsLootComing |= thing.Owner.GetAllInChildren<Reward>(includeInactive: true).Exists(IsInFlight);
                break;
        }
    }

    static bool IsInFlight(Reward drop) => drop is { data: not null, isBoosOrBox: true, istrigger: true };

    /// <summary>Whether the hero took another point of the sleepers' group, so that they can no longer be collected.</summary>
    internal static bool HasLostToRival(PointCrells sleepers) =>
        sleepers.Owner.Require<Point>().enemyOrCrell.SelectGroup.Exists(rival => rival.Require<PointCrells>().isCollect);

    void ConsiderFight(Point team)
    {
        var fight = new Errand(team, GameDefine.enemyRange);
        if (CurrentLevel.EndsRunAt(team))
        {
            Exit = fight;
            Avoid(team, GameDefine.enemyRange, ExitToll);
        }
        else
        {
            Want(fight);
            Avoid(team, GameDefine.enemyRange, FightToll);
        }
    }

    void Want(Errand errand)
    {
        if (!done.Contains(errand.Subject))
        {
            Errands.Add(errand);
        }
    }

    void WantOrSpare(Behaviour thing, float range, bool isWanted)
    {
        if (isWanted)
        {
            Want(new Errand(thing, range));
        }
        else
        {
            Avoid(thing, range, WasteToll);
        }
    }

    void Avoid(Behaviour thing, float range, float toll) =>
        Zones.Add(new WalkGrid.Zone(Errand.OnGround(thing.Owner.Position), range + 1, toll));
}
