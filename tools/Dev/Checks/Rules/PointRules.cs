/*
 * Checks the points placed in level templates, and the drop pools and army teams that they refer
 * to. Check walks each stage's scenes and passes every loaded level to CheckLevel, which tests the
 * level as a whole and then asks FaultsOf about each point. CheckDropPools and CheckArmyTeams then
 * go through the pools and the team templates by themselves, whether or not a point uses them.
 * Nothing is kept between calls.
 */
namespace Tarnveil.Tools;

/// <summary>Every level's points are set up so that it can be built and finished. Where they stand is not judged here.</summary>
public sealed class PointRules : IContentRules
{
    const string LevelFolder = "GameRes/Prefabs/Level_Scene/";
    const string DropHolder = "GameRes/Prefabs/AwardPoints";

    /// <summary>The key and the gold come on top of a pool's draws.</summary>
    const int ExtraDrops = 2;

    public void Check(ContentCheck check)
    {
        foreach (var stage in TabMgr_Level_MapConfig.Instance.Dict.Values)
        {
            foreach (var row in stage.sceneId.Select(id => TabMgr_Level_SceneConfig.Instance[id]))
            {
                if (check.Load<Template>(LevelFolder + row.sceneRes) is { } level)
                {
                    // Only the stage's final scene ends in a goal fight; the others need a way
                    // onward. With scenes 11, 12 and 13, it is 13 that counts as last.
                    CheckLevel(check, level, row, isLast: row.sceneId == stage.sceneId[^1]);
                }
            }
        }

        CheckDropPools(check);
        CheckArmyTeams(check);
        foreach (var name in (string[])["talent_obj", "plot_obj"])
        {
            // The null-forgiving operator means that both templates are expected to load; there is
            // no fallback here.
            var shared = check.Load<Template>("GameRes/Prefabs/Furcation/" + name)!;
            check.Require(All<RouteTrigger>(shared).Count == 0, shared, "would open a window at every chest or well");
        }
    }

    static List<T> All<T>(Template template)
        where T : class => template.Prototype.GetAllInChildren<T>(includeInactive: true);

    static bool Rolls(Point point) => point.PointType is PointType.Monsters or PointType.Box;

    /// <summary>
    /// Null has two meanings: the point doesn't roll for drops, or its DropId has no pool. FaultsOf
    /// tests Rolls first to tell them apart.
    /// </summary>
    static Tab_ShedConfig? PoolOf(Point point) => Rolls(point) ? TabMgr_ShedConfig.Instance.GetDataBypoolId(point.DropId) : null;

    static void CheckLevel(ContentCheck check, Template level, Tab_Level_SceneConfig row, bool isLast)
    {
        var points = All<Point>(level);
        check.Require(points.Count(point => point.PointType == PointType.StartPoint) == 1, level, "needs exactly one start point");
        if (isLast)
        {
            check.Require(points.Exists(point => point is { PointType: PointType.Monsters, isGoalie: true }), level, "needs a goal fight");
        }
        else
        {
            check.Require(points.Exists(point => point.PointType == PointType.Door), level, "needs a door");
            // The key can come only from a monster or box point, since PoolOf gives null for the
            // other types.
            check.Require(points.Exists(point => PoolOf(point) is { dropkey: 1 }), level, "needs a fight or chest that drops the key");
        }

        foreach (var point in points)
        {
            foreach (var fault in FaultsOf(point, points))
            {
                // The condition is already known to be false; Require is used so that the fault is
                // tied to the point's object.
                check.Require(false, level, $"'{point.Owner.Name}' {fault}", point.Owner);
            }
        }

        foreach (var chest in All<Talent_Obj>(level))
        {
            // The path goes from the chest's first Box down the tree, up to its parent and across
            // to the sibling. Any missing link makes the result null.
            var glow = chest.Owner.GetInChildren<Box>(includeInactive: true)?.Owner.Parent?.Find("Buff");
            check.Require(glow is not null, level, $"'{chest.Owner.Name}' needs a Box child with a sibling \"Buff\"", chest.Owner);
            // A 0 in talentList is an empty entry, so a list of zeros fails just like an empty
            // one.
            check.Require(row.talentList.Exists(id => id != 0), row, "has a talent chest and no talents to offer");
        }
    }

