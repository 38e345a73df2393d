namespace Tarnveil;

/// <summary>Fills the <see cref="Text"/> on its object from the text table whenever it is enabled.</summary>
public sealed class LanguageText : Behaviour
{
    /// <summary>0 leaves the text alone: the kit's labels all carry this component, also those that code fills.</summary>
    [Authored]
    public int LanguageId { get; set; }

    protected override void OnEnable()
    {
        if (LanguageId != 0)
        {
            Owner.Require<Text>().Value = Texts.Get(LanguageId);
        }
    }
}
