namespace Tarnveil;

/// <summary>What a talent effect does besides handing out its status effects. These are not talent ids.</summary>
public enum TalentEnum
{
    Gold = 1001,
    Buff = 1002,
    CreateSoilderNomal = 1003,
    CreateSoilderBattling = 1004,
    GetSoilderNum = 1005,
    SkillSpeedUp = 1006,
    MagicUseUp = 1007,
    NumLimit = 1008,
    MulLimit = 1009,
    BoomSelf = 1010,
    Commander = 1011,
    AddBuffPos = 1012,
}
