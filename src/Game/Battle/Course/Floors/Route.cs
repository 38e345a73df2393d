namespace Tarnveil.BattleFramework;

/// <summary>What waits on the floor behind a fork.</summary>
public enum Route
{
    Story = 1,
    Talent = 2,
    Army = 3,
    Fight = 4,
    HardFight = 5,
    BossFight = 6,
}
