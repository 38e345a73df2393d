using System.Globalization;

namespace Tarnveil;

/// <summary>Draws a whole number as a row of digit pictures, one child to a digit.</summary>
public sealed class ImageNum : Behaviour
{
    [Authored]
    int _num;

    [Authored]
    public SpriteAtlas? Atlas { get; set; }

    /// <summary>What stands before the digit in the names of the atlas.</summary>
    [Authored]
    public string Prefix { get; set; } = "";

    [Authored]
    public Vector2 Scale { get; set; } = Vector2.One;

    public int Num
    {
        get => _num;
        set
        {
            _num = value;
            RefreshNum();
        }
    }

    /// <summary>Fills the children of <paramref name="row"/> with the digits of a number.</summary>
    public static void Draw(SceneObject row, int number, SpriteAtlas? atlas, string prefix, Vector2 scale)
    {
        if (atlas is null)
        {
            Log.Error("Atlas 不存在");
            return;
        }
        var digits = number.ToString(CultureInfo.InvariantCulture);
        foreach (var (place, digit) in MainPanelLevelNumber.CloneInner(row, digits.Length).Zip(digits))
        {
            var image = place.GetOrAdd<Image>();
            if (atlas.GetSprite(prefix + digit) is not { } sprite)
            {
                Log.Error("sprite 不存在");
                continue;
            }
            place.LocalScale = scale.WithZ(1);
            image.Sprite = sprite;
        }
    }

    protected override void Awake() => RefreshNum();

    void RefreshNum() => Draw(Owner, _num, Atlas, Prefix, Scale);
}
