namespace Tarnveil;

/// <summary>Vibrates the device. A desktop has no motor, so there it does nothing.</summary>
public sealed class VibratorImp : Singleton<VibratorImp>
{
    readonly IVibrator? VibratorInstance = Runtime.Host.Find<IVibrator>();

    public void StartVibrator(int ms) => VibratorInstance?.StartVibrator(ms);

    public void LoopStartVibrator(long[] msArray, int repeat) => VibratorInstance?.LoopStartVibrator(msArray, repeat);

    public void StopVibrator() => VibratorInstance?.StopVibrator();
}
