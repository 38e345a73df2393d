namespace Tarnveil;

/// <summary>A loading screen that loads the lobby's scene by itself.</summary>
public sealed class LoadingWindow2 : Window<LoadingPanel2>
{
    public override void Awake(object? param1, object? param2, object? param3) => GameMapManager.Instance.LoadScene(ConStr.MainScene);

    public override void OnUpdate() => View.ShowSceneProgress();
}
