namespace Tarnveil;

/// <summary>A place in a level that sells buffs for the army.</summary>
public sealed class BuffShop : Behaviour;
