namespace Tarnveil;

/// <summary>The pictures and words that stand for a prop, wherever it is shown.</summary>
public static class PropArt
{
    public const string Folder = "GameRes/Texture/Prop/";
    public const int BestQuality = 5;

    const int GoldQuality = 10;

    public static string FramePath(int quality) => $"{Folder}dikuang_{quality}";

    /// <summary>The frame of a quality from 1 to 5; any other has none.</summary>
    public static void ShowPlainFrame(this Image image, int quality) =>
        image.ShowPicture(quality is >= 1 and <= BestQuality ? FramePath(quality) : null);

    /// <summary>The same, but gold's own quality has a picture too.</summary>
    public static void ShowFrame(this Image image, int quality)
    {
        if (quality == GoldQuality)
        {
            image.ShowPicture(Folder + "ui_jinbi_icon");
        }
        else
        {
            image.ShowPlainFrame(quality);
        }
    }

    /// <summary>Without a picture the image is switched off, since it would draw a plain box.</summary>
    public static void ShowPicture(this Image image, string? path)
    {
        image.Sprite = path is null ? null : LoadingManager.Instance.LoadRes<Sprite>(path);
        image.Enabled = image.Sprite is not null;
    }

    /// <summary>Shows the first <paramref name="count"/> children and hides the rest.</summary>
    public static void ShowStars(SceneObject row, int count)
    {
        for (int i = 0; i < row.ChildCount; i++)
        {
            row.GetChild(i).SetActive(i < count);
        }
    }

    /// <summary>In the current language, whereas an entry keeps the name it was made with.</summary>
    public static string NameOf(RewardData item) => Texts.Get(TabMgr_PropConfig.Instance[item.id].propNameLan);

    public static string DescriptionOf(RewardData item) => Texts.Get(TabMgr_PropConfig.Instance[item.id].describeLan);

    /// <summary>The text of a row of the AttName table.</summary>
    public static string AttributeName(int key) => Texts.Get(TabMgr_AttName.Instance[key].languageid);
}
