namespace Tarnveil.Engine;

/// <summary>Sums what the sources play into one stereo stream. A host with a sound device provides one and pulls from it.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>A whole army lands its blows together; more copies of one sound would only drown the music.</summary>
    const int MaxVoicesPerClip = 4;

    const float Ceiling = 0.9f;
    const float ReleaseSeconds = 0.15f;

    static readonly float Release = MathF.Exp(-1 / (ReleaseSeconds * SampleRate));

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    float peak = Ceiling;

    /// <summary>Fills <paramref name="output"/> with the next interleaved samples. Called from the device's thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                var voice = voices[i];
                if (!voice.MixInto(output))
                {
                    voices.RemoveAt(i);
                    voice.IsMixing = false;
                }
            }
        }
        Limit(output);
    }

    internal void Play(Voice voice)
    {
        lock (gate)
        {
            var copies = 0;
            foreach (var other in voices)
            {
                if (other.Clip == voice.Clip && !other.IsStopped)
                    copies++;
            }
            if (voice.Loop || copies < MaxVoicesPerClip)
            {
                voice.IsMixing = true;
                voices.Add(voice);
            }
        }
    }

    /// <summary>Turns the whole mix down at once when it would pass the ceiling, and lets it back up slowly.</summary>
    void Limit(Span<float> output)
    {
        for (var i = 0; i < output.Length; i += Channels)
        {
            var loudest = MathF.Max(MathF.Abs(output[i]), MathF.Abs(output[i + 1]));
            peak = MathF.Max(MathF.Max(loudest, peak * Release), Ceiling);
            output[i] *= Ceiling / peak;
            output[i + 1] *= Ceiling / peak;
        }
    }
}
