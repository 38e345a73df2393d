namespace Tarnveil.Crell.HUD;

/// <summary>The fight power of the hero and the army together, shown between fights.</summary>
public sealed class HUDFp : HUDPowerLabel
{
    Object_Hero? hero;

    /// <summary>The army's power as last summed.</summary>
    public double m_curFp => Power;

    public override void OnCreated(HUDPositionBase position)
    {
        base.OnCreated(position);
        hero = (position as HUDCrellPosition)?.Crell as Object_Hero;
        this.Listen<bool>(EventDefine.BattleOver, OnBattleOver);
        this.Listen(EventDefine.CollectFinish, Refresh);
        this.Listen<long>(EventDefine.CrellDie, _ => Refresh());
        this.Listen(EventDefine.OnFightPowerChanged, Refresh);
        Refresh();
    }

    void OnBattleOver(bool win)
    {
        Show();
        Refresh();
    }

    void Refresh()
    {
        if (hero.IsAlive())
        {
            Power = hero.property.FightPower.Value + LivingArmy.Sum(unit => unit.property.FightPower.Value);
        }
    }
}
