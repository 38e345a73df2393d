namespace Tarnveil.Engine;

/// <summary>One playing of a clip. The game's thread sets the properties; only the mixing thread moves it on.</summary>
sealed class Voice(AudioClip clip, float volume, bool loop)
{
    /// <summary>Changes of loudness take 5 ms: a sound cut off at once would click.</summary>
    const float GainStep = 200f / AudioMixer.SampleRate;

    double position;
    float gain = volume;
    volatile bool isMixing;

    public AudioClip Clip { get; private set; } = clip;

    public float Volume { get; set; } = volume;

    public bool Loop { get; set; } = loop;

    public bool IsPaused { get; set; }

    public bool IsStopped { get; set; }

    /// <summary>The mixer holds the voice. Before it takes it and after it lets go, the game's thread may start it over.</summary>
    public bool IsMixing
    {
        get => isMixing;
        set => isMixing = value;
    }

    /// <summary>Plays from the start again, perhaps another clip. Only for a voice that the mixer does not hold.</summary>
    public void Restart(AudioClip clip, float volume, bool loop)
    {
        (Clip, Volume, Loop, IsPaused, IsStopped) = (clip, volume, loop, false, false);
        (position, gain) = (0, volume);
    }

    /// <summary>Adds its next samples to interleaved stereo; false once it has ended.</summary>
    public bool MixInto(Span<float> output)
    {
        var samples = Clip.Samples;
        var (frames, channels) = (Clip.Frames, Clip.Channels);
        var pace = (double)Clip.SampleRate / AudioMixer.SampleRate;
        var silenced = IsPaused || IsStopped;
        var wanted = silenced ? 0 : Volume;
        for (var i = 0; i < output.Length; i += AudioMixer.Channels)
        {
            gain += Math.Clamp(wanted - gain, -GainStep, GainStep);
            if (silenced && gain == 0)
                return !IsStopped;
            if (position >= frames)
            {
                if (!Loop || frames == 0)
                    return false;
                position %= frames;
            }

            var frame = (int)position;
            var next = frame + 1 < frames ? frame + 1 : Loop ? 0 : frame;
            var between = (float)(position - frame);
            for (var side = 0; side < AudioMixer.Channels; side++)
            {
                var channel = Math.Min(side, channels - 1);
                var sample = float.Lerp(samples[frame * channels + channel], samples[next * channels + channel], between);
                output[i + side] += sample * gain / short.MaxValue;
            }
            position += pace;
        }
        return true;
    }
}
