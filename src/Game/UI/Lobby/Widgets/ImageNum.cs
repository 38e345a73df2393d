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

    protected override void Awake() => RefreshNum();

    void RefreshNum()
    {
        if (Atlas is null)
        {
            Log.Error("Atlas 不存在");
            return;
        }
        var digits = _num.ToString(CultureInfo.InvariantCulture);
        foreach (var (place, digit) in MainPanelLevelNumber.CloneInner(Owner, digits.Length).Zip(digits))
        {
            var image = place.GetOrAdd<Image>();
            if (Atlas.GetSprite(Prefix + digit) is not { } sprite)
            {
                Log.Error("sprite 不存在");
                continue;
            }
            place.LocalScale = Scale.WithZ(1);
            image.Sprite = sprite;
        }
    }
}
