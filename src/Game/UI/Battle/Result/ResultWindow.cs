/*
 * Shows how a run ended and what it earned, then grants the earnings on the way out. OnShow wires
 * the buttons, builds one hidden row for each displayed reward and fills in the texts. The
 * PlayResultClip event then reveals the rows one by one, and the last of them brings up the
 * buttons. The plain button closes with a multiplier of 1; the advert button leads, after a
 * rewarded advert, to an overlay whose button closes with 2. Both end in Close(float), which pays
 * out, clears the battle and goes to the lobby.
 */
using System.Globalization;

namespace Tarnveil;

/// <summary>Reveals a finished run's loot. Leaving it is the only way in which that loot reaches the player.</summary>
public sealed class ResultWindow : Window<ResultPanel>
{
    public const string btnAniName = "ResultButton";

    const string RowPath = "GameRes/Prefabs/UI/Item/BagItem";
    const int FloorLineText = 17091;
    const int LootText = 17092;
    const int AdvertText = 17095;
    const int TakeText = 17096;
    const int AdvertDoneText = 17097;
    const int TakeTwiceText = 17049;
    const float SecondsPerRow = 0.5f;
    const float AdvertMultiplier = 2f;

    /// <summary>Everything that will be granted, the plainest first.</summary>
    readonly List<RewardData> rewardList = [];

    /// <summary>The cells of the rewards that are displayed.</summary>
    readonly List<BagItem> reward_list = [];

    bool is_sucsess;

    public ResultPanel m_ResultPanel => View;

    /// <summary>Counts a label up from 0.</summary>
    public static Tween TweenNum(Text text, int num, float timer) =>
        Tween.Number(0, num, timer, value => text.Value = DataManager.Instance.UnitConversion(Maths.FloorToInt(value)));

    /// <summary>
    /// Only a boxed true counts as a victory; null or anything else is taken as a defeat.
    /// </summary>
    public override void Awake(object? param1, object? param2, object? param3) => is_sucsess = param1 is true;

    public override void OnShow(object? param1, object? param2, object? param3)
    {
        AddButtonClickListener(View.Ok_btn, NomalClose);
        AddButtonClickListener(View.GuangGao_btn, ADShow);
        AddButtonClickListener(View.BackBtn, AdClose);
        this.Listen(EventDefine.PlayResultClip, OpenContentAni);

        // The key has to go before ListRewards copies the rewards, or it would be displayed and
        // granted with the loot.
        RewardManager.Instance.reward_dic.Remove(PropId.Key);
        ListRewards();
        WriteTexts();
        ShowOutcome();
        ShowProgress();
        PlayerControl.Set(false);
        AudioManager.Instance.BgMusicMute(false);
        if (is_sucsess)
        {
            var stages = StageManager.Instance;
            ConversionSDK.SDKManager.Instance.PassGuanQia("Default", stages.currentStageName, Digits(stages.GetCurSceneId()));
        }
    }

    public override void OnClose()
    {
        // Left listening, a press whose advert never came would claim the next advert of any screen.
        RewardedVideoEvents.Closed -= ShowADBG;
        // The rows were spawned by this window, so they are destroyed with it; left in the list,
        // they would be counted and revealed again at the next opening.
        reward_list.ForEach(row => row.Owner.Destroy());
        reward_list.Clear();
    }

    static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    static int QualityOf(RewardData reward) => TabMgr_PropConfig.Instance[reward.id].quality;

    void ListRewards()
    {
        rewardList.Clear();
        foreach (var reward in RewardManager.Instance.reward_dic.Values)
        {
            Log.Info($"{reward.name} {reward.num}");
        }

        // This is a separate list in ascending quality, so the best reward is revealed last.
        rewardList.AddRange(RewardManager.Instance.reward_dic.Values.OrderBy(QualityOf));
        // Diamonds and shop gold get no row but stay in rewardList, so Close still grants them. A
        // run that earned nothing else therefore shows the NoLoot widget.
        foreach (var reward in rewardList.Where(reward => reward.id is not (PropId.Diamond or PropId.ShopGold)))
        {
            var row = LoadingManager.Instance.Spawn(RowPath, View.Root).GetOrAdd<BagItem>();
            row.Init(reward, BagWindowType.GoodsPanel);
            Log.Info($"{reward.name} {reward.num} 品质：{QualityOf(reward)}");
            row.SetActive(false);
            reward_list.Add(row);
            ConversionSDK.SDKManager.Instance.Equip(Digits(reward.id));
        }

        View.NoLoot.SetActive(reward_list.Count == 0);
    }

    void ShowOutcome()
    {
        // Both ways out stay hidden until ShowButtons, so that the window is not left while rows
        // are still being revealed.
        View.GuangGao_btn.Owner.SetActive(false);
        View.Ok_btn.Owner.SetActive(false);
        View.Suc_icon.SetActive(is_sucsess);
        View.Suc_BG.SetActive(is_sucsess);
        View.Filed_icon.SetActive(!is_sucsess);
        View.Failed_BG.SetActive(!is_sucsess);
    }

