namespace Tarnveil;

public sealed class SkillTreeOpenableConditionLevel(string sceneId) : SkillTreeOpenableConditionBase
{
    public override bool Triggered() => Number(sceneId) < StageManager.Instance.Level.CurrentInfo.sceneId;
}
