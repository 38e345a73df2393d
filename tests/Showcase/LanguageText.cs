namespace Tarnveil.Showcase;

/// <summary>The kit's labels carry the game's component of this name. Here there is no text table, so they keep their own words.</summary>
sealed class LanguageText : Behaviour
{
    [Authored]
    public int LanguageId { get; set; }
}
