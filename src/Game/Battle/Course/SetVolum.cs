namespace Tarnveil;

/// <summary>Gives the battle scene its look: a warm bloom and the battle sky.</summary>
public sealed class SetVolum : Singleton<SetVolum>
{
    const float BloomIntensity = 1.77f;
    const float BloomThreshold = 1f;
    const string BloomTint = "#D6CD96";
    const string SkyPath = "GameRes/Materials/BattleSky";

    /// <summary>The scene's look, whose bloom this sets.</summary>
    public SceneLook? bloomLayer { get; private set; }

    public Color bloomColor { get; private set; }

    public void VolumeInit()
    {
        bloomColor = Color.Parse(BloomTint);
        bloomLayer = Scene.FindOfType<SceneLook>() ?? throw new InvalidOperationException("The battle scene has no SceneLook.");
        bloomLayer.BloomIntensity = BloomIntensity;
        bloomLayer.BloomThreshold = BloomThreshold;
        bloomLayer.BloomTint = bloomColor;
        if (Resources.Load<Sky>(SkyPath) is { } sky)
        {
            bloomLayer.Sky = sky;
        }
    }
}
