/*
 * Collects each unit's skills and follows its basic attacks to their hits and damage rows, to see
 * that they reach and hurt the opposing camp. CheckModel then instantiates the unit's model and
 * looks for the parts, scale and animation states that its kind and skills call for.
 */
namespace Tarnveil.Tools;

/// <summary>Every unit can hurt what it walks up to, so that fights end, and its model has what the battle asks of it.</summary>
public sealed class UnitRules : IContentRules
{
    /// <summary>
    /// The kinds are bit flags, so a camp can be compared with DamageTargetType as a mask.
    /// </summary>
    const int Allies = (int)ObjectType.Hero | (int)ObjectType.Crell;
    const int Enemies = (int)ObjectType.Monster | (int)ObjectType.Boss;

    public void Check(ContentCheck check)
    {
        var picks = SkillsOf(TabMgr_SkillRandomConfig.Instance.Dict.Values.SelectMany(pool => pool.skillIds));
        foreach (var unit in TabMgr_Hero_BaseConfig.Instance.Dict.Values)
        {
            var kind = (ObjectType)unit.ObjectType;
            var skills = SkillsOf(TabMgr_Hero_SkillConfig.Instance[unit.Hero_Skill_ID].Skill);
            var attacks = skills.FindAll(skill => (SkillType)skill.SkillType == SkillType.GeneralAttack);
            int foes = kind is ObjectType.Hero or ObjectType.Crell ? Enemies : Allies;
            check.Require(attacks.Count is 1 or 2, unit, "it needs one or two basic attacks");
            foreach (var attack in attacks)
            {
                // Both bits of the opposing camp must be set: a hero's attack that reaches
                // monsters but not bosses fails.
                bool touchesFoes = (TargetCamp)attack.DamageTargetCamp == TargetCamp.Enemy && (attack.DamageTargetType & foes) == foes;
                check.Require(touchesFoes && HurtsAtRange(attack), attack, "a basic attack must damage any foe within its cast range");
            }

            // Healing on hit follows direct hits only, and the shop sells it for every kind.
            bool canHeal = kind != ObjectType.Crell || attacks.TrueForAll(attack => SkillRules.DirectsOf(attack).Any());
            check.Require(canHeal, unit, "an army unit's attack needs a direct hit");
            // A hero's model needs the animations of the skills in the random pools as well as its
            // own.
            CheckModel(check, unit, kind == ObjectType.Hero ? [.. skills, .. picks] : skills);
        }
    }

    /// <summary>
    /// Ids without a row come back as null and are dropped by OfType.
    /// </summary>
    static List<Tab_Skill_BaseConfig> SkillsOf(IEnumerable<int> ids) =>
        [.. ids.Select(TabMgr_Skill_BaseConfig.Instance.GetDataByID).OfType<Tab_Skill_BaseConfig>()];

    /// <summary>
    /// One source of damage is enough, the child or a direct hit. A direct hit with Center 1 and a
    /// shape other than Point must also span the cast range: Range 3 fails for an attack of Range
    /// 5.
    /// </summary>
    static bool HurtsAtRange(Tab_Skill_BaseConfig attack) =>
        (SkillRules.ChildOf(attack) is { } child && Hurts(child.flyDamageID))
        || SkillRules.DirectsOf(attack).Any(direct => Hurts(direct.SkillDamageID)
            && ((DamageShape)direct.Shape == DamageShape.Point || direct.Center != 1 || direct.Range >= attack.Range));

    /// <summary>
    /// A missing damage row does not hurt, nor does one whose base and coefficient are both zero.
    /// </summary>
    static bool Hurts(int damageId) =>
        TabMgr_Skill_DamageConfig.Instance.GetDataByID(
            damageId) is { HpType: (int)DamageHpType.DecHp } and ({ BaseDamage: > 0 } or { DamageCoef_P: > 0 });

    static void CheckModel(ContentCheck check, Tab_Hero_BaseConfig unit, List<Tab_Skill_BaseConfig> skills)
    {
        var look = TabMgr_Hero_ResConfig.Instance[unit.ResID];
        if (check.Load<Template>(look.ResPath + look.ModelName) is not { } template)
        {
            return;
        }

        var model = template.Instantiate();
        check.Require(model.FindDeep("Obj_Body")?.Get<ModelRenderer>() is not null, template, "it needs an Obj_Body with a ModelRenderer");
        check.Require(model.LocalScale == Vector3.One, template, "the root's scale is reset in battle: put the size on a child");
        if ((ObjectType)unit.ObjectType == ObjectType.Crell)
        {
            // The pattern refuses a missing child as well as an active one.
            check.Require(
                model.FindDeep(Action_Sleep.MarkName) is { ActiveSelf: false }, template, "it needs an inactive child named Sleep");
        }

        var animator = model.GetInChildren<Animator>();
        // A skill without a resource row or animation gives an empty name, which the loop lets
        // through.
        var casts = skills.Select(skill => TabMgr_Skill_ResConfig.Instance.GetDataByID(skill.ID)?.Animation ?? "");
        foreach (string state in casts.Concat([AnimationState.Idle, AnimationState.Walk, AnimationState.Death]))
        {
            // Without an Animator the comparison with true fails, so each named state is reported.
            check.Require(state.Length == 0 || animator?.HasState(state) == true, template, $"it needs the animation state {state}");
        }

        // The instance exists only for these checks; a return added between Instantiate and here
        // would leave it behind.
        model.DestroyNow();
    }
}
