/*
 * Loads the clip of each row in the sound table and checks its first channel for loudness,
 * headroom and clean ends, so a row added to the table is tested without a change here.
 */
namespace Tarnveil.Tests;

public sealed class RenderedSoundTests
{
    const int ClippingLevel = 32000;
    const double QuietestLoudness = 0.02 * short.MaxValue;

    [Fact]
    public void No_sound_is_silent_or_clipped_and_none_ends_or_loops_with_a_click()
    {
        using var game = TestGame.Bare();
        Assert.All(TabMgr_Sound_ResConfig.Instance.Dict.Values, row =>
        {
            var clip = Resources.Load<AudioClip>(row.soundPath)!;
            var samples = clip.Samples.ToArray().Where((_, i) => i % clip.Channels == 0).Select(sample => (int)sample).ToArray();
            Assert.InRange(samples.Max(Math.Abs), 1, ClippingLevel);
            Assert.True(Math.Sqrt(samples.Average(sample => (double)sample * sample)) > QuietestLoudness);

            // Going round, or into silence, must be no bigger a jump than the sound makes anyway as it ends.
            var next = row.soundType == 1 ? 0 : samples[0];
            // The last 50 milliseconds, which is 2205 samples at 44100 a second. Their largest
            // step is the limit for the closing jump, unless it is under 100.
            var ending = samples[^(clip.SampleRate / 20)..];
            Assert.InRange(Math.Abs(next - samples[^1]), 0, Math.Max(100, ending.Zip(ending[1..], (a, b) => Math.Abs(a - b)).Max()));
        });
    }
}
