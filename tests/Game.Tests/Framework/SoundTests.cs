namespace Tarnveil.Tests;

public sealed class SoundTests : IDisposable
{
    readonly TestGame game = TestGame.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_named_sound_plays()
    {
        var sounds = typeof(SoundId).GetProperties().Where(property => property.PropertyType == typeof(SoundId));

        Assert.All(sounds, sound => Assert.NotNull(Sounds.Play((SoundId)sound.GetValue(null)!)));
    }

    [Theory]
    [InlineData("False", false)]
    [InlineData("True", true)]
    [InlineData("garbled", true)]
    public void Effects_follow_their_switch_and_remove_themselves(string stored, bool plays)
    {
        game.Store.SetString("SoundEffectMute", stored);

        var effect = Sounds.Play(SoundId.ChestOpen);
        Assert.Equal(plays, effect.IsAlive());

        game.Wait(AudioManager.Instance.GetAudioLength(SoundId.ChestOpen.Row) + 1.1f);
        Assert.False(effect.IsAlive());
    }

    [Fact]
    public void New_music_replaces_the_old_and_waits_while_music_is_switched_off()
    {
        var old = Sounds.Play(SoundId.LobbyMusic);
        Sounds.MusicOn = false;

        var music = Sounds.Play(SoundId.LobbyMusic)!.Require<AudioSource>();
        game.Frames();
        Assert.False(old.IsAlive());
        Assert.False(music.IsPlaying);

        AudioManager.Instance.BgMusicMute(true);
        Assert.True(music.IsPlaying);
    }
}
