namespace Tarnveil;

/// <summary>The hero's skill-energy bar.</summary>
public sealed class SkillExpend : MonoSingleton<SkillExpend>
{
    public void Refresh()
    {
    }

    public void SetActive(bool active)
    {
    }
}
