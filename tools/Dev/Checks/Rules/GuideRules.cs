namespace Tarnveil.Tools;

/// <summary>Each situation has one hint, and every hint can be got rid of.</summary>
public sealed class GuideRules : IContentRules
{
    /// <summary>These explain a window, which they must leave clickable and which closes them. The rest are closed by their mask.</summary>
    static readonly NoiceGuideType[] Unmasked = [NoiceGuideType.TalentSelect, NoiceGuideType.SkillSelect, NoiceGuideType.BuffShop];

    public void Check(ContentCheck check)
    {
        var guides = TabMgr_GuideConfig.Instance.Dict.Values;
        foreach (var type in Enum.GetValues<NoiceGuideType>())
        {
            check.Require<Tab_GuideConfig>(guides.Count(guide => guide.type == (int)type) == 1, $"{type} needs exactly one row");
        }

        foreach (var guide in guides)
        {
            bool overWindow = Unmasked.Contains((NoiceGuideType)guide.type);
            check.Require(
                guide.isMask != overWindow,
                guide, overWindow ? "a mask would cover the window that it explains" : "without a mask nothing closes this hint");
            check.Require(Enum.IsDefined((NoiceGuidePos)guide.postion), guide, "postion must be 1 (top), 2 (middle) or 3 (bottom)");
        }
    }
}
