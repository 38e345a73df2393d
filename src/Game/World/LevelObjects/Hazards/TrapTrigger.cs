namespace Tarnveil;

/// <summary>A trap that warns, then hurts every army unit that enters it, over and over. The hero and enemies are safe.</summary>
public sealed class TrapTrigger : Trigger, ITriggerListener
{
    const int TrapSceneryLayer = 12;

    ParticleEmitter? effect;
    BoxCollider? myTrigger;
    Material? material;

    /// <summary>The hero, looked up again at each hit: a trap does nothing once the hero is gone.</summary>
    SceneObject? heroTarget;

    public void OnTriggerEnter(Collider other)
    {
        if (isTrigger && other.Get<Object_Crell>() is { } unit)
        {
            OnTrigger(unit);
        }
    }

    public void OnTriggerExit(Collider other)
    {
    }

    public void OnTrigger(Object_Crell unit)
    {
        // A fallen unit keeps its collider while it dissolves, and must not die a second time.
        heroTarget = PlayerManager.Instance.hero?.Owner;
        if (!heroTarget.IsAlive() || unit.isDead())
        {
            return;
        }

        var before = unit.property.GetCurProperty(AttributeType.HP);
        var damage = unit.property.GetCurProperty(AttributeType.HPMax) * (damagePercentage / 100f);
        unit.property.SetCurProperty(AttributeType.HP, before - damage);
        var after = unit.property.GetCurProperty(AttributeType.HP);
        if (after <= 0)
        {
            unit.Die(true);
            return;
        }

        unit.DamageFlash();
        unit.OnDamageAction?.Invoke(after, after - before);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (effectObj is null || effect is not null)
        {
            return;
        }

        Physics.IgnoreLayerCollision(GameDefine.HeroLayer, TrapSceneryLayer);
        effect = effectObj.Get<ParticleEmitter>();
        myTrigger = Owner.Require<BoxCollider>();
        var footprint = myTrigger.Size with { Y = 1 };
        warningRange?.LocalScale = footprint;
        warningBackRange?.LocalScale = footprint;
        material = warningRange?.GetInChildren<Visual>()?.Material;
    }

    protected override void Update()
    {
        base.Update();
        if (!isTrigger)
        {
            if (timer >= timerCD)
            {
                // Without its effect a trap still goes through its phases, but its trigger stays off.
                if (effect is not null)
                {
                    effect.Play();
                    myTrigger?.Enabled = true;
                }

                isTrigger = true;
                warningRange?.SetActive(false);
            }

            material?.SetVector("_TilingOffset", new Vector4(1, 1, 0, -timer / timerCD));
        }

        if (isTrigger && timer >= timerCD + timerDuration)
        {
            timer = 0;
            myTrigger?.Enabled = false;
            isTrigger = false;
            warningRange?.SetActive(true);
        }

        timer += Clock.Delta;
    }
}
