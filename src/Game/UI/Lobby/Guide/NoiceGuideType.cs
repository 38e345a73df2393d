namespace Tarnveil;

/// <summary>The situations that the guide explains.</summary>
public enum NoiceGuideType
{
    CollectSoilder = 1,
    TalentSelect,
    SkillSelect,
    BuffShop,
    TriggerDes,
    BossDes,
}
