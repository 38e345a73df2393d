/*
 * Follows each stage from its levels to their monster and box points, and from those to the enemy
 * teams and drop pools, then compares what it found with the stage's card. The drops of all stages
 * gather in one set, so the loop over the props has to come after the loop over the stages.
 */
using Tarnveil.BattleFramework;

namespace Tarnveil.Tools;

/// <summary>A stage's card lists the enemies and drops that its levels hold, and every item drops somewhere.</summary>
public sealed class StageCardRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        HashSet<int> obtainable = [];
        foreach (var stage in TabMgr_Level_MapConfig.Instance.Dict.Values)
        {
            var points = stage.sceneId
                .Select(TabMgr_Level_SceneConfig.Instance.GetDataBysceneId)
                .SelectMany(level => AllIn<Point>(ObjectManager.LevelFolder + level?.sceneRes))
                .Where(point => point.PointType is PointType.Monsters or PointType.Box)
                .ToList();
            var enemies = points
                .SelectMany(point => AllIn<EnemyTest>(GameDefine.EnemyTeamPath + point.enemyOrCrell.TeamName))
                .Select(marker => marker.enemyID)
                .ToHashSet();
            var drops = points.SelectMany(DropsOf).Where(IsShownAsLoot).ToHashSet();
            obtainable.UnionWith(drops);
            if (TabMgr_Level_information.Instance.GetDataByID(stage.stageId) is { } card)
            {
                // SetEquals ignores order and repeats: a card listing 5, 3, 3 matches the enemies
                // 3 and 5.
                check.Require(enemies.SetEquals(card.LocalInfor), card, $"LocalInfor must list {string.Join(';', enemies.Order())}");
                check.Require(drops.SetEquals(card.DropProps), card, $"DropProps must list {string.Join(';', drops.Order())}");
            }
        }

        foreach (var prop in TabMgr_PropConfig.Instance.Dict.Values.Where(prop => IsShownAsLoot(prop.propId)))
        {
            check.Require(obtainable.Contains(prop.propId), prop, "no fight or chest of the campaign drops this");
        }

        // A template that does not load counts as one without children, so the walk goes on with
        // the others.
        List<T> AllIn<T>(string template) where T : class => check.Load<Template>(template)?.Prototype.GetAllInChildren<T>(true) ?? [];
    }

    /// <summary>
    /// The gold prop counts as a drop only if the pool's amount is above zero.
    /// </summary>
    static IEnumerable<int> DropsOf(Point point) => TabMgr_ShedConfig.Instance.GetDataBypoolId(point.DropId) is { } pool
        ? pool.propId.Concat(pool.localGoldNum > 0 ? [pool.localGoldId] : [])
        : [];

    /// <summary>
    /// Filters both the found drops and the props that must drop, so these three need no source,
    /// and a card that lists one fails.
    /// </summary>
    static bool IsShownAsLoot(int propId) => propId is not (PropId.Diamond or PropId.Key or PropId.ShopGold);
}
