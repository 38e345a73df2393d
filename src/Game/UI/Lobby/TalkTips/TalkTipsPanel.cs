/*
 * Looks up by name the texts and the middle part of the talk tip.
 */
namespace Tarnveil;

public sealed class TalkTipsPanel : Panel
{
    public Text TalkText => Named<Text>("TalkText");
    public Text BommonText => Named<Text>("CloseTipsText");
    public SceneObject MiddlePart => Named<SceneObject>("Middle");
    public Image MiddleImage => Named<Image>("MiddleImage");
}
