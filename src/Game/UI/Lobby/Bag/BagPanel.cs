/*
 * Looks up the bag screen's widgets by object name, for BagWindow to fill the grid and wire the
 * tabs.
 */
namespace Tarnveil;

public sealed class BagPanel : Panel
{
    public SceneObject Content => Named<SceneObject>("Content");
    public Toggle EquipToggle => Named<Toggle>("Equipment");
    public Toggle MaterialToggle => Named<Toggle>("Material");
    public Toggle OtherToggle => Named<Toggle>("Others");
    public Text BagNum => Named<Text>("BagNum");
    public ScrollView Scroll => Named<ScrollView>("Scroll View");
}
