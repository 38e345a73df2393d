/*
 * Gives the result window typed access to its widgets, by path or by name, and holds no state of
 * its own. The strings must match the widget tree, and some differ from the property that uses
 * them, as MapText does from MapName.
 */
namespace Tarnveil;

public sealed class ResultPanel : Panel
{
    public Text MapText => Named<Text>("MapName");
    public Text FloorText => Named<Text>("FloorText");
    public SceneObject Suc_icon => At<SceneObject>("res/suc_icon");
    public SceneObject Filed_icon => At<SceneObject>("res/filed_icon");
    public SceneObject Suc_BG => Named<SceneObject>("suc_bg");
    public SceneObject Failed_BG => Named<SceneObject>("failed_bg");
    public Button Ok_btn => At<Button>("res/ok_btn");
    public Button GuangGao_btn => Named<Button>("guanggao_btn");
    public Image Progress_icon => At<Image>("res/pro/len");
    public Text Num_text => At<Text>("res/pro/num");
    /// <summary>
    /// The same object as Group below: here it is the parent under which the loot rows are spawned,
    /// there the grid whose columns, spacing and padding decide how far the list scrolls.
    /// </summary>
    public SceneObject Root => Named<SceneObject>("Content");
    public Animator EndAni => Named<Animator>("res");
    public GridLayout Group => Named<GridLayout>("Content");
    public ScrollView Scroll => Named<ScrollView>("Scroll View");
    public Text OKText => Named<Text>("ok_text");
    public Text ADText => Named<Text>("AdText");
    public Text BootyText => Named<Text>("BootyText");

    /// <summary>Stands in the list when there is no loot to show.</summary>
    public SceneObject NoLoot => Named<SceneObject>("NoLoot");

    /// <summary>The overlay that follows an advert watched to its end.</summary>
    public SceneObject ADBackBG => Named<SceneObject>("ADBackBg");

    public Text ADInforText => Named<Text>("ADInforText");
    public Button BackBtn => Named<Button>("BackBtn");
    public Text BtnText => Named<Text>("BtnText");
}
