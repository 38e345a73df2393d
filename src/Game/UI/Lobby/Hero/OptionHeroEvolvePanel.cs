/*
 * Shows the forms that a hero can take as rows of nodes, with a sheet of details beside them.
 * ShowTree empties the content and spawns a row for each level, then a node for each form of that
 * level. ShowDetails opens the sheet and fills it from one evolve row and the look found by its
 * model id. Closing hides the sheet and leaves the tree as it is.
 */
using static Tarnveil.DGameFramework.MonoExtension;

namespace Tarnveil;

/// <summary>The tree of the hero's forms, and the details of the one chosen in it.</summary>
public sealed class OptionHeroEvolvePanel : HeroSheet
{
    const int EvolveText = 17074;

    public ToggleGroup Forms => At<ToggleGroup>("EvolveList");
    public SceneObject Content => At<SceneObject>("EvolveList/HeroEvolve_View/Viewport/Content");
    public SceneObject TipsPoint => At<SceneObject>("TipsPoint");
    public SceneObject HeroEvelveMessage => At<SceneObject>("EvolveMessage");
    public Text HeroName_lan => NameText;
    public Text AttributeTitle_lan => TitleText;
    public SceneObject StartPoint => StarRow;
    public SceneObject HeroShowPoint => Stand;
    public Button Close => Named<Button>("Close");
    public Text HeroDescribe => Named<Text>("Describe_txt");
    public Button Evolve_btn => Named<Button>("Evolve_btn");
    public Image PropertyGraph => Named<Image>("Property");
    public SceneObject Attributes => AttributeList;
    public Dictionary<string, HeroAttribute> AttributeDic => AttributeRows;

    protected override string Sheet => "EvolveMessage/";

    /// <param name="levels">A row of the tree is made for each.</param>
    /// <param name="forms">The first evolve row of each form.</param>
    public void ShowTree(List<int> levels, List<Tab_Hero_GrowUpConfig_Evolve> forms)
    {
        Content.ClearChildren();
        foreach (var level in levels)
        {
            var row = LoadingManager.Instance.Spawn(ConStr.UIItemRoot + "EvolveListItem", Content);
            // Matches forms to rows by level, so a form whose level is missing from the list gets
            // no node: with levels 1 and 20, a form of level 30 is left out. A level listed twice
            // would give two equal rows.
            foreach (var form in forms.Where(form => form.Level == level))
            {
                var node = LoadingManager.Instance.Spawn(EvolveItem.TemplatePath, row);
                node.Add<EvolveItem>().ID = form.AllLevelObject;
                // The level at the head of the list marks the row that gets the lines, so the
                // order of the list matters. The lines go before the node's other children.
                if (level == levels[0])
                    LoadingManager.Instance.Spawn(ConStr.UIItemRoot + "Lines", node).SetAsFirstSibling();
            }
        }
    }

    public void ShowDetails(Tab_Hero_GrowUpConfig_Evolve form)
    {
        // One look supplies the stand's model, the attribute picture and the description, which
        // keeps them on the same form.
        var look = ModelStand.LookOf(form.modelId);
        HeroEvelveMessage.SetActive(true);
        EvolveCaption.Value = Texts.Get(EvolveText);
        ShowForm(look, form.star);
        ModelStand.Show(HeroShowPoint, look, ModelStand.FacingPlayer);
        HeroAttribute.Show(AttributeDic, HeroAttributeValue.Of(form));
        PropertyGraph.ShowPicture(look.ResPath + look.AttributeGraph);
        HeroDescribe.Value = Texts.Get(look.DescribeLan);
    }

    /// <summary>The chosen node stays switched on.</summary>
    public void HideDetails() => HeroEvelveMessage.SetActive(false);

    protected override void Awake() => Close.Bind(HideDetails);
}
