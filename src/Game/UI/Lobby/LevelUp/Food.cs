namespace Tarnveil;

/// <summary>A food button of the level-up window, with its own stock.</summary>
public sealed class Food : Panel
{
    [Authored]
    int num = 10;

    /// <summary>The experience that one unit gives.</summary>
    [Authored]
    public int exp { get; set; }

    public Button food_btn => Owner.Require<Button>();
    public Image icon => Owner.Require<Image>();
    public Text num_txt => Named<Text>("Num");

    public int Num
    {
        get => num;
        set
        {
            num = value;
            num_txt.Value = $"{value}";
        }
    }

    protected override void Start() => Num = num;
}
