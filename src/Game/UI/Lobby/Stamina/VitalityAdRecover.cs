namespace Tarnveil;

/// <summary>Stamina for an advert, a few times a day.</summary>
public sealed class VitalityAdRecover(VitalityManager vitality) : VitalityBase(vitality)
{
    public override void Recover(int value, bool useRecoverCount) => base.Recover(value, true);
}
