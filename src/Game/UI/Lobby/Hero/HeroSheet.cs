using static Tarnveil.DGameFramework.MonoExtension;

namespace Tarnveil;

/// <summary>What the two pages that present a form of the hero share: its name, its stars and a list of attributes.</summary>
public abstract class HeroSheet : Panel
{
    const int AttributesText = 17031;
    const string StarTemplate = ConStr.UIItemRoot + "HeroStar";

    public Text heroName_lan => Named<Text>("Name_lan");
    public Text attributesTitle_lan => Named<Text>("AttributesTitle_lan");
    public Text evolveBtn_lan => Named<Text>("EvolveBtn_lan");
    public SceneObject heroStars => At<SceneObject>(Sheet + "HeroStars");
    public SceneObject heroShowPoint => At<SceneObject>(Sheet + "HeroShow/HeroShowPoint");

    public Dictionary<string, HeroAttribute> attributeDic =>
        field ??= HeroAttribute.RowsOf(At<SceneObject>(Sheet + "HeroBasicsMessage/HeroAttribute/AttributeList"));

    /// <summary>The path from the page to the sheet, with its closing slash.</summary>
    protected abstract string Sheet { get; }

    public virtual void ShowForm(Tab_Hero_ResConfig look, int stars)
    {
        heroName_lan.Value = Texts.Get(look.NameLan);
        attributesTitle_lan.Value = Texts.Get(AttributesText);
        heroStars.ClearChildren();
        for (var i = 0; i < stars; i++)
            LoadingManager.Instance.Spawn(StarTemplate, heroStars);
    }
}
