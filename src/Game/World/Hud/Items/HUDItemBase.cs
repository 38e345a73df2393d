namespace Tarnveil.Crell.HUD;

/// <summary>One bar or label of a HUD. Items listen with <c>Listen</c>, which ends however they are destroyed.</summary>
public class HUDItemBase : Behaviour
{
    public HUDPositionBase? Position { get; private set; }

    /// <summary>The units of the army that still count. One that has just died is still listed when its death is announced.</summary>
    protected static IEnumerable<Object_Crell> LivingArmy => PlayerManager.Instance.crellGroup.crells.Where(unit => !unit.isDead());

    public virtual void OnCreated(HUDPositionBase position) => Position = position;

    public virtual void OnRelease() => Remove();

    protected void Show() => Owner.SetActive(true);

    protected void Hide() => Owner.SetActive(false);
}
