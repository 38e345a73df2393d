namespace Tarnveil;

/// <summary>The view of all three loading screens: a bar and a line of text.</summary>
public sealed class LoadingPanel : Panel
{
    public Slider m_Slider => Named<Slider>("Slider");

    public Text m_Text => Named<Text>("Text");

    /// <summary>Shows how far the scene loader has come.</summary>
    public void ShowSceneProgress()
    {
        m_Slider.Value = GameMapManager.LoadingProgress / 100f;
        m_Text.Value = $"{GameMapManager.LoadingProgress}%";
    }
}
