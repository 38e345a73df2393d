/*
 * Judges each talent by itself through Acts, then walks each stage's levels in floor order. The
 * order matters to CheckStage: it carries the number of talents taken so far forward to size the
 * pools, and looks ahead to later levels for talents that bring units there. Level templates are
 * loaded to count their Talent_Obj and find their muster points.
 */
using Tarnveil.BattleFramework;

namespace Tarnveil.Tools;

/// <summary>Every talent does something wherever it is offered, and no pick runs out of cards.</summary>
public sealed class TalentRules : IContentRules
{
    /// <summary>A deal and a re-roll.</summary>
    const int CardsPerPick = 2 * TalentWindow.CardsPerDeal;

    public void Check(ContentCheck check)
    {
        var talents = TabMgr_TalentConfig.Instance;
        check.Require<Tab_TalentConfig>(talents.Dict.ContainsKey(TalentId.LargeArmy), $"talent {TalentId.LargeArmy} is missing");
        foreach (var row in talents.Dict.Values)
        {
            var talent = new CrellTalent(row.talentId);
            // TrueForAll holds for an empty list, so the count has to be tested as well.
            check.Require(
                talent.talentList.Count > 0 && talent.talentList.TrueForAll(effect => Acts(talent, effect)),
                row, "it has no effect, or one that does nothing at the talent's moment");
            check.Require(IsColour(row.TextColor), row, "TextColor must be written #rrggbb");
        }

        foreach (var stage in TabMgr_Level_MapConfig.Instance.Dict.Values)
        {
            CheckStage(check, stage.sceneId.ConvertAll(id => TabMgr_Level_SceneConfig.Instance[id]));
        }
    }

    /// <summary>
    /// "#ffcc00" passes; "#fff" and "#ffcc0080" do not.
    /// </summary>
    static bool IsColour(string text) => text is ['#', .. var digits] && digits.Length == 6 && digits.All(char.IsAsciiHexDigit);

    static bool Acts(CrellTalent talent, TalentStruct effect)
    {
        // An effect at the Attack moment is always refused, and one at UseSkill needs a skill that
        // exists.
        TalentTime time = talent.timeType;
        bool momentComes = Enum.IsDefined(time) && time != TalentTime.Attack
            && (time != TalentTime.UseSkill || TabMgr_Skill_BaseConfig.Instance.Dict.ContainsKey(effect.skillId));

        // Types with an arm of their own are judged without looking at buffs. The others need at
        // least one buff and a target that fits the moment: Enemy, for example, passes only at
        // BeforeBattle.
        return momentComes && effect.type switch
        {
            TalentEnum.Gold or TalentEnum.SkillSpeedUp => effect.value > 0,
            TalentEnum.CreateSoilderNomal => effect.value > 0 && time == TalentTime.BeforeFloorStart,
            TalentEnum.CreateSoilderBattling => effect.value >= 1 && time == TalentTime.Die,
            TalentEnum.GetSoilderNum => effect.value >= 2,
            TalentEnum.AddBuffPos => true,
            _ => effect.buffId.Count > 0 && effect.targetType switch
            {
                TalentTargetType.Enemy => time == TalentTime.BeforeBattle,
                // Nothing lists the summoned units; only this one talent is handed to them as they arrive.
                TalentTargetType.skillCrell => talent.id == TalentId.StrongSummons,
                _ => Enum.IsDefined(effect.targetType),
            },
        };
    }

    static void CheckStage(ContentCheck check, List<Tab_Level_SceneConfig> levels)
    {
        // Runs parallel to levels, with null where a template did not load; such a level has no
        // Talent_Obj and no muster point.
        var roots = levels.ConvertAll(level => check.Load<Template>(ObjectManager.LevelFolder + level.sceneRes)?.Prototype);
        int mostTaken = 0;
        foreach (var (index, level) in levels.Index())
        {
            int picks = (level.isTalent ? 1 : 0) + (roots[index]?.GetAllInChildren<Talent_Obj>(true).Count ?? 0);
            if (picks == 0)
            {
                continue;
            }

            // Taking both cards, before and after the re-roll, empties a pick. A talent taken on this level counts against the pool twice.
            int takenPerPick = level.num == TalentWindow.TakeBothFloor ? CardsPerPick : 1;
            // What is taken from the last deal leaves the pool after that deal, so it is
            // subtracted again. With D cards per deal, two ordinary picks after 3 earlier talents
            // need 3 + 2 * (2D + 1) - 1 = 4D + 4.
            int needed = mostTaken + picks * (CardsPerPick + takenPerPick) - (takenPerPick == 1 ? 1 : TalentWindow.CardsPerDeal);
            // Added only after the need is worked out, so these talents weigh on the later levels.
            mostTaken += picks * takenPerPick;

            // Repeated entries do not enlarge the pool.
            check.Require(level.talentList.Distinct().Count() >= needed, level, $"its picks need a pool of {needed} different talents");
            check.Require(level.talentHeightList.TrueForAll(weight => weight > 0), level, "a talent of weight 0 is never dealt");

            // All holds for an empty sequence, so the last level has to be excluded by its index.
            bool musters = index < levels.Count - 1 && roots.Skip(index + 1).All(HasMusterPoint);
            check.Require(
                musters || !level.talentList.Exists(NeedsMusterPoint),
                level, "a talent that brings Crell to later floors needs such floors, each with a muster point");
        }
    }

    static bool HasMusterPoint(SceneObject? level) =>
        level?.GetAllInChildren<Point>(true).Exists(point => point.PointType == PointType.TalentCrellPoint) ?? false;

    static bool NeedsMusterPoint(int talentId) =>
        new CrellTalent(talentId).talentList.Exists(effect => effect.type == TalentEnum.CreateSoilderNomal);
}
