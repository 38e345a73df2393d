/*
 * Checks skill rows against the rows, templates and timings that they depend on. For each skill,
 * Check runs CheckLook, CheckHits and CheckSupport, and CheckChild if the skill has a child row;
 * CheckNumbers, CheckStatusEffects and CheckPicks then go over their own tables once. DirectsOf,
 * ChildOf and EffectOf follow ids from one table to the next and leave out or return null for ids
 * without a row. Times in the tables are in milliseconds.
 */
using System.Globalization;
using Tarnveil.Crell.Buff;

namespace Tarnveil.Tools;

/// <summary>Skill rows can be well-formed and still do nothing in a fight. These rules find the ways that happens.</summary>
public sealed class SkillRules : IContentRules
{
    /// <summary>
    /// Stands for an unused SkillDirect1, which CheckHits lets pass.
    /// </summary>
    const int None = -1;
    const int SummonSkill = BattleFramework.PlayerManager.SummonSkillId;
    const int DebugPickPool = 100;
    /// <summary>
    /// One second, in the unit of CDTime.
    /// </summary>
    const int ShortestCooldown = 1000;

    /// <summary>A homing shot must not jump over its target even in a frame this long, in seconds.</summary>
    const float SlowFrame = 1 / 20f;

    /// <summary>
    /// Ids without a row drop out silently, so the result holds from none to three rows, in column
    /// order.
    /// </summary>
    public static IEnumerable<Tab_Skill_DirectConfig> DirectsOf(Tab_Skill_BaseConfig skill) =>
        ((int[])[skill.SkillDirect1, skill.SkillDirect2, skill.SkillDirect3])
        .Select(TabMgr_Skill_DirectConfig.Instance.GetDataByID)
        .OfType<Tab_Skill_DirectConfig>();

    public static Tab_Skill_ChildConfig? ChildOf(Tab_Skill_BaseConfig skill) =>
        TabMgr_Skill_ChildConfig.Instance.GetDataByID(skill.SkillChild1);

    /// <summary>
    /// The lifted cast keeps a missing row as null, so comparing the result with an effect is
    /// simply false.
    /// </summary>
    public static DamageHpType? EffectOf(int damageId) => (DamageHpType?)TabMgr_Skill_DamageConfig.Instance.GetDataByID(damageId)?.HpType;

    public void Check(ContentCheck check)
    {
        foreach (var skill in TabMgr_Skill_BaseConfig.Instance.Dict.Values)
        {
            CheckLook(check, skill);
            CheckHits(check, skill);
            CheckSupport(check, skill);
            if (ChildOf(skill) is { } child)
            {
                CheckChild(check, skill, child);
            }
        }

        CheckNumbers(check);
        CheckStatusEffects(check);
        CheckPicks(check);
    }

    static void CheckLook(ContentCheck check, Tab_Skill_BaseConfig skill)
    {
        var look = TabMgr_Skill_ResConfig.Instance.GetDataByID(skill.ID);
        // Require hands back its condition, so the method can stop here before it reads a row that
        // doesn't exist.
        if (!check.Require(look is not null, skill, "Skill_ResConfig needs a row under the skill's own id"))
        {
            return;
        }

        bool showsInTime = look!.beginTime_1 > 0 && look.beginTime_1 <= skill.SkillTime;
        // The timing matters only if there is an effect to show, so a row whose beginAsset_1 is
        // not a legal value is let off.
        check.Require(
            showsInTime || !Utility.TableParamentIsLegal(look.beginAsset_1), look, "beginTime_1 must be above 0 and within SkillTime");
        if ((SkillType)skill.SkillType == SkillType.GeneralSkill)
        {
            check.Require(
                look is { icon.Length: > 0, NameLan: > 0, skillDescribeLan: > 0 }, look, "an active skill needs an icon and texts");
        }
    }

