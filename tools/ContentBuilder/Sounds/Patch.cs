namespace Tarnveil.Tools;

/// <summary>An instrument: a wave with overtones, shaped by an envelope and a filter. Times are in seconds.</summary>
sealed class Patch
{
    const float VibratoRate = 5.2f;

    public enum Shape
    {
        Sine,
        Triangle,
        Saw,
        Noise,
    }

    public Shape Wave { get; set; }

    /// <summary>Each is [frequency ratio, loudness, how many times faster than the note it dies away].</summary>
    public List<Vector3> Partials { get; set; } = [new(1f, 1f, 1f)];

    public float Attack { get; set; } = 0.004f;

    /// <summary>The time in which the sound falls to about a third; 0 sustains it.</summary>
    public float Decay { get; set; }

    /// <summary>How long it rings on after the note's end.</summary>
    public float Release { get; set; } = 0.05f;

    /// <summary>Semitones by which the pitch slides over the note.</summary>
    public float Glide { get; set; }

    /// <summary>Depth in semitones.</summary>
    public float Vibrato { get; set; }

    /// <summary>[rate in hertz, depth from 0 to 1] of a flutter in loudness.</summary>
    public Vector2 Tremolo { get; set; }

    /// <summary>The cut-off in hertz at the note's start and end; everything above it is filtered out.</summary>
    public Vector2? Lowpass { get; set; }

    /// <summary>As <see cref="Lowpass"/>, keeping only a band around the cut-off.</summary>
    public Vector2? Bandpass { get; set; }

    public float[] Play(float hertz, float seconds)
    {
        var samples = new float[(int)((seconds + Release) * Synthesiser.SampleRate)];
        foreach (var partial in Partials.Where(partial => hertz * partial.X < Synthesiser.SampleRate * 0.45f))
            AddPartial(samples, hertz * partial.X, partial.Y, Decay > 0f ? partial.Z / Decay : 0f);
        if ((Bandpass ?? Lowpass) is { } sweep)
            Filter(samples, sweep);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= Envelope((float)i / Synthesiser.SampleRate, seconds);
        return samples;
    }

    void AddPartial(float[] samples, float hertz, float gain, float fadeRate)
    {
        var noise = new RandomSource((int)hertz);
        var fade = MathF.Exp(-fadeRate / Synthesiser.SampleRate);
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++, gain *= fade)
        {
            var time = (float)i / Synthesiser.SampleRate;
            var bend = Glide * i / samples.Length + Vibrato * Maths.Clamp01(time * 3f) * MathF.Sin(MathF.Tau * VibratoRate * time);
            phase = (phase + hertz * MathF.Pow(2f, bend / 12f) / Synthesiser.SampleRate) % 1f;
            samples[i] += gain * Wave switch
            {
                Shape.Sine => MathF.Sin(MathF.Tau * phase),
                Shape.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
                Shape.Saw => 2f * phase - 1f,
                _ => noise.Range(-1f, 1f),
            };
        }
    }

    /// <summary>A two-pole state-variable filter, which stays stable while its cut-off moves.</summary>
    void Filter(float[] samples, Vector2 sweep)
    {
        var damping = Bandpass is null ? 1.3f : 0.6f;
        var (bandState, lowState) = (0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            var cutOff = sweep.X * MathF.Pow(sweep.Y / sweep.X, (float)i / samples.Length);
            var g = MathF.Tan(MathF.PI * cutOff / Synthesiser.SampleRate);
            var band = (bandState + g * (samples[i] - lowState)) / (1f + g * (g + damping));
            var low = lowState + g * band;
            (bandState, lowState) = (2f * band - bandState, 2f * low - lowState);
            samples[i] = Bandpass is null ? low : band;
        }
    }

    float Envelope(float time, float held)
    {
        var ringing = 1f - Maths.Clamp01((time - held) / Release);
        var flutter = 1f - Tremolo.Y * (0.5f - 0.5f * MathF.Cos(MathF.Tau * Tremolo.X * time));
        return Maths.Clamp01(time / Attack) * ringing * ringing * flutter;
    }
}
