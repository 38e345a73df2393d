namespace Tarnveil.Tools;

/// <summary>A soft hall: parallel damped echoes, smeared by all-pass filters.</summary>
static class Room
{
    const float Feedback = 0.82f;
    const float Damping = 0.35f;
    const int SideSpread = 13;

    // In samples, and sharing no factor, so that the echoes never line up.
    static readonly int[] EchoDelays = [809, 863, 929, 983, 1031, 1087, 1129, 1171];
    static readonly int[] SmearDelays = [401, 317, 241, 163];

    /// <param name="side">-1, 0 or 1; each side hears a slightly different room.</param>
    public static void AddReverb(float[] samples, float amount, float side)
    {
        if (amount <= 0f)
            return;
        var wet = new float[samples.Length];
        foreach (var delay in EchoDelays)
            Echo(samples, wet, delay + (int)side * SideSpread);
        foreach (var delay in SmearDelays)
            Smear(wet, delay + (int)side * SideSpread);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += wet[i] * amount / EchoDelays.Length;
    }

    static void Echo(float[] dry, float[] wet, int delay)
    {
        var line = new float[delay];
        var damped = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            var heard = line[i % delay];
            damped = heard + (damped - heard) * Damping;
            line[i % delay] = dry[i] + damped * Feedback;
            wet[i] += heard;
        }
    }

    static void Smear(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var heard = line[i % delay];
            line[i % delay] = samples[i] + heard * 0.5f;
            samples[i] = heard - line[i % delay] * 0.5f;
        }
    }
}
