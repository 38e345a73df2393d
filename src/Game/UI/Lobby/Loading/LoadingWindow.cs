namespace Tarnveil;

/// <summary>Covers a scene load. It first opens before any table is read, so it can show no localised text.</summary>
public sealed class LoadingWindow : Window<LoadingPanel>
{
    public override void OnShow(object? param1, object? param2, object? param3)
    {
        // The pooled screen still shows the end of the last load.
        View.m_Slider.Value = 0f;
        View.m_Text.Value = "0%";
    }

    public override void OnUpdate() => View.ShowSceneProgress();
}
