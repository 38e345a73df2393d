/*
 * Judges the campaign as one sequence of levels, built from the chapter, stage and scene tables
 * together with each level's template. Check flattens these into Level records in table order,
 * then asks of them where each guide's subject first occurs, how many story points a stage has and
 * what each chapter ends with. Level answers such questions from its row and its object tree, and
 * ShortestTale gives the limit for story points.
 */
using Tarnveil.BattleFramework;

namespace Tarnveil.Tools;

/// <summary>Each thing first comes where its guide expects it, no run outlasts the story, and each chapter ends with a boss.</summary>
public sealed class PacingRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        // The order of this list carries meaning: Find below takes the first match as the earliest
        // level, and Last takes a chapter's final one. Levels whose template doesn't load are left
        // out.
        var levels = (
            from chapter in TabMgr_Level_StageConfig.Instance.Dict.Values
            from stage in chapter.sceneId
            from row in TabMgr_Level_MapConfig.Instance[stage].sceneId.Select(id => TabMgr_Level_SceneConfig.Instance[id])
            let template = check.Load<Template>(ObjectManager.LevelFolder + row.sceneRes)
            where template is not null
            select new Level(chapter, TabMgr_Level_MapConfig.Instance[stage], row, template.Prototype)).ToList();

        foreach (var guide in TabMgr_GuideConfig.Instance.Dict.Values)
        {
            var type = (NoiceGuideType)guide.type;
            Level? first = levels.Find(level => level.GivesOccasionFor(type));
            // If no level offers the occasion, first is null and the comparison is false, so the
            // guide is reported.
            check.Require(first?.Chapter.stageId == guide.chapter, guide, $"chapter must be the one in which {type} first comes up");
            if (type == NoiceGuideType.TalentSelect && first is not null)
            {
                // A chest also counts as an occasion for a talent pick, so the first match may be
                // a chest level; this tells the two apart.
                check.Require(first.Row.isTalent, first.Row, "the campaign's first talent pick must be an isTalent level, not a chest");
            }
        }

        int scenes = ShortestTale();
        foreach (var run in levels.GroupBy(level => level.Stage))
        {
            int told = run.Sum(level => level.All<Plot_Obj>().Count);
            check.Require(told <= scenes, run.Key, $"the shortest tale fills only {scenes} story points");
        }

        foreach (var chapter in levels.GroupBy(level => level.Chapter))
        {
            check.Require(chapter.Last().GivesOccasionFor(NoiceGuideType.BossDes), chapter.Key, "a chapter must end with a boss");
        }
    }

    static int ShortestTale()
    {
        var table = TabMgr_Plot_SkipConfig.Instance;
        HashSet<int> reached = [PlotDataManager.FirstScene];
        int scenes = 0;
        // Each pass follows both successors of every scene reached so far, and stops once any
        // branch leads to an id without a row. If scene 1 leads to 2 and 3, and 3 leads to a
        // missing id, the result is 2. The row count caps the loop, or a tale that runs in circles
        // would never end.
        for (; scenes < table.Dict.Count && reached.All(table.Dict.ContainsKey); scenes++)
        {
            reached = [.. reached.SelectMany(id => (int[])[table[id].Name, table[id].modeRadius1])];
        }

        return scenes;
    }

    sealed record Level(Tab_Level_StageConfig Chapter, Tab_Level_MapConfig Stage, Tab_Level_SceneConfig Row, SceneObject Root)
    {
        public List<T> All<T>() where T : class => Root.GetAllInChildren<T>(true);

        /// <summary>
        /// BossDes has no arm of its own: it takes the last one, as does any guide type not named
        /// here.
        /// </summary>
        public bool GivesOccasionFor(NoiceGuideType guide) => guide switch
        {
            NoiceGuideType.CollectSoilder => Has(PointType.Soldiers),
            NoiceGuideType.TalentSelect => Row.isTalent || All<Talent_Obj>().Count > 0,
            NoiceGuideType.SkillSelect => Has(PointType.SkillShop),
            NoiceGuideType.BuffShop => Has(PointType.BuffShop),
            NoiceGuideType.TriggerDes => All<TrapTrigger>().Count > 0,
            _ => All<Point>().Exists(HoldsBoss),
        };

        /// <summary>
        /// A team that Peek doesn't return, or a marker whose enemy has no row, counts as no boss.
        /// </summary>
        static bool HoldsBoss(Point point) =>
            point.PointType == PointType.Monsters
            && Resources.Peek<Template>(GameDefine.EnemyTeamPath + point.enemyOrCrell.TeamName) is { } team
            && team.Prototype.GetAllInChildren<EnemyTest>(true)
                .Exists(marker => (ObjectType?)TabMgr_Hero_BaseConfig.Instance.GetDataByID(marker.enemyID)?.ObjectType == ObjectType.Boss);

        bool Has(PointType type) => All<Point>().Exists(point => point.PointType == type);
    }
}