    /// <summary>
    /// Yields one phrase per fault, so a point with several faults gets several reports. CheckLevel
    /// puts the object's name in front of each.
    /// </summary>
    static IEnumerable<string> FaultsOf(Point point, List<Point> points)
    {
        var type = point.PointType;
        var needsId = Rolls(point) || type == PointType.Soldiers;
        // The count includes the point itself, so more than 1 means that another point has the
        // same id. Points that need no id are counted too: a door with id 7 clashes with a chest
        // that has 7.
        if (needsId && (point.AwardId <= 0 || points.Count(other => other.AwardId == point.AwardId) > 1))
        {
            yield return "needs an id of its own, above 0";
        }

        if (Rolls(point) && PoolOf(point) is null)
        {
            yield return $"drops from {point.DropId}, which is not in ShedConfig";
        }

        var teamFolder = type == PointType.Soldiers ? GameDefine.CrellTeamPath : GameDefine.EnemyTeamPath;
        if (type is PointType.Soldiers or PointType.Monsters && !Resources.Exists<Template>(teamFolder + point.enemyOrCrell.TeamName))
        {
            yield return $"names the missing team '{point.enemyOrCrell.TeamName}'";
        }

        if (type == PointType.Soldiers && point.Owner.ChildCount > 0)
        {
            yield return "may have no children: its web and stones are found by position";
        }

        // Rivalry must be mutual: if A lists B, B must list A. A point with an empty list passes.
        if (!point.enemyOrCrell.SelectGroup.TrueForAll(rival => IsRival(rival.Get<Point>(), point)))
        {
            yield return "has a rival that is not a soldier point which lists it in return";
        }

        // The well's BuffId is not the table key itself; StatusEffectOf turns it into one.
        if (type == PointType.Well && TabMgr_Skill_BuffConfig.Instance.GetDataByID(Well.StatusEffectOf(point.BuffId)) is null)
        {
            yield return $"gives {point.BuffId}, which is not in Skill_BuffConfig";
        }
    }

    static bool IsRival(Point? rival, Point point) =>
        rival is { PointType: PointType.Soldiers } && rival.enemyOrCrell.SelectGroup.Contains(point.Owner);

    static void CheckDropPools(ContentCheck check)
    {
        var slots = check.Load<Template>(DropHolder)!.Prototype.ChildCount;
        foreach (var pool in TabMgr_ShedConfig.Instance.Dict.Values)
        {
            // The larger of the two counts is the worst case. With random 3 and randomNum 5, up to
            // 5 + 2 = 7 slots are needed.
            var mostDrops = Math.Max(pool.random, pool.randomNum) + ExtraDrops;
            check.Require(mostDrops <= slots, pool, $"may drop more than the holder's {slots} slots");
            check.Require(pool.dropkey != 1 || pool.keyId == PropId.Key, pool, $"keyId must be {PropId.Key}, or no door opens");
            check.Require(pool.localGoldNum <= 0 || pool.localGoldId != 0, pool, "localGoldNum needs a localGoldId");
        }
    }

    static void CheckArmyTeams(ContentCheck check)
    {
        // The constant ends in a slash for joining with team names, and the slash is taken off to
        // name the folder.
        foreach (var team in check.Templates(GameDefine.CrellTeamPath.TrimEnd('/')))
        {
            var name = Path.GetFileName(team.Path);
            check.Require(CrellPointIconItem.SpriteNameOf(name) != "", team, "the name must begin with Knife, Shield or Magic");
            // The list pattern demands at least one behaviour, because TrueForAll alone would
            // accept a team without any.
            check.Require(
                All<Behaviour>(team) is [_, ..] all && all.TrueForAll(behaviour => behaviour is CrellTest),
                team, "must carry CrellTest markers and nothing else: it is never removed");
        }
    }
}
