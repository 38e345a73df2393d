/*
 * Gives the pause window typed access to its widgets, found either by path through At or by name
 * through Named. The strings have to match the widget tree, so a widget renamed or moved there
 * needs its string changed here.
 */
namespace Tarnveil;

public sealed class PausePanel : Panel
{
    public Button Continue_btn => At<Button>("Main/continue_btn");
    public Button Return_Btn => At<Button>("Main/return_btn");
    public Toggle SoundEffectManager_tog => Named<Toggle>("SoundEffect_Toggle");
    public Toggle MusicManager_tog => Named<Toggle>("Music_Toggle");
    public SceneObject SoundEffectOn => At<SceneObject>("Main/SoundEffect_Toggle/On");
    public SceneObject SoundEffectOff => At<SceneObject>("Main/SoundEffect_Toggle/Off");
    public SceneObject MusicOn => At<SceneObject>("Main/Music_Toggle/On");
    public SceneObject MusicOff => At<SceneObject>("Main/Music_Toggle/Off");
    public Text Title_lan => Named<Text>("Title_lan");
    public Text Cur_lan => Named<Text>("Cur_lan");
    /// <summary>
    /// Both toggles and both buttons have a child called Label_lan, so a bare name could not tell
    /// the four apart and the full path is needed.
    /// </summary>
    public Text SoundEffectLabel_lan => At<Text>("Main/SoundEffect_Toggle/Label_lan");
    public Text MusicLabel_lan => At<Text>("Main/Music_Toggle/Label_lan");
    public Text Continue_lan => At<Text>("Main/continue_btn/Label_lan");
    public Text Return_lan => At<Text>("Main/return_btn/Label_lan");

    /// <summary>Holds the talent cards.</summary>
    public SceneObject Root => At<SceneObject>("Main/TalentList/Viewport/Content");
}
