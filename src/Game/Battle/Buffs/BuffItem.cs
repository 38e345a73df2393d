using System.Globalization;

namespace Tarnveil;

/// <summary>One icon on the battle window's ring of stage buffs, with its count and, while pressed, its description.</summary>
[ViewOf(ConStr.UIItemRoot + "BuffItem")]
public sealed class BuffItem : Panel, IPointerDownHandler, IPointerUpHandler
{
    public const string IconFolder = ConStr.SPRITEPATH + "BattlePanelTexture/";

    const float DescriptionDelay = 0.2f;

    Tab_Stage_BuffConfig? stageBuff;

    /// <summary>When the icon was first pressed.</summary>
    float? timer;

    /// <summary>The buff shown; 0 while the icon is free.</summary>
    public int buffId { get; private set; }

    /// <summary>The icon's slot on the ring.</summary>
    public int itemId { get; private set; }

    public int buffNum { get; private set; }

    Image image => Named<Image>("ArmIcon");

    SceneObject desBg => Named<SceneObject>("DesBG");

    Text text => Named<Text>("ArmText");

    Text des => Named<Text>("BuffText");

    public void Init(int buffId, int i)
    {
        this.buffId = buffId;
        itemId = i;
        buffNum = 1;
        stageBuff = TabMgr_Stage_BuffConfig.Instance[buffId];
        image.Sprite = LoadingManager.Instance.LoadRes<Sprite>(IconFolder + stageBuff.buffIcon);
        Show();
        RefreshText();
    }

    /// <summary>The buff shown has been taken once more.</summary>
    public void AddBuff(int buffId)
    {
        buffNum++;
        Show();
        RefreshText();
    }

    public void RefreshText()
    {
        if (stageBuff == null)
        {
            return;
        }

        List<float> numList = [];
        if (stageBuff.attValue >= 1)
        {
            numList.Add(stageBuff.attValue * buffNum);
        }

        if (stageBuff.attPerValue > 0)
        {
            numList.Add(stageBuff.attPerValue * buffNum);
        }

        text.Value = buffNum.ToString(CultureInfo.InvariantCulture);
        des.Value = TextSplit.SetText(stageBuff.buffDec, '*', numList);
    }

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    public void ClearData()
    {
        buffId = 0;
        itemId = 0;
        buffNum = 0;
    }

    /// <summary>Keeps the icon of slot <paramref name="j"/> upright while the ring turns to <paramref name="rot"/>.</summary>
    public void ItemRotate(Vector3 rot, float v, int j)
    {
        if (j == itemId)
        {
            Owner.TweenLocalRotate(new Vector3(0, 0, -rot.Z), v);
        }
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!image.Rect.ScreenArea().Contains(pointer.Position))
        {
            return;
        }

        timer ??= Clock.Time;
        if (Clock.Time - timer > DescriptionDelay)
        {
            desBg.SetActive(true);
        }
    }

    public void OnPointerUp(PointerEvent pointer) => desBg.SetActive(false);
}
