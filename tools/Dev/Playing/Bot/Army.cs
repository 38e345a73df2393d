using Tarnveil.BattleFramework;

namespace Tarnveil.Tools;

/// <summary>What a player can tell about the army from its health bars.</summary>
static class Army
{
    public static List<Object_Crell> Units => PlayerManager.Instance.crellGroup.crells;

    /// <summary>The share of their health that the living have left, on average.</summary>
    public static float Health => Units.Count == 0 ? 1 : Units.Average(HealthOf);

    public static float HealthOf(Object_Base unit) =>
        Math.Max(0, unit.property.GetCurProperty(AttributeType.HP)) / unit.property.GetCurProperty(AttributeType.HPMax);
}
