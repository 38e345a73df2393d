/*
 * Fills in one hint, puts it in its place on the screen and records it as seen. The toggle decides
 * whether it may come again: on means seen, and off lets it return.
 */
namespace Tarnveil;

/// <summary>A hint of the guide. One without a mask stays until the window that it explains closes it.</summary>
public sealed class GuidWindow : Window<GuidPanel>
{
    GuideData data = new();

    /// <summary>The view of this window.</summary>
    public GuidPanel m_guidPanel => View;

    public override void OnShow(object? param1, object? param2, object? param3)
    {
        data = (GuideData)param1!;
        AddButtonClickListener(View.MaskBtn, CloseUI);
        AddToggleClickListener(View.ShowToggle, ToggleCallBack);

        PlaceHint();
        View.MaskBtn.Owner.SetActive(data.isMask);
        View.DesText.Value = Texts.Get(TabMgr_GuideConfig.Instance[data.id].descId);
        View.ShowToggle.IsOn = true;
        // Called directly so that the hint is saved as seen even if setting the toggle raised no
        // change.
        ToggleCallBack(true);
    }

    void PlaceHint()
    {
        // Any other value leaves the hint under its present parent.
        var place = data.pos switch
        {
            NoiceGuidePos.Top => View.TopPos,
            NoiceGuidePos.Middle => View.MiddlePos,
            NoiceGuidePos.Down => View.DownPos,
            _ => View.TipsPart.Parent,
        };
        View.TipsPart.SetParent(place);
        Utility.InitTransformLocal(View.TipsPart);
    }

    void ToggleCallBack(bool isOK) => NoviceGuideManager.Instance.SetTypeState(data.type, isOK);

    void CloseUI()
    {
        Close();
        // Gives back the control that OpenGuidUI took away for a masked hint.
        PlayerControl.Set(true);
    }
}
