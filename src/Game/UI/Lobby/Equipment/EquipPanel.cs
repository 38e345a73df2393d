/*
 * Gives EquipWindow its widgets by their names in the scene and holds no logic, so a renamed
 * object must be renamed here too.
 */
namespace Tarnveil;

public sealed class EquipPanel : Panel
{
    public Image EquipIconBG => Named<Image>("EquipIconBG");
    public Image EquipIcon => Named<Image>("EquipIcon");
    public SceneObject EquipQuality => Named<SceneObject>("EquipQuality");
    public SceneObject EquipMaterial => Named<SceneObject>("EquipMaterial");
    public Text EquipName => Named<Text>("EquipName");
    public Text EquipLevel => Named<Text>("EquipLevel");
    public Text EquipDes => Named<Text>("EquipDes");
    public Text GoldNum => Named<Text>("GoldNum");
    /// <summary>
    /// Shown while a further level has a cost. TopLevel takes its place when there is none.
    /// </summary>
    public SceneObject Cost => Named<SceneObject>("Cost");
    public SceneObject TopLevel => Named<SceneObject>("TopLevel");
    public Button EquipBtn => Named<Button>("EquipBtn");
    public Text EquipBtnText => Named<Text>("EquipBtnText");
    /// <summary>
    /// The scene object has a different name from this property.
    /// </summary>
    public Button GrowUpBtn => Named<Button>("IntensifyBtn");
    public Button CloseBtn => Named<Button>("CloseBtn");
}
