/*
 * Looks up the widgets of the stamina window by name and writes its countdown text.
 */
namespace Tarnveil;

public sealed class VitalityPanel : Panel
{
    const int FullText = 17134;

    public Button Close_btn => Named<Button>("Close_btn");
    public Button Receive_btn => Named<Button>("Receive_btn");
    public SceneObject ReceiveBtn_Mask => At<SceneObject>("Receive_btn/Mask");
    public Text HaveVitalityNum => Named<Text>("HaveVitalityNum");
    public Text RecoverTime => Named<Text>("RecoverTime");
    public Text SurplusNum => Named<Text>("SurplusNum");
    public Text ReceiveNum => Named<Text>("ReceiveNum");
    public Text Tltle_lan => Named<Text>("Title_lan");
    public Text HaveVitality_lan => Named<Text>("HaveVitality_lan");
    public Text Recover_lan => Named<Text>("Recover_lan");
    public Text Surplus_lan => Named<Text>("Surplus_lan");
    public Text Receive_lan => Named<Text>("Receive_lan");

    public static string MinutesAndSeconds(float seconds)
    {
        // Negative times count as 0 and halves round up, so 59.5 gives "01:00" and 299.4 gives
        // "04:59". Minutes do not roll over into hours: 3600 gives "60:00".
        var whole = (int)MathF.Round(MathF.Max(0f, seconds), MidpointRounding.AwayFromZero);
        return $"{whole / 60:00}:{whole % 60:00}";
    }

    /// <summary>Shows the time until the next point.</summary>
    public void CoolDown()
    {
        var stamina = VitalityManager.Instance;
        // The pattern fails both when the rule is missing and when its timer is stopped, and
        // either way the full text stands in place of a time.
        RecoverTime.Value = stamina.GetVitality<VitalityAutoRecover>(VitalityType.AutoRecover) is { IsRecover: true }
            ? MinutesAndSeconds(stamina.GetAutoRecoverCoolDownTime())
            : Texts.Get(FullText);
    }
}
