namespace Tarnveil;

/// <summary>Plays rows of the sound table, each on an object of its own. There is one piece of music at a time.</summary>
public sealed class AudioManager : MonoSingleton<AudioManager>
{
    const int EffectType = 1;

    readonly Dictionary<int, AudioClip?> audioClipDic = [];

    // A big fight makes several sounds a frame. Their objects are parked when they would have been destroyed, and played again.
    readonly PriorityQueue<AudioSource, double> sounding = new();
    readonly Stack<AudioSource> parked = [];

    public SceneObject? bgMusic_Obj { get; private set; }

    public override void Init()
    {
        foreach (var key in (string[])[ConStr.SoundEffectMute, ConStr.MusicMute])
        {
            if (!KeyValueStore.Current.HasKey(key))
            {
                KeyValueStore.Current.SetString(key, "true");
            }
        }
    }

    /// <summary>Starts a sound. Null for an effect while effects are switched off.</summary>
    public SceneObject? CreatAudioObj(int audioId, string creatName, bool loop = false, bool dontDestroyOnLoad = false)
    {
        if (Admit(audioId) is not ({ } row, { } clip))
        {
            return null;
        }

        var source = new SceneObject(creatName).Add<AudioSource>();
        var sound = source.Owner;
        Start(source, row, clip, loop);
        if (row.soundType == EffectType)
        {
            sound.Destroy(LifetimeOf(clip));
        }
        else
        {
            ReplaceMusic(source);
        }

        if (dontDestroyOnLoad)
        {
            sound.KeepAlive();
        }

        return sound;
    }

    /// <summary>
    /// Starts a sound whose object nobody keeps. An effect lives as long as one from <see cref="CreatAudioObj"/>, and its object,
    /// parked out of sight after that, may carry a later one.
    /// </summary>
    public void PlayAndForget(int audioId, string creatName)
    {
        if (Admit(audioId) is not ({ } row, { } clip))
        {
            return;
        }

        if (row.soundType != EffectType)
        {
            CreatAudioObj(audioId, creatName);
            return;
        }

        var source = TakeParked() ?? new SceneObject(creatName).Add<AudioSource>();
        source.Owner.Name = creatName;
        Start(source, row, clip, loop: false);
        sounding.Enqueue(source, Clock.PreciseTime + LifetimeOf(clip));
    }

    /// <summary>The first call loads every clip of the table, so that no later sound stalls a frame.</summary>
    public AudioClip? LoadAudioClip(int audioId)
    {
        if (audioClipDic.Count == 0)
        {
            foreach (var row in TabMgr_Sound_ResConfig.Instance.Dict.Values)
            {
                audioClipDic[row.soundId] = Resources.Load<AudioClip>(row.soundPath);
            }
        }

        return audioClipDic.GetValueOrDefault(audioId);
    }

    public float GetAudioLength(int audioId) => GetAudioLength(LoadAudioClip(audioId));

    public float GetAudioLength(AudioClip? clip) => clip?.Length ?? 0f;

    /// <summary>Resumes the music when given true and pauses it when given false, like the stored switch.</summary>
    public void BgMusicMute(bool isMute)
    {
        if (!bgMusic_Obj.IsAlive())
        {
            Log.Error("无背景音乐");
        }
        else if (isMute)
        {
            bgMusic_Obj.Require<AudioSource>().Resume();
        }
        else
        {
            bgMusic_Obj.Require<AudioSource>().Pause();
        }
    }

    /// <summary>Ends the music.</summary>
    public void Clear()
    {
        bgMusic_Obj?.Destroy();
        bgMusic_Obj = null;
    }

    /// <summary>Parks the sounds that are over, at the moment their objects would have been destroyed.</summary>
    protected override void LateUpdate()
    {
        while (sounding.TryPeek(out var source, out var due) && due <= Clock.PreciseTime)
        {
            sounding.Dequeue();
            // A scene load takes a sound with it, as it would any other object.
            if (source.IsAlive())
            {
                source.Owner.SetActive(false);
                parked.Push(source);
            }
        }
    }

    static float LifetimeOf(AudioClip clip) => MathF.Ceiling(clip.Length);

    static void Start(AudioSource source, Tab_Sound_ResConfig row, AudioClip clip, bool loop)
    {
        source.Clip = clip;
        source.Volume = row.soundVolume;
        source.Loop = loop;
        source.Play();
    }

    /// <summary>The row and clip of a sound that may play now: effects wait for their switch.</summary>
    (Tab_Sound_ResConfig Row, AudioClip Clip)? Admit(int audioId)
    {
        if (TabMgr_Sound_ResConfig.Instance.GetDataBysoundId(audioId) is not { } row || LoadAudioClip(audioId) is not { } clip)
        {
            Log.Error($"There is no sound {audioId}.");
            return null;
        }

        return row.soundType == EffectType && !Sounds.EffectsOn ? null : (row, clip);
    }

    /// <summary>A parked sound, brought back as if new: active, and last among the scene's objects.</summary>
    AudioSource? TakeParked()
    {
        while (parked.TryPop(out var source))
        {
            if (source.IsAlive())
            {
                source.Owner.SetActive(true);
                source.Owner.SetAsLastSibling();
                return source;
            }
        }

        return null;
    }

    void ReplaceMusic(AudioSource music)
    {
        Clear();
        bgMusic_Obj = music.Owner;
        // Paused rather than skipped, so that switching music on has something to resume.
        if (!Sounds.MusicOn)
        {
            music.Pause();
        }
    }
}
