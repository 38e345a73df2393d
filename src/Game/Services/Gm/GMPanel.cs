/*
 * Gives GMWindow typed access to the controls of its view, each looked up by the name of its
 * object. It holds no logic: GMWindow wires the buttons, reads the four input fields and writes
 * every outcome into LogText.
 */
namespace Tarnveil;

public sealed class GMPanel : Panel
{
    public Button CloseBtn => Named<Button>("CloseBtn");
    /// <summary>
    /// The looked-up name differs from the member's own here, as it does for SecKillBtn and the two
    /// language buttons, so renaming the member must leave the string alone.
    /// </summary>
    public Button LevelUpBtn => Named<Button>("LevelBtn");
    public Button HosterBtn => Named<Button>("HosterBtn");
    public Button SoilderBtn => Named<Button>("SoilderBtn");
    public Button MoneyBtn => Named<Button>("MoneyBtn");
    public Button DiamondBtn => Named<Button>("DiamondBtn");
    public Button GoodsBtn => Named<Button>("GoodsBtn");
    public Button OpenChapterBtn => Named<Button>("OpenChapterBtn");
    public Button OpenFloorBtn => Named<Button>("OpenFloorBtn");
    public Button ToNextFloorBtn => Named<Button>("ToNextFloorBtn");
    public Button GetKeyBtn => Named<Button>("GetKeyBtn");
    public Button SecKillBtn => Named<Button>("SeckillBtn");
    public Button ChineseBtn => Named<Button>("ChineseLanguage");
    public Button EnglishBtn => Named<Button>("EnglishLanguage");
    public Button VitalityBtn => Named<Button>("VitalityBtn");
    public InputField HosterInput => Named<InputField>("HosterInput");
    public InputField SoilderInput => Named<InputField>("SoilderInput");
    public InputField GoodsIdInput => Named<InputField>("GoodsIdInput");
    public InputField GoodsNumInput => Named<InputField>("GoodsNumInput");
    public Text LogText => Named<Text>("LogText");
}
