namespace Tarnveil;

/// <summary>Draws hero skills for the player to pick from.</summary>
public sealed class SkillRandom : Singleton<SkillRandom>
{
    public void RandomSkill(int id)
    {
    }
}
