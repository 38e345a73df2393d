/*
 * Checks how audio sources sound by pulling samples out of an AudioMixer directly and looking at
 * their values. The constructor hands the mixer to the host that the base class has just started,
 * so a source played in a test is heard there. Listen mixes a stretch of sound and then steps the
 * engine by the same time, which keeps sound and frames level. Beep gives the bytes of a short
 * wave file and Hum a loud clip built straight from samples.
 */
namespace Tarnveil.Tests;

public sealed class AudioTests : EngineTest
{
    readonly AudioMixer mixer = new();

    public AudioTests() => Runtime.Host.Provide(mixer);

    [Fact]
    public void A_wave_file_plays_at_its_own_pace_and_volume_and_then_ends()
    {
        Resources.Provide("Beep.wav", Beep());

        var source = Build("{name: Beep, AudioSource: {clip: Beep, volume: 0.5}}").Require<AudioSource>();
        source.Play();

        Assert.Equal(0.5f, source.Clip!.Length);
        // A sample of Beep is 0x4040, or 16448 of 32768, about 0.502. At volume 0.5 that gives
        // 0.251, inside the tolerance.
        Assert.All(Listen(0.45f), sample => Assert.Equal(0.25f, sample, 0.01f));
        Assert.True(source.IsPlaying);
        // By now 0.55 s have been heard of a clip of 0.5 s, so the last sample is silence.
        Assert.Equal(0, Listen(0.1f)[^1]);
        Assert.False(source.IsPlaying);
        // The first 100 bytes hold 54 of headers and 46 of sound, while the data chunk promises
        // 8000.
        Assert.Throws<InvalidDataException>(() => AudioClip.FromWave(Beep().AsMemory(0, 100)));
    }

    [Fact]
    public void A_source_played_again_starts_afresh_on_its_old_voice_once_that_is_over_and_on_a_new_one_while_it_sounds()
    {
        Resources.Provide("Beep.wav", Beep());
        var source = Build("{name: Beep, AudioSource: {clip: Beep, volume: 0.5}}").Require<AudioSource>();
        source.Play();
        Listen(0.1f);

        // The first voice fades out within 5 ms, and the second plays its half second in full, once and at its pace.
        source.Play();
        // Skips 10 ms of interleaved samples. If the first voice still sounded after that, the sum
        // would be near 0.5.
        Assert.All(Listen(0.45f).Skip(AudioMixer.SampleRate / 100 * AudioMixer.Channels), sample => Assert.Equal(0.25f, sample, 0.01f));

        // Each round first lets the previous play run out, 0.45 s and then 0.1 s, so that the
        // replay finds its voice over. The least of three rounds is taken, so a single allocation
        // in one of them does not count.
        var replays = Enumerable.Range(0, 3).Min(_ =>
        {
            Assert.Equal(0, Listen(0.1f)[^1]);
            var before = GC.GetAllocatedBytesForCurrentThread();
            source.Play();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.All(Listen(0.45f), sample => Assert.Equal(0.25f, sample, 0.01f));
            return allocated;
        });
        Assert.Equal(0, replays);
    }

    [Fact]
    public void A_wave_file_on_disk_is_read_where_it_lies()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            File.WriteAllBytes(Path.Combine(folder, "Beep.wav"), Beep());
            File.WriteAllBytes(Path.Combine(folder, "Empty.wav"), []);

            var clip = AudioClip.Load(new AssetFile("Beep", ".wav", folder, null));

            Assert.Equal(AudioClip.FromWave(Beep()).Samples.ToArray(), clip.Samples.ToArray());
            Assert.Throws<InvalidDataException>(() => AudioClip.Load(new AssetFile("Empty", ".wav", folder, null)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Half a second at a steady quarter of full level, mono at 8 kHz, with a chunk to skip before the format.</summary>
    static byte[] Beep()
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        // The LIST chunk is one byte long and is followed by a pad byte, since RIFF chunks start
        // at even offsets. A reader that ignores the padding misses the format chunk.
        writer.Write("RIFF\0\0\0\0WAVELIST\u0001\0\0\0x\0fmt \u0010\0\0\0\u0001\0\u0001\0"u8);
        writer.Write(8000);
        writer.Write(16000);
        writer.Write("\u0002\0\u0010\0data"u8);
        writer.Write(8000);
        writer.Write(Enumerable.Repeat((byte)0x40, 8000).ToArray());
        return file.ToArray();
    }

    [Fact]
    public void Music_loops_while_time_stands_still_pauses_resumes_and_stops_with_its_object()
    {
        Clock.Scale = 0;
        // Hum lasts 0.2 s and each State listens for 0.5 s, so sound at the end proves that the
        // clip has looped.
        var source = new SceneObject("Music").Add(new AudioSource { Clip = Hum(), Loop = true });
        (bool Heard, bool Playing) State() => (Listen(0.5f)[^1] != 0, source.IsPlaying);

        source.Play();
        Assert.Equal((true, true), State());
        source.Pause();
        Assert.Equal((false, false), State());
        source.Resume();
        Assert.Equal((true, true), State());
        source.Owner.DestroyNow();
        Assert.Equal((false, false), State());
    }

    [Fact]
    public void Fifty_hits_at_once_do_not_clip_and_the_loudness_comes_back()
    {
        var source = new SceneObject("Hits").Add(new AudioSource { Clip = Hum(), Loop = true });
        source.Play();
        var alone = Listen(0.1f)[^1];
        for (var i = 0; i < 50; i++)
            source.PlayOneShot(Hum());

        // One Hum sample is 20000 of 32768, about 0.61, so 51 voices simply added at full volume
        // would reach about 31.
        Assert.InRange(Listen(0.1f).Max(), alone * 1.2f, 1);
        Assert.Equal(alone, Listen(1.5f)[^1], 0.001f);
    }

    static AudioClip Hum() =>
        new(Enumerable.Repeat((short)20000, AudioMixer.SampleRate / 5).SelectMany(BitConverter.GetBytes).ToArray(), 1, AudioMixer.SampleRate);

    float[] Listen(float seconds)
    {
        // The length is rounded down to whole sample frames before it is multiplied by the
        // channels, so a frame is not split.
        var samples = new float[(int)(seconds * AudioMixer.SampleRate) * AudioMixer.Channels];
        mixer.Mix(samples);
        StepSeconds(seconds);
        return samples;
    }
}
