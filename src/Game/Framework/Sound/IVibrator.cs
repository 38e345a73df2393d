namespace Tarnveil;

/// <summary>The device's vibration motor, for a host that has one.</summary>
public interface IVibrator
{
    void StartVibrator(int ms);

    /// <summary>Plays a pattern of pauses and pulses, repeating from the given index.</summary>
    void LoopStartVibrator(long[] msArray, int repeat);

    void StopVibrator();
}
