/*
 * Gives GuidWindow the widgets of a hint, including the three places where the text can be put.
 */
namespace Tarnveil;

public sealed class GuidPanel : Panel
{
    public SceneObject TopPos => Named<SceneObject>("Top");
    public SceneObject MiddlePos => Named<SceneObject>("Middle");
    public SceneObject DownPos => Named<SceneObject>("Down");
    public Button MaskBtn => Named<Button>("Mask");
    public Toggle ShowToggle => Named<Toggle>("Toggle");
    public SceneObject TipsPart => Named<SceneObject>("TipsPart");
    public Text DesText => Named<Text>("DesText");
}