    void WriteTexts()
    {
        var stages = StageManager.Instance;
        var levels = TabMgr_Level_SceneConfig.Instance;
        View.MapText.Value = stages.currentStageName;
        View.FloorText.Value = Texts.Format(FloorLineText, levels[stages.curStage_small].num, levels[stages.curStage_small_max].num);
        View.ADText.Value = Texts.Get(AdvertText);
        View.OKText.Value = Texts.Get(TakeText);
        View.ADInforText.Value = Texts.Get(AdvertDoneText);
        View.BtnText.Value = Texts.Get(TakeTwiceText);
        View.BootyText.Value = Texts.Get(LootText);
    }

    void ShowProgress()
    {
        var stages = StageManager.Instance;
        // The cast comes before the division: stage 3 of 10 fills 0.3 of the bar, where whole
        // numbers would give 0.
        View.Progress_icon.FillAmount = (float)stages.GetCurStage() / stages.GetCurMaxStage();
        View.Num_text.Value = $"{stages.GetCurStage()}/{stages.GetCurMaxStage()}";
    }

    /// <summary>Shows how far the run has come through the floors of the talent route.</summary>
    public void InitProgress()
    {
        var (floor, floors) = (TalentDataManager.Instance.cur_index, TabMgr_Hero_StageConfig.Instance.Dict.Count);
        View.Progress_icon.FillAmount = (float)floor / floors;
        View.Num_text.Value = $"{floor}/{floors}";
    }

    void OpenContentAni()
    {
        // Without rows no timer is created and Reveal is never called, so the buttons have to be
        // brought up here.
        if (reward_list.Count == 0)
        {
            ShowButtons();
        }

        foreach (var index in Enumerable.Range(0, reward_list.Count))
        {
            // The first row is due at once and each later one half a second after the one before,
            // so the fifth, index 4, comes at 2 s.
            Game.Time.CreateTimer(index * SecondsPerRow, () => Reveal(index));
        }
    }

    void Reveal(int index)
    {
        reward_list[index].ShowAnimator();

        // The list has room for two lines; from the third on it follows the newest.
        var grid = View.Group;
        // With 5 columns, index 10 opens the third line: linesAbove is (10 - 5) / 5 = 1, so the
        // list moves up by one cell and its spacing, less the top padding, and lines two and three
        // are in view. Index 14 still gives 1, and index 15 gives 2.
        if (index >= 2 * grid.Columns)
        {
            var linesAbove = (index - grid.Columns) / grid.Columns;
            var y = ((grid.Spacing.Y + grid.CellSize.Y) * linesAbove) - grid.Padding.Top;
            // Any scrolling still under way would carry the list off the position set next.
            View.Scroll.StopMovement();
            View.Scroll.Content.AnchoredPosition = new Vector2(0, y);
            Log.Info(y.ToString(CultureInfo.InvariantCulture));
        }

        if (index == reward_list.Count - 1)
        {
            ShowButtons();
        }
    }

    void ShowButtons()
    {
        View.GuangGao_btn.Owner.SetActive(true);
        View.Ok_btn.Owner.SetActive(true);
        View.EndAni.Play(btnAniName);
    }

    void NomalClose()
    {
        Sounds.Play(SoundId.RewardsTaken);
        Close(1f);
    }

    void ADShow()
    {
        // One subscription at a time, so that closing the window can take it back.
        RewardedVideoEvents.Closed -= ShowADBG;
        RewardedVideoEvents.Closed += ShowADBG;
        AttributionSDK.SDKManager.Instance.EndDouble();
        SDKManager.Instance.ShowAdVideo(new PlayAdVideoArgs());
    }

    void ShowADBG(object? sender, AdEventArgs args)
    {
        // The handler serves one advert and lets go first, whether or not a reward was earned.
        // Without a reward nothing else changes, and the player can still take the plain button or
        // try again.
        RewardedVideoEvents.Closed -= ShowADBG;
        if (args.isRewarded)
        {
            View.ADBackBG.SetActive(true);
        }
    }

    /// <summary>
    /// Reached from the overlay that ShowADBG opens after a rewarded advert, hence the doubled
    /// payout.
    /// </summary>
    void AdClose()
    {
        View.ADBackBG.SetActive(false);
        Close(AdvertMultiplier);
    }

    /// <summary>Grants the run's gold and loot, multiplied, and returns to the lobby. A defeat grants as much as a victory.</summary>
    void Close(float goldMul)
    {
        var data = DataManager.Instance;
        data.AddGold(data.currentGold, goldMul);
        BattleExit.ResetBattleScreen();
        PlayerControl.Set(true);
        // rewardList is the window's own list, so the payout after ResetBattleScreen does not
        // depend on reward_dic still being filled. It also covers the rewards that had no row.
        rewardList.ForEach(reward => data.AddGoodsItem(reward, goldMul));
        // A defeat leaves the stage where it is, so the player meets the same one again.
        if (is_sucsess)
        {
            StageManager.Instance.MoveToNextLevel();
        }

        BattleExit.GoToLobby();
        data.GetPlayerInfo().props.ForEach(prop => Log.Error($"{prop.name}{prop.num}"));
    }
}
