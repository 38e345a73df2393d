namespace Tarnveil;

// The effects played on a unit, and its HP bar.
public partial class Object_Base
{
    const int EffectLayer = 29;

    public BloodComponent? blood { get; set; }

    /// <summary>Whether the unit's HP bar hangs over it, rather than sitting in the battle window.</summary>
    public bool is_follow { get; private set; }

    public virtual void BeHitDirectEffect(SkillDirectData? directData) => BeHitEffects(directData?.HitEffects);

    public virtual void BeHitChildEffect(SkillChildData? childData) => BeHitEffects(childData?.FlyHitEffects);

    /// <summary>Plays a hit effect on this unit, with an instance from the pool.</summary>
    public void BeHitEffect(SkillEffectUnit unit, Action<SceneObject>? onCreated)
    {
        if (unit.follow)
        {
            effectMgr?.ReleaseBehitEffect(unit, onCreated);
        }
        else
        {
            effectMgr?.ReleaseBehitEffectWithoutFollow(unit, onCreated);
        }
    }

    /// <summary>Plays a hit effect on this unit, with an instance made on the spot.</summary>
    public SceneObject? BeHitEffect(SkillEffectUnit unit) =>
        unit.follow ? effectMgr?.ReleaseBehitEffect(unit) : effectMgr?.ReleaseBehitEffectWithoutFollow(unit);

    public void showSkillEffect(string effectName, SceneObject obj, Action<SceneObject> onCreated) =>
        effectMgr?.ReleaseEffect(effectName, obj, onCreated);

    public SceneObject? showSkillEffect(string effectName, SceneObject obj) => effectMgr?.ReleaseEffect(effectName, obj);

    public SceneObject? showCommondSkillEffect(bool beFollow, string effectName, string bindPoint) => beFollow
        ? effectMgr?.ReleaseCommondSkillEffect(effectName, bindPoint)
        : effectMgr?.ReleaseCommondSkillEffectWithoutFollow(effectName, bindPoint, EffectLayer);

    /// <summary>Gives the unit a bar that follows it. A boss borrows the battle window's bar instead.</summary>
    public virtual void InitBloodBar()
    {
        var template = objectData.objectType switch
        {
            ObjectType.Hero => "HealthBar",
            ObjectType.Crell => "CrellHealth",
            ObjectType.Monster => "MonsterHealth",
            _ => null,
        };

        is_follow = template is not null;
        if (template is not null)
        {
            blood = LoadingManager.Instance.Spawn(ConStr.UIItemRoot + template, UIManager.Instance.m_LoadRoot).Require<BloodComponent>();
            blood.Init(this, true);
        }
        else if (UIManager.Instance.GetWndByName(ConStr.BATTLEPANEL)?.m_GameObject?.Find("HealthBar") is { } bar)
        {
            blood = bar.Require<BloodComponent>();
            blood.Init(this, false);
            blood.InitHp(property.curProperty.HPMax, property.curProperty.HP);
            blood.SetActive(false);
        }
    }

    void BeHitEffects(List<SkillEffectUnit>? effects)
    {
        for (var i = 0; i < effects?.Count; i++)
        {
            BeHitEffect(effects[i], null);
        }
    }

    void RemoveBloodBar()
    {
        if (blood.IsAlive())
        {
            blood.B_Destory();
        }

        blood = null;
    }
}
