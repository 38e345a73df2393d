/*
 * Gives SetUpWindow typed access to the controls of the settings view, each asked for by its node
 * name, so a node renamed in the layout must be renamed here too. The on and off objects form
 * pairs, of which the window shows one at a time.
 */
namespace Tarnveil;

public sealed class SetUpPanel : Panel
{
    public Toggle MusicEffectToggle => Named<Toggle>("MusicEffectToggle");
    public Toggle MusicBGToggle => Named<Toggle>("MusicBGToggle");
    public Button SimpleChinese => Named<Button>("SimpleChinese");
    public Button English => Named<Button>("English");
    public Button Vietnamese => Named<Button>("Vietnamese");
    public Button Thai => Named<Button>("Thai");
    public Button TraditionalChinese => Named<Button>("TraditionalChinese");
    public Button FeedBackBtn => Named<Button>("FeedBackBtn");
    public Button CloseBtn => Named<Button>("CloseBtn");
    public SceneObject EffectOnObj => Named<SceneObject>("effectOn");
    public SceneObject EffectOffObj => Named<SceneObject>("effectOff");
    public SceneObject BGOnObj => Named<SceneObject>("bgOn");
    public SceneObject BGOffObj => Named<SceneObject>("bgOff");
}
