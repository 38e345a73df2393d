namespace Tarnveil;

/// <summary>Gives the battle scene its look: a warm bloom and the battle sky.</summary>
public sealed class SetVolum : Singleton<SetVolum>
{
    const float BloomIntensity = 1.77f;
    const float BloomThreshold = 1f;
    const string BloomTint = "#D6CD96";
    const string SkyPath = "GameRes/Materials/BattleSky";

    public void VolumeInit()
    {
        SceneLook look = Scene.FindOfType<SceneLook>() ?? throw new InvalidOperationException("The battle scene has no SceneLook.");
        look.BloomIntensity = BloomIntensity;
        look.BloomThreshold = BloomThreshold;
        look.BloomTint = Color.Parse(BloomTint);
        if (Resources.Load<Sky>(SkyPath) is { } sky)
        {
            look.Sky = sky;
        }
    }
}
