namespace Tarnveil;

/// <summary>A map object that acts once, in the first frame in which the hero is within <see cref="Range"/>.</summary>
public abstract class ProximityTrigger : Behaviour
{
    /// <summary>Armed. Cleared on firing; a subclass that can fire again sets it back.</summary>
    public bool istrigger = true;

    protected SceneObject? targetHero;

    protected abstract float Range { get; }

    /// <summary>Most triggers measure along the ground only.</summary>
    protected virtual bool CountsHeight => false;

    /// <summary>A further condition, asked only while the trigger is armed and the hero is in range.</summary>
    protected virtual bool CanFire => true;

    protected override void Update()
    {
        // Looked up once: asking again after the battle's reset would bring the player manager back to life.
        targetHero ??= PlayerManager.Instance.hero?.Owner;
        if (!targetHero.IsAlive())
        {
            return;
        }

        var offset = targetHero.Position - Owner.Position;
        var distance = (CountsHeight ? offset : offset.Flat).Length();
        OnHeroDistance(distance);
        if (istrigger && distance <= Range && CanFire)
        {
            istrigger = false;
            OnHeroNear();
        }
    }

    /// <summary>Runs before each range test, armed or not.</summary>
    protected virtual void OnHeroDistance(float distance)
    {
    }

    protected abstract void OnHeroNear();
}
