namespace Tarnveil;

/// <summary>What the battle rules ask about the level being played.</summary>
public static class CurrentLevel
{
    public static Tab_Level_SceneConfig Row => TabMgr_Level_SceneConfig.Instance[StageManager.Instance.curStage_small];

    /// <summary>Whether winning the fight at this point wins the run.</summary>
    public static bool EndsRunAt(Point? point) => point is { isGoalie: true } && StageManager.Instance.IsOnLastLevel;
}
