/*
 * Fills the inherited bar with HP summed over the living army: units at 50 of 100 and 30 of 100
 * give 0.4.
 */
namespace Tarnveil.Crell.HUD;

/// <summary>One bar for the HP of the whole army, shown between fights.</summary>
public sealed class HUDSolidersHp : HUDHeroHp
{
    public override void OnCreated(HUDPositionBase position)
    {
        base.OnCreated(position);
        ShowIfThereIsAnArmy();
        this.Listen(EventDefine.CollectFinish, ShowIfThereIsAnArmy);
        this.Listen<long>(EventDefine.CrellDie, _ => Refresh());
        this.Listen(EventDefine.BattleStart, Hide);
    }

    public override void OnBattleOver(bool win) => ShowIfThereIsAnArmy();

    /// <summary>
    /// Empty, so that a hit on the HUD's owner does not overwrite the army's total with one unit's
    /// HP.
    /// </summary>
    public override void OnDamage(float currentBlood, float change)
    {
    }

    protected override void OnEnable()
    {
        // A new bar can be enabled before OnCreated has found the images that SetHP fills;
        // Position is still null then.
        if (Position is not null)
        {
            Refresh();
        }
    }

    static float Total(AttributeType attribute) => LivingArmy.Sum(unit => unit.property.GetCurProperty(attribute));

    void ShowIfThereIsAnArmy()
    {
        Owner.SetActive(PlayerManager.Instance.crellGroup.crells.Count > 0);
        Refresh();
    }

    void Refresh() => SetHP(Total(AttributeType.HP), Total(AttributeType.HPMax));
}
