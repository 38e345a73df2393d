/*
 * Runs the taken talents of one timing, in the order of taking. ApplyTalent filters their effects
 * by attacker and by skill, lets Act carry out what the effect's type asks, and then has
 * ApplyBuffByTarget hand the status effects to the hero, the army, the enemies or the skill's
 * crells. BuffSystem has the last word on whether a unit accepts one. The optional arguments
 * describe the moment; one left out switches its filter off.
 */
using Tarnveil.BattleFramework;
using Tarnveil.Crell.Buff;

namespace Tarnveil;

// What the taken talents do when their moment comes.
public sealed partial class TalentManager
{
    const int NoSkill = -1;

    /// <summary>Applies every taken talent of a timing.</summary>
    /// <param name="enemyList">The enemy team, before a fight.</param>
    /// <param name="obj">The attacker, at a death.</param>
    /// <param name="skillId">The skill cast, when the hero uses one.</param>
    /// <param name="point">The rally point, while a level is populated.</param>
    public void ApplyTalent(
        TalentTime timeType, List<Object_Base>? enemyList = null, Object_Base? obj = null, int skillId = NoSkill, Point? point = null)
    {
        // Nothing called from this loop may take a talent or clear the list, because changing a
        // list during its walk throws.
        foreach (CrellTalent talent in currentGetTalent)
        {
            if (!talent.isGet || talent.timeType != timeType)
            {
                continue;
            }

            foreach (TalentStruct effect in talent.talentList)
            {
                if (obj != null && !IsRequiredAttacker(effect.attackType, obj))
                {
                    // Leaves the whole talent, not just this effect: later effects are skipped
                    // even if their own attacker type would match, while earlier ones have already
                    // acted.
                    break;
                }

                // When skill 7 is cast, only effects with skillId 7 go on; without a cast, skillId
                // is ignored.
                if (skillId != NoSkill && effect.skillId != skillId)
                {
                    continue;
                }

                // A lost roll costs the talents after it their turn as well.
                if (effect.type == TalentEnum.MulLimit && Rng.Value > effect.value)
                {
                    // A value of 0.3 lets a roll of 0.2 pass and stops at 0.5. What earlier
                    // effects did stays done.
                    return;
                }

                Act(effect, obj, point);
                // While a level is populated only Act runs. A summoning effect hands out nothing
                // here even without a point.
                if (point == null && effect.type != TalentEnum.CreateSoilderNomal)
                {
                    ApplyBuffByTarget(effect, enemyList);
                }
            }
        }
    }

    /// <summary>Hands an effect's status effects to its receivers.</summary>
    public void ApplyBuffByTarget(TalentStruct ts, List<Object_Base>? enemyList)
    {
        // An Enemy effect without a list matches no case and reaches nobody.
        switch (ts.targetType)
        {
            case TalentTargetType.Hero:
                ApplyToHero(ts);
                break;
            case TalentTargetType.Enemy when enemyList != null:
                ApplyToEach(ts, enemyList);
                break;
            case TalentTargetType.Shield:
                ApplyToArmy(ts, CrellType.Shield);
                break;
            case TalentTargetType.Knife:
                ApplyToArmy(ts, CrellType.Knife);
                break;
            case TalentTargetType.Magic:
                ApplyToArmy(ts, CrellType.Magic);
                break;
            case TalentTargetType.HeroAndCrell:
                ApplyToArmy(ts);
                ApplyToHero(ts);
                break;
            case TalentTargetType.AllCrell:
                ApplyToArmy(ts);
                break;
            case TalentTargetType.skillCrell:
                ApplyToEach(ts, CrellManager.Instance.skillCrells);
                break;
        }
    }

    public void ApplyBuff(TalentStruct st, Object_Base obj)
    {
        // Each id is checked against the unit separately, so one that is refused does not stop the
        // rest.
        foreach (int id in st.buffId)
        {
            BuffSystem.Instance.AddTo(id, obj);
        }
    }

    /// <summary>
    /// The hero's kills also count for Crell, but Shield, Knife and Magic need a crell of that
    /// kind. Null accepts any attacker.
    /// </summary>
    static bool IsRequiredAttacker(TalentAttackType required, Object_Base attacker) => required switch
    {
        TalentAttackType.Hero => attacker is Object_Hero,
        TalentAttackType.Crell => attacker is Object_Hero or Object_Crell,
        TalentAttackType.Shield => attacker is Object_Crell { crellType: CrellType.Shield },
        TalentAttackType.Knife => attacker is Object_Crell { crellType: CrellType.Knife },
        TalentAttackType.Magic => attacker is Object_Crell { crellType: CrellType.Magic },
        _ => true,
    };

    void Act(TalentStruct effect, Object_Base? attacker, Point? point)
    {
        // A type without a case, or whose condition fails, does nothing here, yet its status
        // effects may still be handed out afterwards.
        switch (effect.type)
        {
            case TalentEnum.Gold:
                DataManager.Instance.SetCurrentGoldMul(effect.value);
                break;
            case TalentEnum.CreateSoilderNomal when point != null:
                // The fraction is cut off: 0.25 of 10 units gives 2, and 0.25 of 3 gives none.
                int count = (int)(effect.value * PlayerManager.Instance.crellGroup.crells.Count);
                CrellManager.Instance.TalentCreateCrell(count, point, BehaviorType.Fighting, effect.crellType, true, false);
                break;
            case TalentEnum.CreateSoilderBattling when attacker is Object_Hero:
                EventCenter.Broadcast(EventDefine.TalentCreatCrell, (int)effect.value, effect.crellType);
                break;
            case TalentEnum.GetSoilderNum:
                // Replaces the multiplier instead of adding to it: effects of 2 and then 3 leave
                // 3. It lasts until ClearTalent sets it back to 1.
                createCrellMul = (int)effect.value;
                break;
            // Acts only while the speed is still 1, so repeated calls don't stack: 0.5 makes it
            // 1.5, and the next effect no longer matches.
            case TalentEnum.SkillSpeedUp when PlayerManager.Instance.hero?.SkillCost is { RecoverSpeed: 1 } energy:
                energy.RecoverSpeed = 1 + effect.value;
                break;
            case TalentEnum.AddBuffPos:
                CrellBuffManager.Instance.AddDicLimiteNum();
                break;
        }
    }

    void ApplyToHero(TalentStruct effect)
    {
        if (PlayerManager.Instance.hero is { } hero)
        {
            ApplyBuff(effect, hero);
        }
    }

    void ApplyToArmy(TalentStruct effect, CrellType? kind = null)
    {
        foreach (Object_Crell unit in PlayerManager.Instance.crellGroup.crells)
        {
            // Without a kind the whole army receives the effect.
            if (kind == null || unit.crellType == kind)
            {
                ApplyBuff(effect, unit);
            }
        }
    }

    void ApplyToEach(TalentStruct effect, List<Object_Base> units)
    {
        // The list may hold dead units, since BuffSystem turns them away.
        foreach (Object_Base unit in units)
        {
            ApplyBuff(effect, unit);
        }
    }
}
