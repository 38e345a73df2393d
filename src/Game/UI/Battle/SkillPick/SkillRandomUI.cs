using Tarnveil.BattleFramework;

namespace Tarnveil;

/// <summary>The cards of a skill pick, of which the first one tapped is learnt.</summary>
public sealed class SkillRandomUI : Panel
{
    /// <summary>How long the tapped card stays, so that its sparkle is seen.</summary>
    const float seconds = 0.5f;

    bool selected;

    /// <summary>Its first child is the pattern for the cards.</summary>
    SceneObject m_Skills => Named<SceneObject>("skills");

    /// <summary>Deals a card for each skill of the current draw.</summary>
    public void Random()
    {
        StopAllRoutines();
        selected = false;
        var draw = SkillRandom.Instance;
        var recommended = TabMgr_SkillRandomConfig.Instance[draw.RandomID].isRecommend;
        foreach (var (index, card) in MainPanelLevelNumber.CloneInner(m_Skills, draw.SkillIds.Count).Index())
        {
            var item = card.Require<SkillRandomItem>();
            item.OnClickAction = Pick;
            item.Set(draw.SkillIds[index], recommended[index] == 1);
        }
    }

    protected override void OnDisable() => MainPanelLevelNumber.CloneInner(m_Skills, 0);

    static IEnumerator<Wait> CloseSoon()
    {
        // Unscaled, or a pick that was opened over the pause window would cover it for good.
        yield return Wait.UnscaledSeconds(seconds);
        UIManager.Instance.CloseWnd(ConStr.SkillRandom);
    }

    void Pick(int skillId)
    {
        if (selected)
        {
            return;
        }

        selected = true;
        PlayerManager.Instance.hero?.skillMgr.AddSkill(skillId);
        StartRoutine(CloseSoon());
        SkillExpend.Instance.RefreshSkills();
    }
}
