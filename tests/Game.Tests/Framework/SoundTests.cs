/*
 * Checks how sounds start, end and share scene objects. Play returns the object that sounds, while
 * PlayAndForget returns nothing and may reuse the object of a finished sound, so tests find such
 * sources by name in the scene. Lifetimes come from the clip lengths, and tests wait them out in
 * game time before they expect an object to be free or gone.
 */
namespace Tarnveil.Tests;

public sealed class SoundTests : IDisposable
{
    const int HitRow = 202;
    const int DeathRow = 213;
    const int SkillRow = 220;

    readonly TestGame game = TestGame.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_named_sound_plays()
    {
        // Finds the sounds by reflection, so a newly added static property is tested without
        // touching this list.
        var sounds = typeof(SoundId).GetProperties().Where(property => property.PropertyType == typeof(SoundId));

        Assert.All(sounds, sound => Assert.NotNull(Sounds.Play((SoundId)sound.GetValue(null)!)));
    }

    /// <summary>
    /// In spite of the key's name, a stored True lets effects play, and so does text that cannot be
    /// read as a switch.
    /// </summary>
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
    public void A_forgotten_sound_lives_as_long_as_a_kept_one_in_scaled_time()
    {
        Clock.Scale = 0.5f;
        var kept = Sounds.Play(SoundId.Hit(HitRow));
        Sounds.PlayAndForget(SoundId.Hit(HitRow));
        // Both objects bear the same name, so the forgotten one is whichever does not belong to
        // the kept sound.
        var forgotten = Sounding("Audio_Hit").Single(source => source.Owner != kept);

        // The kept sound serves as the clock. While it lives the forgotten one must still be
        // there, and once it is gone no source of that name may remain.
        while (kept.IsAlive())
        {
            Assert.Same(forgotten.Owner, Scene.FindAllOfType<AudioSource>().Last().Owner);
            game.Frames();
        }

        Assert.Empty(Sounding("Audio_Hit"));
        Assert.Null(Scene.Find("Audio_Hit"));
    }

    [Fact]
    public void A_finished_sound_carries_the_next_under_its_name_and_a_sounding_one_is_left_alone()
    {
        Sounds.PlayAndForget(SoundId.Hit(HitRow));
        var hit = Sounding("Audio_Hit").Single();
        // The hit is still sounding, so the death sound needs an object of its own.
        Sounds.PlayAndForget(SoundId.Death(DeathRow));
        var death = Sounding("Audio_Die").Single();
        Assert.NotSame(hit, death);
        Assert.True(hit.IsPlaying && death.IsPlaying);

        // The sum of both lifetimes is longer than either, so both objects are idle afterwards. Of
        // the three casts below, two reuse them under a new name and the third needs a new object.
        game.Wait(LifetimeOf(HitRow) + LifetimeOf(DeathRow));
        List<AudioSource> casts = [];
        for (var i = 0; i < 3; i++)
        {
            Sounds.PlayAndForget(SoundId.Skill(SkillRow));
            // Like a new object, the newest sound comes last in the scene.
            casts.Add(Scene.FindAllOfType<AudioSource>()[^1]);
        }

        Assert.Equal(casts, Sounding("Audio_Skill"));
        Assert.Equal(3, casts.Distinct().Count());
        Assert.Contains(hit, casts);
        Assert.Contains(death, casts);
        Assert.All(casts, cast => Assert.True(cast.IsPlaying && cast.Clip == AudioManager.Instance.LoadAudioClip(SkillRow)));
        Assert.Empty(Sounding("Audio_Hit").Concat(Sounding("Audio_Die")));
    }

    [Fact]
    public void A_scene_load_takes_forgotten_sounds_with_it_and_later_ones_play_on_new_objects()
    {
        Sounds.PlayAndForget(SoundId.Hit(HitRow));
        Sounds.PlayAndForget(SoundId.Hit(HitRow));
        var hits = Sounding("Audio_Hit");
        game.Wait(LifetimeOf(HitRow));
        Sounds.PlayAndForget(SoundId.Death(DeathRow));
        // The finished hits are reused here, so one object now carries the death sound. The load
        // must destroy it along with the idle one.
        Assert.Contains(Sounding("Audio_Die").Single(), hits);

        var load = Scene.Load(ConStr.EMPTYSCENE)!;
        game.Until(() => load.IsDone, "the scene");
        Assert.All(hits, hit => Assert.False(hit.IsAlive()));

        // The objects kept for reuse have died with the scene, so the sound must not be given to
        // one of them.
        Sounds.PlayAndForget(SoundId.Death(DeathRow));
        var next = Sounding("Audio_Die").Single();
        Assert.True(next.IsAlive() && next.IsPlaying);
        Assert.False(next.Owner.IsKeptAlive);
    }

    [Fact]
    public void New_music_replaces_the_old_and_waits_while_music_is_switched_off()
    {
        var old = Sounds.Play(SoundId.LobbyMusic);
        Sounds.MusicOn = false;

        // Even with music off, the new piece takes the place of the old one and waits silently.
        var music = Sounds.Play(SoundId.LobbyMusic)!.Require<AudioSource>();
        game.Frames();
        Assert.False(old.IsAlive());
        Assert.False(music.IsPlaying);

        // Here true switches the music on, and the waiting piece starts.
        AudioManager.Instance.BgMusicMute(true);
        Assert.True(music.IsPlaying);
    }

    static List<AudioSource> Sounding(string name) => [.. Scene.FindAllOfType<AudioSource>().Where(source => source.Owner.Name == name)];

    /// <summary>
    /// Rounds up to whole seconds, so a clip of 1.2 seconds counts as 2.
    /// </summary>
    static float LifetimeOf(int row) => MathF.Ceiling(AudioManager.Instance.GetAudioLength(row));
}
