using System.Runtime.InteropServices;

namespace Tarnveil;

/// <summary>Combat: find the nearest enemy, choose a skill that is ready, and cast it or walk into range.</summary>
public sealed class AIBehaviorState_Fighting : AIBehaviorState_Base
{
    readonly List<SkillBase> GeneralAttack = [];
    readonly List<SkillBase> GeneralSkill = [];
    readonly SkillBase.SkillFinishHandler onSkillFinished;

    /// <summary>The state's own dice for choosing between two basic attacks, seeded from the rules' stream so that a seeded run stays the same run.</summary>
    readonly RandomSource random = new(Rng.Range(int.MinValue, int.MaxValue));

    public AIBehaviorState_Fighting(Object_Base owner)
        : base(owner, BehaviorType.Fighting) => onSkillFinished = SkillFinishHandle;

    /// <summary>The skill chosen, or being cast.</summary>
    public SkillBase? curSkill { get; private set; }

    public bool IsSkilling => curSkill is { excute: true };

    public override void OnStart()
    {
        base.OnStart();
        InitSkills();
        if (Owner is Object_Hero)
        {
            EventManager.Instance.RegisterEvent(EventDefine.PlayerUseSkill, PlayerUseSkill);
        }
    }

    public override void OnFinish()
    {
        base.OnFinish();
        if (Owner is Object_Hero)
        {
            EventManager.Instance.RemoveEvent(EventDefine.PlayerUseSkill, PlayerUseSkill);
        }
    }

    public override void Check()
    {
        if (IsSkilling)
        {
            return;
        }

        if (GetNearestEnemy() is not { } enemy)
        {
            Owner.ChangeBehavior(BehaviorType.Idle);
            return;
        }

        var isNewTarget = Owner.Target != enemy;
        Owner.Target = enemy;
        CheckCanUseSkill();
        if (curSkill is null)
        {
            Owner.actionMgr?.EnsureAction(ActionStateType.Idle);
        }
        else if (IsInRange(enemy))
        {
            Cast(curSkill);
        }
        else if (isNewTarget || Owner.actionMgr?.curAction is not Action_MoveToPos)
        {
            // Only a new target or a unit not yet walking sets out: one that has got where its target was stays there until the target
            // changes or comes into range.
            Owner.actionMgr?.ChangeAction(ActionStateType.MoveToPos, new ActionArgs(Position: enemy.getPosition()));
        }
    }

    /// <summary>Monsters go for the army first, and for the hero only when no army is left. The earlier unit wins a tie.</summary>
    public Object_Base? GetNearestEnemy()
    {
        if (Owner.isDead() || Object_Base.Battle is not { } battle || battle.GetEnemyObjectByObj(Owner) is not { } enemies)
        {
            return null;
        }

        var position = Owner.getPosition();
        var best = float.MaxValue;
        Object_Base? nearest = null;
        // Nothing changes the camp while it is searched.
        var camp = CollectionsMarshal.AsSpan(enemies);
        for (var i = 0; i < camp.Length; i++)
        {
            // Each enemy and its scene object lie apart on the heap: the one after next is fetched while this one is measured,
            // and the next one's scene object, by then at hand.
            if (i + 2 < camp.Length)
            {
                CacheHint.Prefetch(camp[i + 2]);
            }

            if (i + 1 < camp.Length)
            {
                CacheHint.Prefetch(camp[i + 1].Owner);
            }

            var enemy = camp[i];
            // Most enemies are further than the nearest so far, which is the cheaper thing to learn of them.
            var distance = (enemy.getPosition() - position).Flat.LengthSquared();
            if (distance < best && !enemy.isDead() && enemy is not Object_Hero)
            {
                best = distance;
                nearest = enemy;
            }
        }

        return nearest ?? (battle.IsCampB(Owner) ? LivingHero() : null);
    }

    public bool GetEnemyIsDeath() => Object_Base.Battle?.GetEnemyObjectByObj(Owner) is { Count: > 0 };

    public SkillBase? GetSkillById(string SkillId) => GeneralSkill.Find(skill => skill.SkillId == SkillId);

    public bool IsInRange(Object_Base? target) =>
        target is null || (curSkill?.basicData.Range + target.objectData.LogicRadius)
            >= Utility.getNoHeightDistance(target.getPosition(), Owner.getPosition());

    /// <summary>The player has pressed a skill button: the hero drops what it is doing and casts where it stands.</summary>
    public void PlayerUseSkill(object[] pars)
    {
        if (IsSkilling)
        {
            curSkill?.Finish();
        }

        if (FindLivingTarget() && GetSkillById((string)pars[0]) is { } skill)
        {
            Cast(skill);
        }
    }

    static Object_Base? LivingHero() => BattleFramework.PlayerManager.Instance.GetHero() is { } hero && !hero.isDead() ? hero : null;

    void InitSkills()
    {
        GeneralAttack.Clear();
        GeneralSkill.Clear();
        foreach (var (_, skill) in Owner.skillMgr.curSkills)
        {
            var list = skill.basicData.skillType switch
            {
                SkillType.GeneralAttack => GeneralAttack,
                SkillType.GeneralSkill => GeneralSkill,
                _ => null,
            };
            list?.Add(skill);
        }
    }

    void CheckCanUseSkill() => curSkill = ChooseActiveSkill() ?? ChooseBasicAttack();

    SkillBase? ChooseActiveSkill()
    {
        // The hero's active skills wait for the player.
        if (Owner is Object_Hero || !Owner.IsSkillInterval(SkillType.GeneralSkill))
        {
            return null;
        }

        return GeneralSkill.Find(static skill => skill.IsReadyCdTime());
    }

    SkillBase? ChooseBasicAttack()
    {
        if (GeneralAttack.Count == 0 || !Owner.IsSkillInterval(SkillType.GeneralAttack))
        {
            return null;
        }

        return GeneralAttack[GeneralAttack.Count == 1 ? 0 : random.Range(0, 2)];
    }

    void Cast(SkillBase skill)
    {
        curSkill = skill;
        skill.SkillFinishHandle = onSkillFinished;
        Owner.actionMgr?.ChangeAction(ActionStateType.Skill, new ActionArgs(Skill: skill));
    }

    void SkillFinishHandle(SkillBase skill)
    {
        curSkill = null;
        FindLivingTarget();
    }

    /// <summary>Replaces a fallen target by the nearest enemy. With nobody left, the unit stands idle.</summary>
    bool FindLivingTarget()
    {
        if (Owner.Target?.isDead() == false)
        {
            return true;
        }

        Owner.Target = GetNearestEnemy();
        if (Owner.Target is null)
        {
            Owner.actionMgr?.ChangeAction(ActionStateType.Idle);
        }

        return Owner.Target is not null;
    }
}
