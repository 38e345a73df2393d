using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Tarnveil.Crell.Buff;

namespace Tarnveil;

/// <summary>
/// One skill of one unit. A cast is a timeline in scaled time on which effects appear, damage units hit and a child object sets off.
/// Cooldowns run in unscaled time.
/// </summary>
public partial class SkillBase
{
    readonly List<Direct> SkillDirects = [];
    readonly List<SceneObject> m_effects = [];
    int castSoundId;
    bool isListening;

    public delegate void SkillStartHandler(SkillBase skill);

    public delegate void SkillDamageHandler(SkillBase skill, List<Object_Base> damageTargets, List<Object_Base> friendTargets);

    public delegate void SkillFinishHandler(SkillBase skill);

    public Object_Base Owner { get; private set; } = null!;

    /// <summary>The skill's id as decimal text.</summary>
    public string SkillId { get; private set; } = "";

    /// <summary>A cast is running.</summary>
    public bool excute { get; private set; }

    /// <summary>Seconds since the running cast began.</summary>
    public float costTime { get; private set; }

    public SkillBasicData basicData { get; } = new();
    public SkillResource basicResource { get; } = new();
    public SkillStartHandler? SkillStartHandle { get; set; }
    public SkillDamageHandler? SkillDamageHandle { get; set; }
    public SkillFinishHandler? SkillFinishHandle { get; set; }

    /// <summary>The unscaled time of the last cast, which the cooldown counts from.</summary>
    public float LastStartGeneralSkillTime { get; private set; }

    public virtual void Init(Object_Base owner, string skillId)
    {
        Owner = owner;
        SkillId = skillId;
        var id = int.Parse(skillId, CultureInfo.InvariantCulture);
        basicData.Init(id);
        basicResource.Init(id);
        castSoundId = TabMgr_Skill_ResConfig.Instance.GetDataByID(basicData.Config.ResID)?.SoundEffect ?? 0;
        SkillDirects.AddRange(basicData.directDatas.Select(data => new Direct(this, data)));
        EventCenter.AddListener<bool>(EventDefine.BattleOver, OnBattleOver);
        isListening = true;
    }

    public virtual bool IsReadyCdTime() => basicData.CdTime <= Clock.UnscaledTime - LastStartGeneralSkillTime;

    public virtual string GetAnimationName() => basicResource.AnimationName;

    public virtual void Begin()
    {
        if (excute)
        {
            return;
        }

        StampStartTime();
        foreach (var direct in SkillDirects)
        {
            direct.Init(Owner.Target);
        }

        Owner.FaceGameObject(Owner.Target?.Owner);
        Owner.PlayAnimatorAction(GetAnimationName());
        Owner.skillMgr.FinishRunningCasts();
        if (castSoundId != 0)
        {
            Sounds.PlayAndForget(SoundId.Skill(castSoundId));
        }

        SkillStartHandle?.Invoke(this);
        excute = true;
        costTime = 0f;
    }

    public virtual void Update()
    {
        if (!excute)
        {
            return;
        }

        var deltaTime = Clock.Delta;
        if (basicData.AllTime > 0f)
        {
            ShowEffectsDue(costTime, costTime + deltaTime);
            CreateMiddle(costTime, costTime + deltaTime);
        }

        foreach (var direct in SkillDirects)
        {
            direct.Update();
        }

        // A hit that ended the fight has also set the clock of the cast back to 0, so only a very short cast still finishes here.
        if (basicData.AllTime < costTime + deltaTime)
        {
            Finish();
        }

        costTime += deltaTime;
    }

    /// <summary>Deals one hit to one unit. False when there is nothing to deal or the unit is immune.</summary>
    public bool Strike(Object_Base unit, [NotNullWhen(true)] SkillDamageData? damage)
    {
        if (damage is null || unit.Buffs.IsPhysicAttackNoDamage)
        {
            return false;
        }

        var info = new DamageInfo(Owner, this, damage, unit);
        info.Calculate();
        unit.OnDamage(info, Owner);
        return true;
    }

    public void KnockBack(Object_Base unit, SkillDamageData damage)
    {
        if (damage.DamageStatusData is { } status)
        {
            unit.BeHitShift(status, (Owner.GetTransformRoot() ?? unit.Owner).Forward);
        }
    }

    /// <summary>Follows every hit of the skill, and hands its status effects to the victims.</summary>
    public virtual void Damage(List<Object_Base> damageTargets, List<Object_Base> friendTargets)
    {
        SkillDamageHandle?.Invoke(this, damageTargets, friendTargets);

        // In the table a lone entry is a placeholder; one real effect is written "id;0".
        if (basicData.Config.BuffId.Count > 1)
        {
            BuffSystem.Instance.AddTo(basicData.Config.BuffId, damageTargets);
        }
    }

    public virtual void Finish()
    {
        clearExcute();
        SkillFinishHandle?.Invoke(this);
        ReturnEffects();
    }

    /// <summary>Breaks the cast off without telling anyone.</summary>
    public virtual void clearExcute()
    {
        excute = false;
        costTime = 0f;
    }

    public virtual void ShowEffect(SkillEffectUnit effect)
    {
        if (effect.target == SkillEffectUnit.Target.Enemy)
        {
            if (Owner.Target is { } target)
            {
                Owner.showSkillEffect(effect.asset, target.Owner, m_effects.Add);
            }
        }
        else if (Owner.showCommondSkillEffect(effect.follow, effect.asset, effect.bindPoint) is { } shown)
        {
            m_effects.Add(shown);
        }
    }

    public void StopListening()
    {
        if (isListening)
        {
            isListening = false;
            EventCenter.RemoveListener<bool>(EventDefine.BattleOver, OnBattleOver);
        }
    }

    void OnBattleOver(bool isVictory)
    {
        clearExcute();
        ReturnEffects();
        StopListening();
    }

    void StampStartTime()
    {
        LastStartGeneralSkillTime = Clock.UnscaledTime;
        if (basicData.skillType == SkillType.GeneralSkill)
        {
            Owner.LastStartGeneralSkillTime = Clock.UnscaledTime;
        }
        else if (basicData.skillType == SkillType.GeneralAttack)
        {
            Owner.LastStartGeneralAttackTime = Clock.UnscaledTime;
        }
    }

    void ShowEffectsDue(float from, float to)
    {
        foreach (var effect in basicResource.beginEffects)
        {
            if (from < effect.startTime && effect.startTime <= to)
            {
                ShowEffect(effect);
            }
        }
    }

    void ReturnEffects()
    {
        foreach (var effect in m_effects)
        {
            if (effect.IsAlive())
            {
                Owner.effectMgr?.CollectEffect(effect.Name, effect);
            }
        }

        m_effects.Clear();
    }
}
