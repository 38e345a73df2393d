/*
 * Gives FeedBackWindow typed access to its controls, looking each up by its string on every read,
 * so a control renamed in the layout needs its string changed here.
 */
namespace Tarnveil;

public sealed class FeedBackPanel : Panel
{
    public Toggle MineToggle => Named<Toggle>("MineToggle");
    public Toggle HistoryToggle => Named<Toggle>("HistoryToggle");
    public Button CloseBtn => Named<Button>("CloseBtn");
    public Button FeedBackBtn => Named<Button>("FeedBackBtn");
    public Button ContinueFeedBackBtn => Named<Button>("ContinueFeedBackBtn");
    public InputField Input => Named<InputField>("InputField");
    public Text Placeholder => Named<Text>("Placeholder");
    public SceneObject Content => Named<SceneObject>("Content");
    public SceneObject ScrollObj => Named<SceneObject>("Scroll View");
}
