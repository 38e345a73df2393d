namespace Tarnveil;

/// <summary>Covers a scene load. It first opens before any table is read, so it can show no localised text.</summary>
public sealed class LoadingWindow : Window<LoadingPanel>
{
    /// <summary>The view of this window.</summary>
    public LoadingPanel m_LoadingPanel => View;

    bool isOpen;

    public override void OnShow(object? param1, object? param2, object? param3)
    {
        isOpen = true;
        // The pooled screen still shows the end of the last load.
        m_LoadingPanel.m_Slider.Value = 0f;
        m_LoadingPanel.m_Text.Value = "0%";
    }

    public override void OnUpdate()
    {
        if (isOpen)
            m_LoadingPanel.ShowSceneProgress();
    }

    public override void OnClose() => isOpen = false;
}
