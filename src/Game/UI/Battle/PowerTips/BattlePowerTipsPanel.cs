/*
 * Finds by name the widgets that show the power total, its gain and their fade.
 */
namespace Tarnveil;

public sealed class BattlePowerTipsPanel : Panel
{
    public CanvasGroup Canvas => Named<CanvasGroup>("BG");
    public Text CurrentText => Named<Text>("CurrentText");
    public Text UpText => Named<Text>("UpText");
    public SceneObject UpImage => Named<SceneObject>("UpImage");
}
