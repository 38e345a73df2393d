namespace Tarnveil;

/// <summary>Writes the build's revision and its time into the text on the same object.</summary>
public sealed class ShowVersionOnGM : Behaviour
{
    Text m_Version = null!;

    protected override void Awake() => m_Version = Owner.Require<Text>();

    protected override void Start() => m_Version.Value = $"{VersionControl.svnVersion}\n{VersionControl.svnUpdateTime}";
}
