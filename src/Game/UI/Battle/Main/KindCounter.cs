namespace Tarnveil;

/// <summary>The battle window's row for one kind of Crell: how many there are, and the offers bought for them.</summary>
public sealed class KindCounter : Panel
{
    public Button Button => Owner.Require<Button>();
    public Text Num => Named<Text>("Num");
    public Image NumBg => Named<Image>("NumBg");
    public SceneObject BuffContent => At<SceneObject>("BuffContent");
}