    static void CheckHits(ContentCheck check, Tab_Skill_BaseConfig skill)
    {
        // The same id is looked up in two tables: as a direct row elsewhere, and here as a damage
        // row.
        check.Require(
            skill.SkillDirect1 == None || EffectOf(skill.SkillDirect1) is not null,
            skill, "SkillDirect1 must also be a key of Skill_DamageConfig, which gives the hit sound");
        // The pattern matches a list of exactly one entry that isn't 0. An empty list, a lone 0
        // and "5;0" pass; "5" fails.
        check.Require(skill.BuffId is not [not 0], skill, "a lone BuffId is never applied: write \"id;0\"");
        foreach (var direct in DirectsOf(skill))
        {
            // The first hit comes at DamageTime and the rest at even intervals. With DamageTime
            // 200, three hits and an interval of 150, the last is at 200 + 2 * 150 = 500, so
            // SkillTime must be above 500. A HitCount of 0 is taken as one hit.
            int lastHit = direct.DamageTime + (Math.Max(direct.HitCount, 1) - 1) * direct.HitInterval;
            check.Require(lastHit < skill.SkillTime, direct, "every hit must fall within SkillTime");
            check.Require(
                (DamageShape)direct.Shape == DamageShape.Point || IsSector(direct), direct, "it needs shape 3, or a sector with targets");
            CheckHitEffect(check, direct.HitEffect_1);
        }
    }

    static void CheckSupport(ContentCheck check, Tab_Skill_BaseConfig skill)
    {
        bool heals = DirectsOf(skill).Any(direct => EffectOf(direct.SkillDamageID) == DamageHpType.AddHp);
        // One known status effect that isn't a debuff is enough; ids without a row count as
        // neither.
        bool blesses = skill.BuffId.Any(id => TabMgr_Skill_BuffConfig.Instance.GetDataByID(id) is { IsDebuff: false });
        if (heals || blesses)
        {
            // Any is needed beside All, which is true for an empty sequence: a skill with a
            // blessing but no direct rows would otherwise pass.
            bool spreadsOverAllies = (TargetCamp)skill.DamageTargetCamp is TargetCamp.Friend or TargetCamp.Self or TargetCamp.FriendAndSelf
                && DirectsOf(skill).Any()
                && DirectsOf(skill).All(direct => direct.Center == 1 && IsSector(direct));
            check.Require(spreadsOverAllies, skill, "a heal or blessing needs a self-centred sector that touches only allies");
        }
    }

    static void CheckChild(ContentCheck check, Tab_Skill_BaseConfig skill, Tab_Skill_ChildConfig child)
    {
        var type = (ChildType)child.childType;
        check.Require(
            type is ChildType.Target or ChildType.Point or ChildType.Direction or ChildType.Fixed, child, "only types 1, 2, 3 and 8 act");
        check.Require(child.StartTime > 0 && child.StartTime < skill.SkillTime, child, "StartTime must be above 0 and within SkillTime");
        check.Require(Utility.TableParamentIsLegal(child.flyAsset), child, "it needs a flyAsset");
        CheckHitEffect(check, child.flyHitEffect_1);
        // A ground area stays where it is, so it gets its own checks and returns before those for
        // projectiles.
        if (type == ChildType.Fixed)
        {
            // Same sum as for direct hits, but against the area's own lifetime. With DamageTime 0,
            // MaxHit 4 and HitInterval 500, the last strike is at 1500, so time must be above
            // 1500.
            int lastStrike = child.DamageTime + (Math.Max(child.MaxHit, 1) - 1) * child.HitInterval;
            check.Require(
                (DamageShape)child.Shape == DamageShape.Sector && child.TargetCount > 0, child, "a ground area needs shape 1 and targets");
            check.Require(lastStrike < child.time, child, "every strike must fall within its lifetime");
            return;
        }

        check.Require(Utility.TableParamentIsLegal(child.flyPoint), child, "a projectile needs a flyPoint");
        // time is divided by 1000 because speed is per second: a speed of 12 for 500 ms covers 6,
        // enough for a Range of up to 6.
        check.Require(
            child.speed * (child.time / 1000f) >= skill.Range, child, "a projectile must live long enough to cover the cast range");
        if (type == ChildType.Target)
        {
            check.Require(Utility.TableParamentIsLegal(child.flyHitPoint_1), child, "a homing projectile needs a flyHitPoint_1");
            // In a slow frame the shot moves speed / 20, and that step must be shorter than a
            // unit's diameter. At speed 20 the step is 1, so each unit's LogicRadius must be above
            // 0.5. The smallest unit in Hero_ResConfig sets the limit, so adding a smaller one can
            // fail a skill that passed before.
            bool canLand = TabMgr_Hero_ResConfig.Instance.Dict.Values.All(unit => unit.LogicRadius > child.speed * SlowFrame / 2);
            check.Require(canLand, child, "it is so fast that it can jump over a small target");
        }
        else
        {
            check.Require(child is { isCollision: 1, MaxHit: >= 1 }, child, "a straight projectile needs isCollision 1 and a MaxHit");
        }
    }

