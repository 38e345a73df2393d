namespace Tarnveil;

public sealed class ShopBuffPanel : Panel
{
    public SceneObject ShopGroup => Named<SceneObject>("ShopGroup");
    public Text MoneyText => Named<Text>("MoneyText");
    public Button CloseBtn => Named<Button>("CloseBtn");

    /// <summary>The dialog in which a kind of unit is chosen for an offer.</summary>
    public SceneObject SoilderPart => Named<SceneObject>("SoilderPart");

    /// <summary>One row for each <see cref="CrellType"/>, in the order of their numbers.</summary>
    public SceneObject SoilderGroup => Named<SceneObject>("SoilderGroup");

    public Button CloseSoilderBtn => Named<Button>("CloseSoilderBtn");
    public Text CurrentBuffName => Named<Text>("BuffSelectName");
    public Image CurrentBuffIcon => Named<Image>("BuffSelectIcon");
    public Text CurrentBuffDes => Named<Text>("BuffSelectDes");

    /// <summary>The model, attributes and offers of the selected kind.</summary>
    public SceneObject KindDetails => Named<SceneObject>("KindDetails");

    /// <summary>Says so when no kind can take the offer.</summary>
    public SceneObject NoTakers => Named<SceneObject>("NoTakers");

    /// <summary>Stands where a kind's details will be, until a kind is picked.</summary>
    public SceneObject PickHint => Named<SceneObject>("PickHint");

    public SceneObject CrellPos => Named<SceneObject>("CrellBg");
    public SceneObject BuffAttribute => Named<SceneObject>("BuffAttribute");
    public SceneObject BuffScroll => Named<SceneObject>("BuffScroll");
    public SceneObject ScrollText => Named<SceneObject>("ScrollText");
}
