namespace Tarnveil;

/// <summary>Covers the step through a door. Opened with true, it starts the next level once its bar is full.</summary>
public sealed class LoadingTempWindow : Window<LoadingTemp>
{
    const float Seconds = 3f;
    const float Full = 100f;

    bool isSceneLoad;

    /// <summary>The view of this window.</summary>
    public LoadingTemp loadPanel => View;

    public override void OnShow(object? param1, object? param2, object? param3)
    {
        isSceneLoad = param1 as bool? ?? isSceneLoad;
        Show(0f);
    }

    public override void OnUpdate()
    {
        Show(loadPanel.M_Slider.Value + Clock.Delta * Full / Seconds);
        if (loadPanel.M_Slider.Value < Full)
        {
            return;
        }

        Close();
        if (isSceneLoad)
        {
            BattleManager.Instance.EnterBattleScene();
        }
    }

    void Show(float percent)
    {
        loadPanel.M_Slider.Value = percent;
        loadPanel.M_Text.Value = $"Loading：{Maths.FloorToInt(loadPanel.M_Slider.Value)}%";
    }
}
