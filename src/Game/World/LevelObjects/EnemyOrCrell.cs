namespace Tarnveil;

/// <summary>The team that waits at a soldier or monster point.</summary>
public sealed class EnemyOrCrell
{
    /// <summary>A template under GameRes/CrellTeam/ or GameRes/EnemyTeam/.</summary>
    [Authored] public string TeamName = "";

    /// <summary>The other soldier points of this point's group, of which the player may collect only one.</summary>
    [Authored] public List<SceneObject> SelectGroup = [];
}
