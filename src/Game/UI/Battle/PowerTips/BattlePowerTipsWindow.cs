using System.Globalization;

namespace Tarnveil;

/// <summary>
/// Counts up a gain in battle power. It is opened before the change, to note the power until then, and told when the change is made.
/// Faded out, it stays open for the rest of the run.
/// </summary>
public sealed class BattlePowerTipsWindow : Window<BattlePowerTipsPanel>
{
    const float showTimer = 1f;
    const float upTimer = 0.5f;
    const float finalyTimer = 1f;
    const float releaseTimer = 0.6f;

    WindowMotion motion = null!;
    int currentPowerValue;

    /// <summary>The gain.</summary>
    int desValue;

    public BattlePowerTipsPanel m_tipsPanel => View;

    static int Power => (int)PlayerManager.Instance.CalculateBattlePower();

    public override void Awake(object? param1, object? param2, object? param3)
    {
        motion = new WindowMotion(this);
        View.UpText.Value = "";
        this.Listen<float>(EventDefine.TalentBattleValue, SetUpTalentTextValue);
        this.Listen(EventDefine.SkillBattleValue, SetUpSkillTextValue);
        this.Listen(EventDefine.BuffBattleValue, SetUpSkillTextValue);
        this.Listen(EventDefine.CollectFinish, SetUpSkillTextValue);
    }

    public override void OnShow(object? param1, object? param2, object? param3)
    {
        currentPowerValue = Power;
        ShowPower(currentPowerValue);
        View.Canvas.Alpha = 1f;
        View.UpImage.SetActive(true);
    }

    void SetUpSkillTextValue() => SetUpTalentTextValue(Power - currentPowerValue);

    void SetUpTalentTextValue(float value)
    {
        View.UpText.Value = "+" + value.ToString(CultureInfo.InvariantCulture);
        desValue = (int)value;
        motion.After(showTimer, DoTw);
    }

    /// <summary>Pours the gain into the total.</summary>
    void DoTw()
    {
        motion.Play(Tween.Number(desValue, 0f, upTimer, ShowGainLeft));
        motion.Play(Tween.Number(currentPowerValue, currentPowerValue + desValue, upTimer, ShowPower))
            .OnComplete(() => motion.After(finalyTimer, () => motion.Play(View.Canvas.TweenFade(0f, releaseTimer))));
    }

    void ShowPower(float power) => View.CurrentText.Value = $"{Maths.FloorToInt(power)}";

    void ShowGainLeft(float gain)
    {
        View.UpText.Value = gain == 0f ? "" : $"+{Maths.FloorToInt(gain)}";
        View.UpImage.SetActive(gain != 0f);
    }
}
