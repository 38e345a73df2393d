/*
 * Finds by name the objects that PlayerInforWindow fills, and two buttons that both close it.
 */
namespace Tarnveil;

public sealed class PlayerInforPanel : Panel
{
    /// <summary>
    /// The window matches these children to its Rows by position, so their order decides which
    /// value each shows.
    /// </summary>
    public SceneObject AttributeParent => Named<SceneObject>("Attribute");
    public SceneObject TalentContent => Named<SceneObject>("TalentContent");
    public SceneObject BuffContent => Named<SceneObject>("BuffContent");
    public SceneObject BagContent => Named<SceneObject>("BagContent");
    public ScrollView TalentScroll => Named<ScrollView>("TalentScroll");
    public ScrollView BuffScroll => Named<ScrollView>("BuffScroll");
    public ScrollView BagScroll => Named<ScrollView>("BagScroll");
    public Button CloseBtn => Named<Button>("CloseBtn");
    public Button PanelBtn => Named<Button>("BGMask");
}
