/*
 * Runs separate checks over the team templates and the level, stage and reward tables; none
 * depends on the result of another, so their order is free. Enemy teams go through CheckEnemyTeam,
 * which counts only the markers that IsActive finds switched on all the way up to the root.
 */
namespace Tarnveil.Tools;

/// <summary>Every enemy team can be fought, and every won fight has its rewards.</summary>
public sealed class TeamRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        foreach (var team in check.Templates(GameDefine.EnemyTeamPath))
        {
            CheckEnemyTeam(check, team);
        }

        foreach (var team in check.Templates(GameDefine.CrellTeamPath))
        {
            // The true includes inactive markers, so switching one off does not exempt it.
            var markers = team.Prototype.GetAllInChildren<CrellTest>(true);
            check.Require(!markers.Exists(marker => marker.isTemp), team, "no marker may set isTemp");
        }

        foreach (var level in TabMgr_Level_SceneConfig.Instance.Dict.Values)
        {
            check.Require(TabMgr_Arms_Random.Instance.Dict.ContainsKey(level.num), level, "num must be a row of Arms_Random");
        }

        // The result screen shows num as the floor reached, and the first floor offers to take both talents.
        foreach (var stage in TabMgr_Level_MapConfig.Instance.Dict.Values)
        {
            foreach (var (index, sceneId) in stage.sceneId.Index())
            {
                // An id without a level row is passed over here. Floors count from 1, so the third
                // sceneId needs num 3, and a level used by two stages must stand at the same place
                // in both.
                if (TabMgr_Level_SceneConfig.Instance.Dict.TryGetValue(sceneId, out var level))
                {
                    check.Require(level.num == index + 1, level, $"num must be {index + 1}, its floor in stage {stage.stageId}");
                }
            }
        }

        // Rows whose Times is zero or less are exempt.
        foreach (var reward in TabMgr_Arms_Random.Instance.Dict.Values.Where(reward => reward.Times > 0))
        {
            check.Require(
                reward.ArmNum.Count > 0 && reward.ArmType.Count > 0 && reward.ArmType.TrueForAll(kind => Enum.IsDefined((CrellType)kind)),
                reward, "it needs counts and kinds of Crell to draw from");
        }
    }

    static void CheckEnemyTeam(ContentCheck check, Template team)
    {
        var markers = team.Prototype.GetAllInChildren<EnemyTest>(true).FindAll(marker => IsActive(marker.Owner, team));
        // An enemyID without a row becomes null, which the test for monster or boss below refuses.
        var kinds = markers.ConvertAll(marker => (ObjectType?)TabMgr_Hero_BaseConfig.Instance.GetDataByID(marker.enemyID)?.ObjectType);
        check.Require(markers.Count > 0, team, "a team needs an active marker");
        check.Require(kinds.TrueForAll(kind => kind is ObjectType.Monster or ObjectType.Boss), team, "a marker names no monster or boss");
        check.Require(kinds.Count(kind => kind == ObjectType.Boss) <= 1, team, "a team has at most one boss");
    }

    /// <summary>
    /// Climbs the parents until the prototype, whose own active flag is not asked. The object must
    /// lie below the prototype, or the climb runs into a null parent.
    /// </summary>
    static bool IsActive(SceneObject obj, Template team) => obj == team.Prototype || (obj.ActiveSelf && IsActive(obj.Parent!, team));
}
