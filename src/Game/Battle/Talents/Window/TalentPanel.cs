/*
 * Finds the card parent and the buttons for TalentWindow, looking them up again at each access.
 */
namespace Tarnveil;

public sealed class TalentPanel : Panel
{
    /// <summary>The parent of the cards.</summary>
    public SceneObject Talent_root => At<SceneObject>("talent_root");

    public SceneObject ButtonGroup => At<SceneObject>("ButtonGroup");

    public Button ReselectBtn => Named<Button>("ReselectBtn");

    public Button GetFreeBtn => Named<Button>("GetFreeBtn");
}
