namespace Tarnveil;

/// <summary>Covers the step through a door. Opened with true, it starts the next level once its bar is full.</summary>
public sealed class LoadingTempWindow : Window<LoadingTemp>
{
    const float Seconds = 3f;
    const float Full = 100f;

    bool isSceneLoad;

    public override void OnShow(object? param1, object? param2, object? param3)
    {
        isSceneLoad = param1 as bool? ?? isSceneLoad;
        Show(0f);
    }

    public override void OnUpdate()
    {
        Show(View.m_Slider.Value + Clock.Delta * Full / Seconds);
        if (View.m_Slider.Value < Full)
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
        View.m_Slider.Value = percent;
        View.m_Text.Value = $"Loading：{Maths.FloorToInt(View.m_Slider.Value)}%";
    }
}
