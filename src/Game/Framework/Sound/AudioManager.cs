namespace Tarnveil;

/// <summary>Plays rows of the sound table, each on an object of its own. There is one piece of music at a time.</summary>
public sealed class AudioManager : MonoSingleton<AudioManager>
{
    const int EffectType = 1;

    readonly Dictionary<int, AudioClip?> audioClipDic = [];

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
        if (TabMgr_Sound_ResConfig.Instance.GetDataBysoundId(audioId) is not { } row || LoadAudioClip(audioId) is not { } clip)
        {
            Log.Error($"There is no sound {audioId}.");
            return null;
        }

        var isEffect = row.soundType == EffectType;
        if (isEffect && !Sounds.EffectsOn)
        {
            return null;
        }

        var sound = new SceneObject(creatName);
        var source = sound.Add<AudioSource>();
        source.Clip = clip;
        source.Volume = row.soundVolume;
        source.Loop = loop;
        source.Play();
        if (isEffect)
        {
            sound.Destroy(MathF.Ceiling(clip.Length));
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
