namespace Tarnveil;

/// <summary>Writes the build's revision and its time into the text on the same object.</summary>
public sealed class ShowVersionOnGM : Behaviour
{
    protected override void Start() => Owner.Require<Text>().Value = $"{VersionControl.svnVersion}\n{VersionControl.svnUpdateTime}";
}
