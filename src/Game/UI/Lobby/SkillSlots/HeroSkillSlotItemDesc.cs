/*
 * Writes the popup's texts from the config row of the skill's current level, found through
 * SkillTreeSystem. When the tree has no such skill or level, both texts are set to null.
 */
namespace Tarnveil;

/// <summary>The popup that describes a slot's skill.</summary>
public sealed class HeroSkillSlotItemDesc : Panel
{
    Text m_Name => Named<Text>("SkillName");
    Text m_Des => Named<Text>("SkillDes");

    public static Tab_Skill_UpgradeConfig? GetInfo(int skillId, int lv) => SkillTreeSystem.Instance.GetLevelSkillInfo(skillId, lv);

    public void SetContent(int skillId)
    {
        var level = SkillTreeSystem.Instance.GetCurrentLevelSkillInfo(skillId);
        m_Name.Value = level?.Name;
        m_Des.Value = level?.Desc;
    }
}
