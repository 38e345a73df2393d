namespace Tarnveil.Crell.Factory;

public sealed class BuffItemFactory : Singleton<BuffItemFactory>
{
    /// <summary>A pooled status effect of that type, or null for a type that has no class.</summary>
    public BuffItemBase? Create(BuffType type) => type switch
    {
        BuffType.DisableMove => BuffItemPool<BuffDisableMove>.Get(),
        BuffType.DisableSkill => BuffItemPool<Buff_DisableSkill>.Get(),
        BuffType.Health => BuffItemPool<Buff_HealthRegen>.Get(),
        BuffType.AttckNoDamage => BuffItemPool<Buff_AttackNoDamage>.Get(),
        BuffType.DebuffNoDamage => BuffItemPool<Buff_DebuffNoDamage>.Get(),
        BuffType.Attack => BuffItemPool<Buff_AttackBonus>.Get(),
        _ => null,
    };
}
