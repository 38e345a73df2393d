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

    static bool IsOn(string key) => !bool.TryParse(KeyValueStore.Current.GetString(key, ""), out var on) || on;
}
