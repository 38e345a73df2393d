/*
 * Draws one hero's cultivation sheet from the values passed to its Show methods; the panel keeps
 * no hero data of its own. ShowForm adds two captions to what HeroSheet puts on the sheet. Level,
 * experience and the maximum mark have separate methods, so a caller that changes a hero's
 * progress decides which of them to refresh. ShowFood rebuilds the food list, and ShowEvolving
 * switches the stand between turning by hand and the effect.
 */
using static Tarnveil.DGameFramework.MonoExtension;

namespace Tarnveil;

/// <summary>The hero on its stand, with its level, its attributes and the food that it can be given.</summary>
public sealed class OptionHeroCultivatePanel : HeroSheet
{
    const int CaptionText = 17021;
    const int EvolveText = 17030;
    const float PulseScale = 2f;
    const float PulseSeconds = 0.3f;
    const float FillSeconds = 0.5f;

    public Text optionHeroCultivate_lan => Named<Text>("OptionHeroCultivate_lan");
    public Text heroName_lan => NameText;
    public Text attributesTitle_lan => TitleText;
    public Text evolveBtn_lan => EvolveCaption;
    public SceneObject heroStars => StarRow;
    public SceneObject heroShowPoint => Stand;
    public SceneObject EvolveEffect => At<SceneObject>(Sheet + "HeroShow/EvolveEffect");
    public Text heroLevel => Named<Text>("LevelNum");
    public SceneObject expParent => At<SceneObject>(Progress);
    public Text currentExp => At<Text>(Progress + "/Current");
    public Text needExp => At<Text>(Progress + "/Need");
    public Image levelSlider => Named<Image>("Exp_Progress");
    public Button addLevel => Named<Button>("AddLevel");
    public SceneObject max => At<SceneObject>(Sheet + "HeroBasicsMessage/HeroExp/Max");
    public SceneObject attributes => AttributeList;
    public Dictionary<string, HeroAttribute> attributeDic => AttributeRows;
    public SceneObject propsPoint => At<SceneObject>(Sheet + "HeroBasicsMessage/PropList/PropView/Viewport/Content");
    public SceneObject NoFood => Named<SceneObject>("NoFood");

    /// <summary>
    /// Ends in a slash because child paths are joined straight onto it; Progress has none, since it
    /// is itself the path of an object.
    /// </summary>
    protected override string Sheet => "HeroSecondaryPanels/Viewport/Content/HeroMessage/";

    string Progress => Sheet + "HeroBasicsMessage/HeroExp/LevelSlider/ProgressMessage";

    public override void ShowForm(Tab_Hero_ResConfig look, int stars)
    {
        base.ShowForm(look, stars);
        evolveBtn_lan.Value = Texts.Get(EvolveText);
        optionHeroCultivate_lan.Value = Texts.Get(CaptionText);
    }

    public void ShowLevel(PlayerData now, PlayerData next)
    {
        var label = heroLevel.Owner;
        heroLevel.Value = $"{now.level}";
        // Two levels gained within 0.3 seconds would otherwise leave two tweens scaling the same
        // label. The pulse ends at double size, so its completion puts the scale back to one.
        Tween.Kill(label);
        label.TweenScale(new Vector3(PulseScale), PulseSeconds).OnComplete(() => label.LocalScale = Vector3.One);
        HeroAttribute.Show(attributeDic, now.heroAttributeValue, next.heroAttributeValue);
    }

    public void ShowExperience(PlayerData player)
    {
        currentExp.Value = $"{player.currentExp}";
        needExp.Value = $"{player.needExp}";
        Tween.Kill(levelSlider);
        // The cast comes before the division and keeps the fraction: 30 of 120 fills 0.25 of the
        // bar. needExp must not be zero.
        levelSlider.TweenFill((float)player.currentExp / player.needExp, FillSeconds);
    }

    /// <summary>The mark takes the place of the experience while the hero has to evolve.</summary>
    public void ShowMaxMark(bool show)
    {
        max.SetActive(show);
        expParent.SetActive(!show);
    }

    public void ShowFood(List<RewardData> props)
    {
        propsPoint.ClearChildren();
        if (props.Count == 0)
            Log.Error("--角色道具列表为空");
        // The reward carries just an id, so the prop table decides what counts as food.
        var food = props.FindAll(prop => TabMgr_PropConfig.Instance[prop.id].propType == PropType.Food);
        foreach (var prop in food)
            LoadingManager.Instance.Spawn(PropItem.TemplatePath, propsPoint).GetOrAdd<PropItem>().SetArg(prop, 0);
        // Tests the filtered list: three props without food among them show the notice, though
        // nothing is logged.
        NoFood.SetActive(food.Count == 0);
    }

    /// <summary>While the hero evolves the effect plays, and the player cannot turn the stand.</summary>
    public void ShowEvolving(bool evolving)
    {
        heroShowPoint.Require<RotatePlayer>().Enabled = !evolving;
        EvolveEffect.SetActive(evolving);
    }
}
