/*
 * Keeps the army's labels in step with the units that the player really has. Joining and leaving
 * events, and each Show, lead to Recount, which counts the whole army, updates the row of each
 * kind and starts the total counting towards its new value. The last count of each kind is
 * remembered, both to tell whether a row must animate and to fill the popup that its button opens.
 */
using static Tarnveil.DGameFramework.MonoExtension;

namespace Tarnveil;

/// <summary>The army's size, in all and by kind, and the offers bought for each kind. A kind's row opens its popup.</summary>
public sealed class ArmyCounters : BattleWindowPart
{
    public const string SmallIconSuffix = "_small";

    const int defaultSize = 32;
    const int maxSize = 44;
    const float KindCountSeconds = 0.2f;
    const float HeadCountSeconds = 1f;

    /// <summary>
    /// The last count of each kind. OpenPopup indexes it directly, so a recount must have run
    /// before a row is clicked; Show sees to that.
    /// </summary>
    readonly Dictionary<CrellType, int> crellNumDic = [];
    readonly List<Row> rows;
    readonly NumberCounter headCount;

    public ArmyCounters(BattleWindow window)
        : base(window)
    {
        headCount = new NumberCounter(View.ArmNumText, Motion);
        rows =
        [
            .. View.ArmsNum.Children.Select(child => child.Require<KindCounter>())
                .Select((view, kind) => new Row((CrellType)kind, view, new NumberCounter(view.Num, Motion))),
        ];
    }

    public int allArmNum { get; private set; }

    public static int GetArmsSoldier(CrellType type) => CrellData.SoldierIdOf(type);

    public override void Open()
    {
        Window.Listen<CrellType>(EventDefine.AddCrellNum, AddCrellNum);
        Window.Listen<CrellType>(EventDefine.SubCrellNum, SubCrellNum);
        Window.Listen(EventDefine.RefreshArmItemBuff, RefreshArmBuff);
        // NumberCounter parses the label to find where to start, so the text has to be a number
        // before the first count.
        View.ArmNumText.Value = "0";
        foreach (var (kind, view, _) in rows)
        {
            view.Num.Value = "0";
            Window.OnClick(view.Button, () => OpenPopup(kind));
        }
    }

    public override void Show() => Recount();

    public override void Update() => HeadArmUI();

    public override void Close()
    {
        // Closing may cut a change short. A row left at the large font would also fail the size
        // check in CountTo, and so would never shrink again.
        foreach (var row in rows)
        {
            row.View.Num.FontSize = defaultSize;
            row.View.NumBg.Owner.LocalScale = Vector3.One;
        }
    }

    /// <summary>The total is counted and placed, but stays hidden: the army's power label floats at that spot.</summary>
    void HeadArmUI()
    {
        PlaceOverHero(View.ArmNumUI);
        View.ArmNumUI.SetActive(false);
    }

    void OpenPopup(CrellType kind) =>
        UIManager.Instance.PopUpWnd(ConStr.BATTLEARMSTIPSPANEL, true, GetArmsSoldier(kind), crellNumDic[kind], kind);

    // Which kind joined or left does not matter: the whole army is counted again.
    void AddCrellNum(CrellType type) => Recount();

    void SubCrellNum(CrellType type) => Recount();

    void Recount()
    {
        // Without a player manager the army counts as empty, which hides the rows and takes the
        // total to 0.
        var army = PlayerManager.Existing?.crellGroup.crells ?? [];
        allArmNum = army.Count;
        RefreshCrellNum(army);
        RefreshHeadArmNum();
    }

    void RefreshHeadArmNum() => headCount.TweenNum(allArmNum, HeadCountSeconds);

    void RefreshCrellNum(List<Object_Crell> army)
    {
        foreach (var row in rows)
        {
            var count = army.Count(unit => unit.crellType == row.Kind);
            row.View.Owner.SetActive(count > 0);

            // Against the last count, not the label, which may be passing through any number on its way there.
            if (count != crellNumDic.GetValueOrDefault(row.Kind))
            {
                CountTo(row, count);
            }

            // Stored even when nothing changed, so that the popup finds an entry for each row's
            // kind. Going from 3 to 5 animates once; a second recount at 5 finds 5 here and leaves
            // the label alone.
            crellNumDic[row.Kind] = count;
        }
    }

    void CountTo(Row row, int count)
    {
        var label = row.View.Num;
        // Has to run before the label is set below, because it reads its starting number from the
        // label's text. In the other order, a change from 3 to 5 would count from 5 to 5.
        row.Counter.TweenNum(count, KindCountSeconds, numBg: row.View.NumBg);
        label.Value = DataManager.Instance.UnitConversion(count);
        // A second change within the 0.2 seconds finds the font already large and adds no timer;
        // the first one's timer shrinks it.
        if (label.FontSize == defaultSize)
        {
            label.FontSize = maxSize;
            Motion.After(KindCountSeconds, () => label.FontSize = defaultSize);
        }
    }

    void RefreshArmBuff()
    {
        foreach (var (kind, view, _) in rows)
        {
            // The icons are rebuilt from the full list each time, so the old ones must go first or
            // they would show twice.
            view.BuffContent.ClearChildrenImmediate();
            foreach (var offer in CrellBuffManager.Instance.GetBuffList(kind) ?? [])
            {
                var icon = new SceneObject(offer.buffName, view.BuffContent).Add<Image>();
                icon.Sprite = Picture(offer.iconPath + SmallIconSuffix);
            }
        }
    }

    sealed record Row(CrellType Kind, KindCounter View, NumberCounter Counter);
}
