/*
 * Calls extra army units into a row ahead of the hero. CreatCrell requests them from
 * ObjectManager, and the callback passes each one to JoinSummoned, which enters it in CampAObjs
 * and the hero's crellGroup, places it and picks its behaviour by whether a fight is on. Talent
 * effects and the visual effect come last.
 */
using Tarnveil.BattleFramework;
using Tarnveil.Crell.Pool;

namespace Tarnveil;

// Army units that skills and talents call into a fight.
public sealed partial class BattleModel
{
    const int SummonSpacing = 2;
    const float SummonDistanceAhead = 2.5f;
    const float SummonEffectSeconds = 5f;
    const string SummonEffectPath = ConStr.EffectPath + "fx_crell_down";

    /// <summary>Summons a row of units ahead of the hero.</summary>
    public void CreatCrell(int num, CrellType type)
    {
        // Integer division sets the left end: with createCrellMul at 1, num 3 gives offsets -2, 0,
        // 2 and num 4 gives -4, -2, 0, 2.
        int offset = -SummonSpacing * (num / 2);
        int count = num * TalentManager.Instance.createCrellMul;
        for (int i = 0; i < count; i++)
        {
            ObjectManager.Instance.CreateCrell(type, unit =>
            {
                // The callbacks share one offset, so places are handed out in the order the units
                // arrive.
                JoinSummoned(unit, type, offset);
                offset += SummonSpacing;
            });
        }
    }

    public void TalentCreateCrell(int num, CrellType type)
    {
        CreatCrell(num, type);
        TalentManager.Instance.TalentImport(TalentId.KillSummon);
    }

    void JoinSummoned(Object_Crell unit, CrellType type, float offset)
    {
        PlayerManager player = PlayerManager.Instance;
        // Placement needs a living hero, so the unit is cleared before it enters the camp or the
        // group.
        if (!player.hero.IsAlive())
        {
            unit.ClearData();
            return;
        }

        SceneObject hero = player.hero.Owner;
        // DelGameObject declares defeat once this camp is empty, so the summoned unit counts
        // towards that from here on.
        CampAObjs.Add(unit);
        unit.Owner.Position = hero.TransformPoint(new Vector3(offset, 0, 0)) + hero.Forward * SummonDistanceAhead;
        unit.Owner.LocalScale = Vector3.One;
        unit.Owner.Name = "SkillCreate";
        unit.crellType = type;
        player.crellGroup.Collect(unit);

        if (DataManager.Instance.IsFighting)
        {
            unit.ChangeBehavior(BehaviorType.Fighting);
        }
        else
        {
            // Its model arrived after the last blow: nothing would ever call it back into formation.
            unit.ChangeBehavior(BehaviorType.Follow);
            player.crellGroup.UpdateFormation();
        }

        StrengthenSummoned(unit);
        ShowSummonEffect(unit.Owner.Position);
    }

    static void StrengthenSummoned(Object_Crell unit)
    {
        TalentManager talents = TalentManager.Instance;
        if (talents.GetTalent(TalentId.StrongSummons) is { isGet: true } talent)
        {
            foreach (TalentStruct effect in talent.talentList)
            {
                talents.ApplyBuff(effect, unit);
            }
        }
    }

    static void ShowSummonEffect(Vector3 position) => GameObjectPoolManager.Instance.Get(SummonEffectPath, effect =>
    {
        effect.Position = position;
        effect.Destroy(SummonEffectSeconds);
    });
}
