/*
 * Finds the widgets of the story dialogue by path: a box that is itself the button for the next
 * line, and two options inside it. An option's object, button and caption are separate lookups, so
 * PlotWindow can hide, bind and write them.
 */
namespace Tarnveil;

public sealed class PlotPanel : Panel
{
    /// <summary>
    /// Ends in a slash because the option names are appended directly.
    /// </summary>
    const string Options = "plot_dialogue/plot_select/select_btn/";

    public SceneObject Plot_dialogue => At<SceneObject>("plot_dialogue");
    public Text Plot_dialogue_text => At<Text>("plot_dialogue/Text");
    public Button Plot_dialogue_btn => At<Button>("plot_dialogue");
    public SceneObject Plot_select => At<SceneObject>("plot_dialogue/plot_select");
    public SceneObject Plot_select_one => At<SceneObject>(Options + "select_one");
    public Button Plot_select_one_btn => At<Button>(Options + "select_one");
    public Text Plot_select_one_text => At<Text>(Options + "select_one/Text");
    public SceneObject Plot_select_two => At<SceneObject>(Options + "select_two");
    public Button Plot_select_two_btn => At<Button>(Options + "select_two");
    public Text Plot_select_two_text => At<Text>(Options + "select_two/Text");
}
