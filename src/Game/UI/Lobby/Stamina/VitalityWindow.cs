/*
 * Shows the stamina, its countdown and the advert top-ups left, and pays out a top-up once a
 * rewarded video has closed. OnShow hooks up the buttons, the refresh event and the repeating
 * countdown, then draws the view. Receive subscribes ShowADCallBack and asks for the video; the
 * callback unsubscribes itself and passes the reward to VitalityManager. OnDisable stops the
 * countdown, and OnClose drops the button listeners and a pending advert subscription.
 */
namespace Tarnveil;

/// <summary>Shows the stamina and its countdown, and offers a top-up for watching an advert.</summary>
public sealed class VitalityWindow : Window<VitalityPanel>
{
    const int receiveVitality = (int)VitalityManager.AdRecoverCount;
    const int TitleText = 17129;
    const int StaminaText = 17130;
    const int NextPointText = 17131;
    const int LeftTodayText = 17132;
    const int ReceiveText = 17133;

    /// <summary>The view of this window.</summary>
    public VitalityPanel m_VitalityPanel => View;

    public override void OnShow(object? param1, object? param2, object? param3) => Init();

    public void Init()
    {
        AddEvent();
        Refresh();
    }

    public override void OnDisable() => View.StopAllRoutines();

    public override void OnClose() => RemoveEvent();

    void ShowADCallBack(object? sender, AdEventArgs e)
    {
        RewardedVideoEvents.Closed -= ShowADCallBack;
        if (!e.isRewarded)
            return;
        // The PlayAd rule turns this into a counted top-up: below the limit it uses one of the
        // day's count and adds 10, so 95 becomes 105. At the limit or above, it only shows the tip
        // and uses none.
        VitalityManager.Instance.Recover(VitalityType.PlayAd, receiveVitality);
        Refresh();
    }

    void Receive()
    {
        if (VitalityManager.SurplusNum <= 0)
        {
            Log.Info("今日领取次数已用完,明天再来吧");
            return;
        }
        // Removing the handler before adding it keeps a single subscription after repeated
        // presses, so one video does not pay twice.
        RewardedVideoEvents.Closed -= ShowADCallBack;
        RewardedVideoEvents.Closed += ShowADCallBack;
        AttributionSDK.SDKManager.Instance.MainVia();
        SDKManager.Instance.ShowAdVideo(new PlayAdVideoArgs());
    }

    void AddEvent()
    {
        AddButtonClickListener(View.Close_btn, OnCloseButton);
        AddButtonClickListener(View.Receive_btn, Receive);
        this.Listen(EventDefine.RefreshVitalityPanel, Refresh);
        // Stopping the old routines first keeps a second call from running two countdowns; the
        // direct CoolDown call fills the text without waiting for the repeat.
        View.StopAllRoutines();
        View.CoolDown();
        View.Repeat(1f, 1f, View.CoolDown);
    }

    // The stamina event goes with the window. Left listening, a press whose advert never came would claim the next advert of any screen.
    void RemoveEvent()
    {
        RemoveAllButtonListener();
        RewardedVideoEvents.Closed -= ShowADCallBack;
    }

    void OnCloseButton()
    {
        Sounds.Play(SoundId.CloseButton);
        Close();
    }

    void Refresh()
    {
        Sounds.Play(SoundId.ReceiveStamina);
        // Has to run before SurplusNum is read below, because it replaces a record from another
        // day with a full count.
        DailyTopUps.Load();
        View.Tltle_lan.Value = Texts.Get(TitleText);
        View.HaveVitality_lan.Value = Texts.Get(StaminaText);
        View.Recover_lan.Value = Texts.Get(NextPointText);
        View.Surplus_lan.Value = Texts.Get(LeftTodayText);
        View.Receive_lan.Value = Texts.Get(ReceiveText);
        View.HaveVitalityNum.Value = DataManager.Instance.UnitConversion((int)VitalityManager.Instance.Value);
        View.ReceiveNum.Value = $"{receiveVitality}";

        var left = VitalityManager.SurplusNum;
        View.Receive_btn.Interactable = left > 0;
        View.ReceiveBtn_Mask.SetActive(left <= 0);
        View.SurplusNum.Value = $"<color={(left > 0 ? "green" : "red")}>{left}</color>";
    }
}
