using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Tarnveil.Engine;

/// <summary>A sound held in memory as 16-bit samples, mono or interleaved stereo.</summary>
public sealed class AudioClip(ReadOnlyMemory<byte> samples, int channels, int sampleRate) : IAsset<AudioClip>
{
    const int WaveHeaderSize = 12;
    const int ChunkHeaderSize = 8;
    const int FormatChunkSize = 16;
    const int PcmFormat = 1;

    public static string Extension => ".wav";

    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(samples.Span);

    public int Channels { get; } = channels;

    public int SampleRate { get; } = sampleRate;

    public int Frames => Samples.Length / Channels;

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>A long piece of music is played a little at a time, so it stays in its file until then.</summary>
    public static AudioClip Load(AssetFile file) => FromWave(file.Map());

    /// <exception cref="InvalidDataException">The bytes are not a 16-bit PCM WAV file of one or two channels.</exception>
    public static AudioClip FromWave(ReadOnlyMemory<byte> file)
    {
        var wave = file.Span;
        if (wave.Length < WaveHeaderSize || !wave.StartsWith("RIFF"u8) || !wave[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("Not a WAV file.");

        var format = Chunk(file, "fmt "u8).Span;
        if (format.Length < FormatChunkSize)
            throw new InvalidDataException("The WAV file's format is cut short.");
        var encoding = BinaryPrimitives.ReadInt16LittleEndian(format);
        var channels = BinaryPrimitives.ReadInt16LittleEndian(format[2..]);
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        var bits = BinaryPrimitives.ReadInt16LittleEndian(format[14..]);
        if (encoding != PcmFormat || bits != 16 || channels is not (1 or 2) || sampleRate <= 0)
            throw new InvalidDataException("Only 16-bit PCM in mono or stereo can be played.");

        return new AudioClip(Chunk(file, "data"u8), channels, sampleRate);
    }

    static ReadOnlyMemory<byte> Chunk(ReadOnlyMemory<byte> wave, ReadOnlySpan<byte> name)
    {
        var rest = wave[WaveHeaderSize..];
        while (rest.Length >= ChunkHeaderSize)
        {
            var size = BinaryPrimitives.ReadUInt32LittleEndian(rest.Span[4..]);
            var content = rest[ChunkHeaderSize..];
            if (size > content.Length)
                break;
            if (rest.Span.StartsWith(name))
                return content[..(int)size];
            // Chunks start at even offsets.
            rest = content[(int)Math.Min(size + size % 2, content.Length)..];
        }
        throw new InvalidDataException("The WAV file is cut short.");
    }
}
