/*
 * Wires every button of the GM view to a handler when the window is shown. A handler with
 * preconditions runs them as a chain of refusals, and the first that holds writes its line into
 * the log text and ends the handler. Otherwise it calls GMManager, which changes the data and
 * broadcasts the events, and most handlers then report through Say. Closing the window brings the
 * lobby's player display back.
 */
using System.Globalization;

namespace Tarnveil;

/// <summary>The testers' window: it checks what was typed, hands it to <see cref="GMManager"/> and shows the outcome.</summary>
public sealed class GMWindow : Window<GMPanel>
{
    const int CurrencyGift = 1000;

    public GMPanel m_GMPanel => View;

    static GMManager Gm => GMManager.Instance;

    static bool InLobby => UIManager.Instance.IsOpen(ConStr.MAINPANEL);

    /// <summary>
    /// Serves as an exclusive limit for a typed hero level: with 50 rows, 49 is accepted and 50 is
    /// refused. Levelling up is refused once the hero's level has reached the row count.
    /// </summary>
    static int LevelRows => TabMgr_Hero_GrowUpConfig.Instance.Dict.Count;

    public override void OnShow(object? param1, object? param2, object? param3)
    {
        AddButtonClickListener(View.CloseBtn, GMCloseUI);
        AddButtonClickListener(View.LevelUpBtn, GMPlayerLevelUp);
        AddButtonClickListener(View.HosterBtn, GMSetPlayerLevel);
        AddButtonClickListener(View.SoilderBtn, GMSetSoilderLevel);
        AddButtonClickListener(View.MoneyBtn, GMAddGold);
        AddButtonClickListener(View.DiamondBtn, GMAddDiamond);
        AddButtonClickListener(View.GoodsBtn, GMAddGoods);
        AddButtonClickListener(View.ToNextFloorBtn, GMToNextFloor);
        AddButtonClickListener(View.GetKeyBtn, GMGetKey);
        AddButtonClickListener(View.SecKillBtn, GMSetSeckill);
        AddButtonClickListener(View.OpenFloorBtn, GMOpenStage);
        AddButtonClickListener(View.OpenChapterBtn, GMOpenChapter);
        AddButtonClickListener(View.ChineseBtn, GMSetChinsee);
        AddButtonClickListener(View.EnglishBtn, GMSetEnglish);
        AddButtonClickListener(View.VitalityBtn, GMAddVitality);
        // Clears the outcome left from an earlier showing.
        View.LogText.Value = "";
    }

    /// <summary>
    /// Counterpart of GMManager.OpenGMUI, which broadcasts false here while the main window is
    /// open.
    /// </summary>
    public override void OnClose() => EventCenter.Broadcast(EventDefine.MainPanelShowPlayer, true);

    /// <summary>
    /// Null stands for empty text, text that is no whole number, and values outside the range of
    /// int. A sign and surrounding spaces are accepted, so " -5 " gives -5, while "1,000" gives
    /// null.
    /// </summary>
    static int? NumberIn(InputField input) => int.TryParse(input.Value, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>
    /// The outcome is a format string even when no values are passed, so a literal brace in it
    /// would have to be doubled.
    /// </summary>
    void Say(string outcome, params ReadOnlySpan<object?> values) =>
        View.LogText.Value = string.Format(CultureInfo.InvariantCulture, outcome, values);

    /// <summary>Shows the refusal if its condition holds.</summary>
    bool Refuses(bool condition, string refusal)
    {
        if (condition)
            Say(refusal);
        // Handing the condition back lets callers join checks with ||, where a refusal skips all
        // later ones and only one line is shown.
        return condition;
    }

    static void GMOpenStage() => Gm.UnlockStage();

    static void GMOpenChapter() => Gm.UnLockChapter();

    static void GMSetChinsee() => Gm.SetChinese();

    static void GMSetEnglish() => Gm.SetEnglish();

    static void GMAddVitality() => Gm.AddVitality();

    void GMCloseUI() => Close();

    bool RefusesOutsideBattle() => Refuses(Scene.Name != ConStr.BattleScene, GMOutcome.NeedsBattle);

    void GMPlayerLevelUp()
    {
        // The lobby comes first because the level-up event is acted on only by the main window;
        // without it the gift would be lost while success was reported.
        if (Refuses(!InLobby, GMOutcome.LevelUpNeedsLobby)
            || Refuses(DataManager.Instance.GetPlayerInfo().level >= LevelRows, GMOutcome.LevelUpFailed))
            return;
        Gm.PlayerLevelUp();
        // A level change also switches one-hit kill off.
        Gm.SetSeckill(false);
        Say(GMOutcome.LevelledUp);
    }

    void GMSetPlayerLevel()
    {
        // Order matters: an empty field gets its own line before parsing, and the range checks
        // need the parsed level. Text such as "abc" ends the chain without a new line; 0 passes
        // the upper check and is refused by the last one.
        if (Refuses(!InLobby, GMOutcome.SetLevelNeedsLobby)
            || Refuses(View.HosterInput.Value.Length == 0, GMOutcome.LevelMissing)
            || NumberIn(View.HosterInput) is not { } level
            || Refuses(level >= LevelRows, GMOutcome.LevelTooHigh)
            || Refuses(level <= 0, GMOutcome.LevelTooLow))
        {
            return;
        }
        Gm.PlayerLevelUp(level);
        Gm.SetSeckill(false);
        Say(GMOutcome.LevelSet);
    }

    void GMSetSoilderLevel()
    {
        // Both ends are inclusive here, unlike the hero's limit: 1 and ArmData.MaxLevel are
        // accepted.
        if (NumberIn(View.SoilderInput) is not { } level || Refuses(level is < 1 or > ArmData.MaxLevel, GMOutcome.ArmyLevelRefused))
            return;
        Gm.SetSoilderLevel(level);
        Say(GMOutcome.ArmyLevelSet);
    }

    void GMAddGold()
    {
        Gm.AddGold(CurrencyGift);
        Say(GMOutcome.GoldAdded, CurrencyGift);
    }

    void GMAddDiamond()
    {
        Gm.AddDiamond(CurrencyGift);
        Say(GMOutcome.DiamondsAdded, CurrencyGift);
    }

    void GMAddGoods()
    {
        var items = TabMgr_PropConfig.Instance;
        // The id must be known before the count is looked at, and the items[id] lookup for the
        // success line relies on this check.
        if (NumberIn(View.GoodsIdInput) is not { } id
            || Refuses(!items.Dict.ContainsKey(id), GMOutcome.NoSuchItem)
            || NumberIn(View.GoodsNumInput) is not { } count
            || Refuses(count <= 0, GMOutcome.CountRefused))
        {
            return;
        }
        Gm.AddGoodsItem(id, count);
        Say(GMOutcome.ItemsAdded, count, items[id].propName);
    }

    void GMToNextFloor()
    {
        if (RefusesOutsideBattle())
            return;
        Gm.ToNextFloor();
        Close();
    }

    void GMGetKey()
    {
        // Success writes no line, so the log text keeps its previous outcome.
        if (!RefusesOutsideBattle())
            Gm.GetKey();
    }

    void GMSetSeckill()
    {
        Gm.SetSeckill(true);
        Say(GMOutcome.OneHitKillOn);
    }
}
