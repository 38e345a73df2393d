namespace Tarnveil;

/// <summary>The team of a level point.</summary>
public sealed class EnemyOrCrell
{
    [Authored] public string TeamName = "";

    /// <summary>The other soldier points of a group from which the player may collect only one.</summary>
    [Authored] public List<SceneObject> SelectGroup = [];
}
