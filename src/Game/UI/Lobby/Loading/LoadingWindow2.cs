namespace Tarnveil;

/// <summary>A loading screen that loads the lobby's scene by itself.</summary>
public sealed class LoadingWindow2 : Window<LoadingPanel2>
{
    /// <summary>The view of this window.</summary>
    public LoadingPanel2 m_LoadingPanel => View;

    public override void Awake(object? param1, object? param2, object? param3) => GameMapManager.Instance.LoadScene(ConStr.MainScene);

    public override void OnUpdate() => m_LoadingPanel.ShowSceneProgress();
}
