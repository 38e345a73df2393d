using System.Globalization;

namespace Tarnveil;

/// <summary>One thing that must hold before a skill can be opened, with the value that its row gives it.</summary>
public abstract class SkillTreeOpenableConditionBase(SkillTreeOpenConditionType type, string value)
{
    protected readonly SkillTreeOpenConditionType m_ConditionType = type;
    protected readonly string m_ConditionValue = value;

    public abstract bool Triggered();

    protected static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    protected static SkillTreeItemInfo? OpenedSkill(string id) =>
        SkillTreeSystem.Instance.GetSkillItemInfo(Number(id)) is { Status: SkillTreeItemStatus.Opened } skill ? skill : null;
}
