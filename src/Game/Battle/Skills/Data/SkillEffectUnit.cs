namespace Tarnveil;

/// <summary>One visual effect of a skill.</summary>
/// <param name="asset">The template's name in the skill effect folder.</param>
/// <param name="follow">Whether it rides on its bind point.</param>
/// <param name="bindPoint">A node of the unit's model.</param>
/// <param name="startTime">Seconds into the cast.</param>
/// <param name="target">Whether it plays on the caster or on the caster's target.</param>
public sealed record SkillEffectUnit(
    string asset,
    bool follow = false,
    string bindPoint = "",
    float startTime = 0f,
    SkillEffectUnit.Target target = SkillEffectUnit.Target.Self)
{
    public enum Target
    {
        Self,
        Enemy,
    }
}
