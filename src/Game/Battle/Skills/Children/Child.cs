namespace Tarnveil;

/// <summary>An object sent out by a cast. It outlives the cast, but not its own lifetime nor the battle.</summary>
public abstract class Child : Behaviour
{
    /// <summary>The object has ended, or has not been sent out yet.</summary>
    public bool finish { get; private set; } = true;

    public ThrowResource throwResource { get; private set; } = null!;
    public Object_Base Caster { get; private set; } = null!;
    public SkillBase Skill { get; private set; } = null!;

    protected float elapseTime { get; private set; }

    /// <summary>Seconds of the object's life so far; it ends when they reach its lifetime.</summary>
    protected float destroyDeltaTime { get; private set; }

    /// <summary>The battle that the object belongs to. It hangs under the game's root, so no scene change would remove it.</summary>
    protected BattleModel? Battle { get; private set; }

    /// <summary>What the object deals and shows when it hits.</summary>
    protected SkillChildData? Part { get; private set; }

    public virtual void Init(ThrowResource resource, Object_Base father, SkillBase skill)
    {
        throwResource = resource;
        Caster = father;
        Skill = skill;
        Battle = Object_Base.Battle;
        Part = skill.basicData.GetChildDataById(resource.tableId);
        elapseTime = 0f;
        destroyDeltaTime = 0f;
        finish = false;
    }

    /// <summary>Ends the object. An army shoots dozens a second, so each skill keeps one for its next cast.</summary>
    public void DestroyChild()
    {
        if (finish)
        {
            return;
        }

        finish = true;
        if (Caster.isDead() || Skill.SpareChild is not null)
        {
            Owner.Destroy();
            return;
        }

        Owner.SetActive(false);
        Owner.SetParent(Caster.Owner);
        Skill.SpareChild = this;
    }

    protected sealed override void Update()
    {
        if (finish)
        {
            return;
        }

        if (Battle is null || Battle != Object_Base.Battle)
        {
            DestroyChild();
            return;
        }

        var isLastFrame = destroyDeltaTime >= throwResource.lifeTime;
        elapseTime += Clock.Delta;
        destroyDeltaTime += Clock.Delta;
        Step();
        if (isLastFrame)
        {
            DestroyChild();
        }
    }

    protected abstract void Step();

    /// <summary>Deals the object's damage to one unit, with its hit effect. False when the unit took no hit.</summary>
    protected bool Strike(Object_Base unit)
    {
        if (!Skill.Strike(unit, Part?.FlyDamage))
        {
            return false;
        }

        unit.BeHitChildEffect(Part);
        return true;
    }
}
