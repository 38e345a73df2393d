using static Tarnveil.DGameFramework.MonoExtension;

namespace Tarnveil;

/// <summary>
/// What the two pages that present a form of the hero share: its name, its stars, its stand and a list of attributes. Each page
/// names these widgets in its own way.
/// </summary>
public abstract class HeroSheet : Panel
{
    const int AttributesText = 17031;
    const string StarTemplate = ConStr.UIItemRoot + "HeroStar";

    /// <summary>The path from the page to the sheet, with its closing slash.</summary>
    protected abstract string Sheet { get; }

    protected Text NameText => Named<Text>("Name_lan");
    protected Text TitleText => Named<Text>("AttributesTitle_lan");
    protected Text EvolveCaption => Named<Text>("EvolveBtn_lan");
    protected SceneObject StarRow => At<SceneObject>(Sheet + "HeroStars");
    protected SceneObject Stand => At<SceneObject>(Sheet + "HeroShow/HeroShowPoint");
    protected SceneObject AttributeList => At<SceneObject>(Sheet + "HeroBasicsMessage/HeroAttribute/AttributeList");
    protected Dictionary<string, HeroAttribute> AttributeRows => field ??= HeroAttribute.RowsOf(AttributeList);

    public virtual void ShowForm(Tab_Hero_ResConfig look, int stars)
    {
        NameText.Value = Texts.Get(look.NameLan);
        TitleText.Value = Texts.Get(AttributesText);
        StarRow.ClearChildren();
        for (var i = 0; i < stars; i++)
            LoadingManager.Instance.Spawn(StarTemplate, StarRow);
    }
}
