using System.Globalization;

namespace Tarnveil;

public abstract class SkillTreeOpenableConditionBase
{
    public abstract bool Triggered();

    protected static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    protected static SkillTreeItemInfo? OpenedSkill(string id) =>
        SkillTreeSystem.Instance.GetSkillItemInfo(Number(id)) is { Status: SkillTreeItemStatus.Opened } skill ? skill : null;
}
