namespace Tarnveil;

/// <summary>A loading screen: a bar and a line of text.</summary>
public class LoadingPanel : Panel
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
