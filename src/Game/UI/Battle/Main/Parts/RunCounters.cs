/*
 * Writes the run's figures into the battle view in answer to events: the level's name and number,
 * its progress, the gold and the key. Open subscribes the handlers and then fills in the gold, the
 * key text and the level itself, since the events report only later changes. Progress has no such
 * first reading and waits for its event. The gold total is read from DataManager, while the key
 * count is held here and changed by AddKey and SubKey.
 */
namespace Tarnveil;

/// <summary>Where the run stands: its level, its gold and the level's key.</summary>
public sealed class RunCounters(BattleWindow window) : BattleWindowPart(window)
{
    const int FloorText = 17067;
    const int NoKeyText = 17068;
    const int KeyFoundText = 17069;
    const float GoldCountSeconds = 0.4f;
    const float GoldPopScale = 1.5f;
    const float GoldPopSeconds = 0.2f;
    const float KeyStartScale = 3f;
    const float KeyHoldSeconds = 0.3f;
    const float KeyFlightSeconds = 1f;
    const float KeyPunch = 1.5f;
    const float KeyPunchSeconds = 0.5f;

    readonly NumberCounter goldTweener = new(window.View.GoldNum, window.Motion);

    /// <summary>Keys held in this level: none or one.</summary>
    public int keyNum { get; private set; }

    public override void Open()
    {
        Window.Listen(EventDefine.RefreshStageNum, RefreshStageNum);
        Window.Listen<int, int>(EventDefine.StageProgressChange, RefreshProgress);
        Window.Listen<int>(EventDefine.AddCurrentGold, GoldTextRefresh);
        Window.Listen(EventDefine.AddKeyNum, AddKey);
        Window.Listen(EventDefine.SubKeyNum, SubKey);
        View.GoldNum.Value = DataManager.Instance.UnitConversion(DataManager.Instance.currentGold);
        RefreshKeyText();
        RefreshStageNum();
    }

    /// <summary>
    /// Both scales go back to 1 because a pop or a punch cut short would leave its widget at some
    /// size in between.
    /// </summary>
    public override void Close()
    {
        View.Progress.Value = "";
        View.KeyShow.SetActive(false);
        View.KeyIcon.Owner.LocalScale = View.GoldNum.Owner.LocalScale = Vector3.One;
    }

    void RefreshStageNum()
    {
        var stages = StageManager.Instance;
        View.PassNum_lan.Value = stages.curStageName_small;
        View.StageNum.Value = Texts.Format(FloorText, stages.GetCurStage(), stages.GetCurMaxStage());
    }

    void RefreshProgress(int cur, int max) => View.Progress.Value = $"{cur}/{max}";

    // The amount is no guide to the total: the shop raises this too, and it takes another currency.
    void GoldTextRefresh(int amount)
    {
        goldTweener.TweenNum(DataManager.Instance.currentGold, GoldCountSeconds);
        Motion.Pop(View.GoldNum.Owner, GoldPopScale, GoldPopSeconds);
    }

    void AddKey()
    {
        keyNum = 1;
        RefreshKeyText();
        GetKeyTween();
    }

    void SubKey()
    {
        keyNum = 0;
        // The key also sits among the run's rewards, so it is taken out there in step with the
        // count.
        RewardManager.Instance.RemoveReward(PropId.Key, 1);
        RefreshKeyText();
    }

    void RefreshKeyText() => View.KeyNum.Value = Texts.Get(keyNum == 0 ? NoKeyText : KeyFoundText);

    /// <summary>A large key appears in the middle of the screen and flies to its counter.</summary>
    void GetKeyTween()
    {
        var (key, icon) = (View.KeyShow, View.KeyIcon.Owner);
        // A flight still under way from an earlier key would go on pulling at the same object.
        Tween.Kill(key);
        key.SetActive(true);
        key.LocalPosition = Vector3.Zero;
        key.LocalScale = new Vector3(KeyStartScale);
        // Shrinking and moving share one delay and one length, so the key reaches scale 1 just as
        // it arrives: 0.3 s held and 1 s flown, 1.3 s after it appeared.
        Motion.Play(key.TweenScale(1f, KeyFlightSeconds)).SetDelay(KeyHoldSeconds);
        Motion.Play(key.TweenMove(icon.Position, KeyFlightSeconds)).SetDelay(KeyHoldSeconds).OnComplete(() =>
        {
            key.SetActive(false);
            Motion.Play(icon.TweenPunchScale(new Vector3(KeyPunch), KeyPunchSeconds)).OnComplete(() => icon.LocalScale = Vector3.One);
        });
    }
}
