using System.Globalization;

namespace Tarnveil;

/// <summary>The battle screen's skill bar: the hero's energy, and a button for each active skill.</summary>
/// <remarks>It becomes the instance as the screen wakes, and stays so while that is hidden. Without a screen it has no widgets.</remarks>
public sealed class SkillExpend : MonoSingleton<SkillExpend>
{
    Text? expend_txt => field ??= Owner.FindDeep("SkillExpendNum")?.Get<Text>();

    SceneObject? m_Skills => field ??= Owner.Find("skill");

    SceneObject? Bg => field ??= Owner.FindDeep("Bg");

    public void Refresh()
    {
        if (BattleWindowPart.Hero?.SkillCost is { } energy)
        {
            expend_txt?.Value = MathF.Min(energy.Current, energy.Max).ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Shows or hides the energy. The buttons stay, so that their descriptions can be read between fights.</summary>
    public void SetActive(bool active) => Bg?.SetActive(active);

    public void OnAddSkill() => RefreshSkills();

    public void RefreshSkills()
    {
        if (m_Skills is null)
        {
            return;
        }

        var skills = BattleWindowPart.Hero?.skillMgr.GetSkills() ?? [];
        foreach (var (button, skill) in MainPanelLevelNumber.CloneInner(m_Skills, skills.Count).Zip(skills))
        {
            button.Require<SkillItem>().Init(int.Parse(skill.SkillId, CultureInfo.InvariantCulture));
        }
    }

    protected override void OnEnable()
    {
        RefreshSkills();
        Refresh();
    }
}
