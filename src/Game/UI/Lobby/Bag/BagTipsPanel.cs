/*
 * Looks up the widgets of the prop details popup by object name, for BagTipsWindow to fill, hide
 * and measure.
 */
namespace Tarnveil;

public sealed class BagTipsPanel : Panel
{
    public Image TipsIconBg => Named<Image>("TipsIconBg");
    public Image TipsIcon => Named<Image>("TipsIcon");
    public Button CloseBtn => Named<Button>("CloseBtn");
    public Button SelectBtn => Named<Button>("TipsButton");
    public Text TipsNumText => Named<Text>("TipsNum");
    public Text TipsAttitudeText => Named<Text>("TipsAttitude");
    public Text TipsName => Named<Text>("TipsName");
    public Text TipsType => Named<Text>("TipsType");
    public Text TipsDes => Named<Text>("TipsDes");
    public UIRect TipsBG => Named<UIRect>("TipsBg");
    public UIRect AttitudeImage => Named<UIRect>("AttitudeImage");
    public UIRect DesImage => Named<UIRect>("DesImage");
    /// <summary>
    /// The same object name as SelectBtn, taken here as a rectangle: hiding that button's object is
    /// what makes this row count as saved height.
    /// </summary>
    public UIRect TipsButtonRT => Named<UIRect>("TipsButton");
    public Text BtnText => Named<Text>("BtnText");
    public VerticalLayout GroupGame => Named<VerticalLayout>("GameObject");
}
