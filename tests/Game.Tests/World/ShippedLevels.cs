using Tarnveil.BattleFramework;

namespace Tarnveil.Tests;

/// <summary>The levels that the game ships, read from the content as the battle loads them.</summary>
static class ShippedLevels
{
    /// <summary>Every level that a stage plays, once each.</summary>
    public static IEnumerable<string> Names => TabMgr_Level_SceneConfig.Instance.Dict.Values.Select(row => row.sceneRes).Distinct();

    public static SceneObject Prototype(string name) => Resources.Load<Template>(ObjectManager.LevelFolder + name)!.Prototype;

    public static Terrain TerrainOf(string name) => Prototype(name).Require<Terrain>();
}
