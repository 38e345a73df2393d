/*
 * Mixes the notes of all tracks into one buffer for each side, adds the room, folds a loop's tail
 * onto its start and scales the result to the peak. PlayTrack yields each note's samples with
 * their start, and Play collects them all first, because the buffer's length depends on the note
 * that ends last. A positive loop length gives two channels; without one there is a single
 * channel, trimmed at its end.
 */
namespace Tarnveil.Tools;

/// <summary>Turns a score into samples, one array for each channel, at a fixed peak. Loudness is set in the sound table.</summary>
static class Synthesiser
{
    public const int SampleRate = 32000;

    const float Peak = 0.8f;
    const float Inaudible = 0.002f;
    const float TailSeconds = 5f;

    public static float[][] Play(Score score, DataNode instruments)
    {
        // At a tempo of 120, a beat is 32000 * 60 / 120 = 16000 samples.
        var samplesPerBeat = SampleRate * 60f / score.Tempo;
        var notes = score.Tracks.SelectMany(track => PlayTrack(track, instruments, samplesPerBeat)).ToList();
        // The extra five seconds leave room for the reverb to die away. Max throws if the score
        // has no notes.
        var length = notes.Max(note => note.Start + note.Samples.Length) + (int)(TailSeconds * SampleRate);
        var loopLength = (int)(score.Loop * samplesPerBeat);
        // Side 0 cancels the pan in the gain below. With two sides, a pan of 0.5 gives 0.5 times
        // the volume on the left and 1.5 times on the right.
        float[] sides = loopLength > 0 ? [-1f, 1f] : [0f];

        var channels = Array.ConvertAll(sides, side =>
        {
            var mix = new float[length];
            foreach (var (start, samples, track) in notes)
                Add(samples, mix.AsSpan(start), track.Volume * (1f + side * track.Pan));
            Room.AddReverb(mix, score.Reverb, side);
            return loopLength > 0 ? Wrap(mix, loopLength) : mix;
        });
        Normalise(channels);
        // Trimming comes after normalising, so the threshold is measured against the final
        // loudness.
        return loopLength > 0 ? channels : [channels[0][..(Array.FindLastIndex(channels[0], sample => MathF.Abs(sample) > Inaudible) + 1)]];
    }

    static IEnumerable<(int Start, float[] Samples, Track Track)> PlayTrack(Track track, DataNode instruments, float samplesPerBeat)
    {
        var source = track.Patch.IsMap ? track.Patch : instruments[track.Patch.Text];
        var patch = (source ?? throw track.Patch.Error($"unknown instrument '{track.Patch.Text}'")).As<Patch>();
        // Notes of the same pitch and length are played once and share one array, so whoever mixes
        // them must not change it.
        foreach (var alike in track.ReadNotes().GroupBy(note => (note.Hertz, note.Beats)))
        {
            var samples = patch.Play(alike.Key.Hertz, alike.Key.Beats * samplesPerBeat / SampleRate);
            foreach (var note in alike)
                yield return ((int)(note.Beat * samplesPerBeat), samples, track);
        }
    }

    static void Add(float[] samples, Span<float> mix, float gain)
    {
        for (var i = 0; i < samples.Length; i++)
            mix[i] += samples[i] * gain;
    }

    static float[] Wrap(float[] mix, int length)
    {
        var loop = new float[length];
        // With a loop of 100 samples, sample 230 is added to sample 30.
        for (var i = 0; i < mix.Length; i++)
            loop[i % length] += mix[i];
        return loop;
    }

    static void Normalise(float[][] channels)
    {
        // One gain serves both channels, which keeps the balance between left and right.
        var gain = Peak / channels.Max(channel => MathF.Max(channel.Max(), -channel.Min()));
        foreach (var channel in channels)
        {
            for (var i = 0; i < channel.Length; i++)
                channel[i] *= gain;
        }
    }
}
