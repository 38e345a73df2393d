namespace Tarnveil.Engine;

/// <summary>
/// Plays clips for as long as it is enabled, whatever the time scale. It keeps its own time by the clock,
/// so the game behaves the same with and without a sound device.
/// </summary>
public sealed class AudioSource : Behaviour
{
    readonly List<(Voice Voice, float EndsAt)> oneShots = [];
    Voice? voice;
    // Kept after the voice has ended, so that a source played again and again makes no new one once the mixer has let go of it.
    Voice? lastVoice;
    float startedAt;
    float pausedAt;

    [Authored]
    public AudioClip? Clip { get; set; }

    [Authored]
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Volume = field;
        }
    } = 1;

    [Authored]
    public bool Loop
    {
        get;
        set
        {
            field = value;
            voice?.Loop = value;
        }
    }

    /// <summary>Whether <see cref="Clip"/> is sounding: started, not paused and not over.</summary>
    public bool IsPlaying => voice is { IsPaused: false } && (Loop || Clock.UnscaledTime - startedAt < voice.Clip.Length);

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        voice?.IsStopped = true;
        voice = Begin(Clip, Volume, Loop, lastVoice);
        lastVoice = voice ?? lastVoice;
        startedAt = Clock.UnscaledTime;
    }

    /// <summary>Plays a clip once, over whatever else this source is playing.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1)
    {
        oneShots.RemoveAll(static shot => shot.EndsAt < Clock.UnscaledTime);
        if (Begin(clip, Volume * volumeScale, loop: false) is { } started)
            oneShots.Add((started, Clock.UnscaledTime + started.Clip.Length));
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        voice!.IsPaused = true;
        pausedAt = Clock.UnscaledTime;
    }

    public void Resume()
    {
        if (voice is not { IsPaused: true })
            return;
        voice.IsPaused = false;
        startedAt += Clock.UnscaledTime - pausedAt;
    }

    public void Stop()
    {
        voice?.IsStopped = true;
        voice = null;
        foreach (var shot in oneShots)
            shot.Voice.IsStopped = true;
        oneShots.Clear();
    }

    protected override void OnDisable() => Stop();

    Voice? Begin(AudioClip? clip, float volume, bool loop, Voice? reusable = null)
    {
        if (clip is null || !IsActiveAndEnabled)
            return null;
        var started = reusable is { IsMixing: false } ? reusable : new Voice(clip, volume, loop);
        started.Restart(clip, volume, loop);
        Runtime.Host.Find<AudioMixer>()?.Play(started);
        return started;
    }
}
