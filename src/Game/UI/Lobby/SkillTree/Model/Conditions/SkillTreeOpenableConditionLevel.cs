namespace Tarnveil;

/// <param name="value">The level scene that the stage cursor must be past.</param>
public sealed class SkillTreeOpenableConditionLevel(string value) : SkillTreeOpenableConditionBase(SkillTreeOpenConditionType.Level, value)
{
    public override bool Triggered() => Number(m_ConditionValue) < StageManager.Instance.Level.CurrentInfo.sceneId;
}
