/*
 * Gives EndWindow its outcome objects, three for victory and three for defeat, and the sound
 * source it plays.
 */
namespace Tarnveil;

public sealed class EndPanel : Panel
{
    public SceneObject Success => Named<SceneObject>("Success");
    public SceneObject Failed => Named<SceneObject>("Failed");
    public SceneObject S_Battle => Named<SceneObject>("SuccessBattle");
    public SceneObject Win => Named<SceneObject>("Win");
    public SceneObject F_Battle => Named<SceneObject>("FailedBattle");
    public SceneObject Fail => Named<SceneObject>("Fail");
    /// <summary>
    /// Looked up under the panel's own object name.
    /// </summary>
    public AudioSource Source => Named<AudioSource>(Owner.Name);
}
