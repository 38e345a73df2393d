namespace Tarnveil;

/// <summary>Gives the <see cref="Image"/> on its object the current language's picture whenever it is enabled.</summary>
public sealed class LanguageImage : Behaviour
{
    [Authored]
    public int languageImageId { get; set; }

    protected override void OnEnable() =>
        Owner.Require<Image>().Sprite = Resources.Load<Sprite>(LanguageManager.Instance.SetLanguageSprite(languageImageId));
}
