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

    /// <summary>Holds the talent cards.</summary>
    public SceneObject Root => At<SceneObject>("Main/TalentList/Viewport/Content");
}
