namespace Tarnveil;

/// <summary>Plays sounds, and holds the player's two sound switches.</summary>
public static class Sounds
{
    public static bool EffectsOn
    {
        get => IsOn(ConStr.SoundEffectMute);
        set => KeyValueStore.Current.SetString(ConStr.SoundEffectMute, value.ToString());
    }

    /// <summary>The stored switch only: <see cref="AudioManager.BgMusicMute"/> pauses and resumes the music that is playing.</summary>
    public static bool MusicOn
    {
        get => IsOn(ConStr.MusicMute);
        set => KeyValueStore.Current.SetString(ConStr.MusicMute, value.ToString());
    }

    public static SceneObject? Play(SoundId sound) =>
        AudioManager.Instance.CreatAudioObj(sound.Row, sound.ObjectName, sound.Loop, sound.Lasting);

    /// <summary>For a sound that many units make at once, and whose object nobody needs: its object is reused once it is over.</summary>
    public static void PlayAndForget(SoundId sound)
    {
        if (sound.Loop || sound.Lasting)
        {
            Play(sound);
        }
        else
        {
            AudioManager.Instance.PlayAndForget(sound.Row, sound.ObjectName);
        }
    }

    /// <summary>The player flips the effects switch. The click comes first, so it is heard only when switching off.</summary>
    public static void SwitchEffects(bool isOn)
    {
        Play(SoundId.EffectsSwitch);
        EffectsOn = isOn;
        Log.Error($"音效：{isOn}");
    }

    /// <summary>The player flips the music switch.</summary>
    public static void SwitchMusic(bool isOn)
    {
        Play(SoundId.MusicSwitch);
        MusicOn = isOn;
        Log.Error($"音乐：{isOn}");
        AudioManager.Instance.BgMusicMute(isOn);
    }

    static bool IsOn(string key) => !bool.TryParse(KeyValueStore.Current.GetString(key, ""), out var on) || on;
}