    static void CheckHitEffect(ContentCheck check, string asset)
    {
        // An asset value that isn't legal means no hit effect, which is allowed.
        if (Utility.TableParamentIsLegal(asset) && check.Load<Template>(GameDefine.SkillEffectPath + asset) is { } effect)
        {
            bool loops = effect.Prototype.GetAllInChildren<ParticleEmitter>(includeInactive: true).Exists(emitter => emitter.Loop);
            check.Require(!loops, effect, "a hit effect must not loop");
        }
    }

    static void CheckNumbers(ContentCheck check)
    {
        foreach (var damage in TabMgr_Skill_DamageConfig.Instance.Dict.Values)
        {
            // Equal values are fine and give a fixed amount.
            check.Require(damage.Mortal_Min <= damage.Mortal_Max, damage, "Mortal_Min must not exceed Mortal_Max");
        }

        foreach (var knockBack in TabMgr_Skill_DamageStatusConfig.Instance.Dict.Values)
        {
            bool isSound = knockBack is { UppTime: > 0, AirTime: > 0, DownTime: > 0, UppDistance: > 0 };
            check.Require(isSound, knockBack, "the three times and UppDistance must be above 0");
        }
    }

    static void CheckStatusEffects(ContentCheck check)
    {
        foreach (var effect in TabMgr_Skill_BuffConfig.Instance.Dict.Values)
        {
            var type = (BuffType)effect.BuffType;
            // Casting any number to an enum succeeds, so IsDefined is needed to catch values that
            // BuffType doesn't have.
            check.Require(
                Enum.IsDefined(type) && type is not (BuffType.None or BuffType.PlayAnim),
                effect, "this BuffType does nothing");
            if (type is BuffType.Attack or BuffType.Health)
            {
                // Exactly three entries are wanted: "1", "2", "0.5" adds 0.5 in percent mode. The
                // amount is parsed with the invariant culture, so the decimal point doesn't depend
                // on the machine's language.
                bool hasAmount = effect.Args is ["1" or "2", "1" or "2", var amount]
                    && float.TryParse(amount, CultureInfo.InvariantCulture, out _);
                check.Require(hasAmount, effect, "Args must be: 1 add or 2 take; 1 flat or 2 percent; the amount");
            }
        }
    }

    static void CheckPicks(ContentCheck check)
    {
        var summon = TabMgr_Skill_ResConfig.Instance.GetDataByID(SummonSkill);
        // A missing row, another Target_1, an effect that doesn't load and one without Support all
        // end as false and share one message.
        bool summons = summon is { Target_1: 0 }
            && check.Load<Template>(GameDefine.SkillEffectPath + summon.beginAsset_1)?.Prototype.GetInChildren<Support>(true) is not null;
        // The type argument names the table, since there may be no row to report against.
        check.Require<Tab_Skill_ResConfig>(summons, $"skill {SummonSkill} must show an effect with a Support component on its caster");

        var pools = TabMgr_SkillRandomConfig.Instance.Dict;
        check.Require<Tab_SkillRandomConfig>(pools.ContainsKey(DebugPickPool), $"pool {DebugPickPool} must exist");
        foreach (var pool in pools.Values)
        {
            // An id without a skill row gives null, which equals no type, so unknown skills fail
            // here; the cooldown test below rejects them in the same way.
            bool allActive = pool.skillIds.All(
                id => (SkillType?)TabMgr_Skill_BaseConfig.Instance.GetDataByID(id)?.SkillType == SkillType.GeneralSkill);
            check.Require(allActive, pool, "only active skills are ever cast");
            bool allCoolDown = pool.skillIds.All(id => TabMgr_Skill_BaseConfig.Instance.GetDataByID(id)?.CDTime >= ShortestCooldown);
            check.Require(allCoolDown, pool, $"buttons count whole seconds, so each skill needs a CDTime of at least {ShortestCooldown}");
            // The list is measured against the most cards that a pick can show, not against the
            // number of skills in the pool.
            check.Require(pool.isRecommend.Count >= SkillRandom.MostCards, pool, "isRecommend needs an entry for each card of a pick");
        }
    }

    /// <summary>
    /// A sector with a TargetCount of 0 is refused, so both CheckHits and CheckSupport treat it as
    /// no sector.
    /// </summary>
    static bool IsSector(Tab_Skill_DirectConfig direct) => (DamageShape)direct.Shape == DamageShape.Sector && direct.TargetCount > 0;
}
