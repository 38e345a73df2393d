namespace Tarnveil;

/// <summary>Reports play time at a fixed interval and once more on quitting.</summary>
public sealed class SDKTimer : Behaviour
{
    const float callBackTimer = 30;

    float timer;

    /// <summary>How many reports were made.</summary>
    public int callBackNum { get; private set; }

    protected override void Update()
    {
        timer += Clock.Delta;
        if (timer < callBackTimer)
            return;
        timer = 0;
        Report();
    }

    protected override void OnQuit() => Report();

    void Report()
    {
        callBackNum++;
        ConversionSDK.SDKManager.Instance.UseTimer(callBackTimer, callBackNum.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
