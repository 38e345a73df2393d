/*
 * Draws one prop and opens its tips on a tap. Show stores the entry before drawing it, and
 * OpenBagTipsUI reads the stored data and type when tapped, so a cell can be refilled without
 * binding its button again.
 */
namespace Tarnveil;

/// <summary>A prop in its quality frame with its count, or an empty frame.</summary>
[ViewOf(BagScrollItem.TemplatePath)]
public class PropCell : Panel
{
    /// <summary>The frame of a cell that holds nothing.</summary>
    public const string itemBgPath = PropArt.Folder + "dikuang_bg";

    public Image bg => Named<Image>("ItemBg");
    public Text numText => Named<Text>("IconText");
    public Button button => Named<Button>("ItemIcon");
    public Image icon => Named<Image>("ItemIcon");

    public RewardData? data { get; private set; }
    public BagWindowType type { get; protected set; } = BagWindowType.BagPanel;

    public void Show(RewardData? item)
    {
        data = item;
        // Button and icon sit on the same object, so an empty cell loses its picture and its tap
        // together.
        button.Owner.SetActive(item is not null);
        if (item is null)
        {
            numText.Value = "";
            bg.ShowPicture(itemBgPath);
            return;
        }

        // Equipment shows its level in place of a count: level 3 reads "Lv.3", while five of
        // another prop read "5".
        numText.Value = item.proptype == PropType.Equipment ? $"Lv.{item.equipLevel}" : $"{item.num}";
        BgSprite(item.quality);
        icon.ShowPicture(item.iconPath);
    }

    public void BgSprite(int quality) => bg.ShowFrame(quality);

    public void OpenBagTipsUI()
    {
        if (type == BagWindowType.BagPanel)
        {
            UIManager.Instance.PopUpWnd(ConStr.BAGTIPSPANEL, true, data, type);
        }
        else
        {
            UIManager.Instance.PopUpWnd(ConStr.COMMONTIPSPANEL, true, CommonTipsType.Bag, data);
        }
    }
}
