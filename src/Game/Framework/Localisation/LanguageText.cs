namespace Tarnveil;

/// <summary>Fills the <see cref="Text"/> on its object from the text table whenever it is enabled.</summary>
public sealed class LanguageText : Behaviour
{
    [Authored]
    public int LanguageId { get; set; }

    protected override void OnEnable() => Owner.Require<Text>().Value = Texts.Get(LanguageId);
}
