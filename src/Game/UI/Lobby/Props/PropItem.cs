/*
 * Draws one owned prop as a cell and spends it on a tap when it is food. Whoever makes the cell
 * fills prop and needNum, by SetArg or directly, before Start draws it and binds the button. The
 * config row is looked up by the prop's id at each use, and a later change in the count shows only
 * when Refresh runs again.
 */
namespace Tarnveil;

/// <summary>An owned prop on the hero's page. Tapping food feeds it to the hero.</summary>
[ViewOf(TemplatePath)]
public sealed class PropItem : Panel
{
    public const string TemplatePath = ConStr.UIItemRoot + "PropUIItem";

    /// <summary>Set by whoever makes the cell, before it starts.</summary>
    public RewardData prop = null!;
    /// <summary>How many of a material are called for.</summary>
    public int needNum;

    public Button button => Owner.Require<Button>();
    public Image quality => Named<Image>("quality");
    public Image icon => Named<Image>("Icon");
    public Image mask => Named<Image>("Mask");
    public Text num => Named<Text>("Num");

    Tab_PropConfig tab_Prop => TabMgr_PropConfig.Instance[prop.id];

    public void SetArg(RewardData Prop, int NeedNum)
    {
        prop = Prop;
        needNum = NeedNum;
    }

    public string GetQualityIconPath() => PropArt.FramePath(tab_Prop.quality);

    public void Refresh()
    {
        mask.Owner.SetActive(prop.num <= 0);
        quality.ShowPicture(GetQualityIconPath());
        icon.ShowPicture(tab_Prop.iconResources);
        // A material shows the held count against needNum, red while short: 3 of 5 gives a red 3
        // before "/5", and 5 of 5 stays plain. Other types than material and food keep the label's
        // present text.
        num.Value = tab_Prop.propType switch
        {
            PropType.Material when prop.num < needNum => $"<color=red>{prop.num}</color>/{needNum}",
            PropType.Material => $"{prop.num}/{needNum}",
            PropType.Food => $"{prop.num}",
            _ => num.Value,
        };
    }

    protected override void Start()
    {
        Refresh();
        button.Bind(Feed);
    }

    void Feed()
    {
        // Only food is spent by a tap, and none of it while canEvolve is set.
        if (tab_Prop.propType != PropType.Food || DataManager.Instance.canEvolve)
        {
            return;
        }

        DataManager.Instance.ExpendProp(prop.id);
        Log.Error($"使用了{prop.name}-{prop.id}");
    }
}
