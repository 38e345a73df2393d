namespace Tarnveil;

/// <summary>The badge that floats over a soldier point and shows which kind sleeps there.</summary>
public sealed class CrellPointIconItem : Behaviour
{
    const string SpriteFolder = "GameRes/Texture/BattlePanelTexture/";
    const float Height = 5f;
    const float Scale = 0.6f;

    /// <summary>The <see cref="Point.AwardId"/> of the point.</summary>
    public int id;
    public Vector3 pos;
    public string crellName = "";

    Image? image;

    /// <summary>The badge of a team, told by how its name begins; empty for any other name.</summary>
    public static string SpriteNameOf(string teamName) => teamName switch
    {
        _ when teamName.StartsWith("Knife", StringComparison.Ordinal) => "bingzhong_1",
        _ when teamName.StartsWith("Shield", StringComparison.Ordinal) => "bingzhong_2",
        _ when teamName.StartsWith("Magic", StringComparison.Ordinal) => "bingzhong_3",
        _ => "",
    };

    public void Init(Point point)
    {
        id = point.AwardId;
        pos = point.Owner.Position;
        crellName = point.enemyOrCrell.TeamName;
        image = Get<Image>();
        ShowImage();
    }

    public void ShowImage()
    {
        if (image is null)
        {
            return;
        }

        image.Sprite = Resources.Load<Sprite>(SpriteFolder + SpriteNameOf(crellName));
        image.SetNativeSize();
        Owner.LocalScale = new Vector3(Scale);
    }

    public void IconMove()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        // A point behind the camera would project, mirrored, onto the far side of the screen.
        var onScreen = camera.WorldToScreen(pos + Vector3.Up * Height);
        image?.Enabled = onScreen.Z > 0;
        Owner.Position = onScreen with { Z = Owner.Position.Z };
    }

    public void Destroy() => Owner.Destroy();

    protected override void OnDestroy()
    {
        id = -1;
        pos = Vector3.Zero;
        crellName = "";
        image = null;
    }
}
