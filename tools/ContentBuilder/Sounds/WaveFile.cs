/*
 * Builds the whole file in memory: a 44-byte header, then frames holding one sample from each
 * channel in turn. The header's sizes come before the data, so they are computed from the first
 * channel's length, and the other channels must be as long.
 */
namespace Tarnveil.Tools;

static class WaveFile
{
    /// <summary>
    /// The 44 header bytes less "RIFF" and the length field itself.
    /// </summary>
    const int HeaderSizeAfterLength = 36;
    const int FormatSize = 16;
    const short Pcm = 1;

    /// <summary>Writes channels of samples between -1 and 1 as a 16-bit WAV file.</summary>
    public static byte[] Write(float[][] channels, int sampleRate)
    {
        // Stereo takes 4 bytes a frame, so 32000 frames a second make 128000 bytes.
        var frameSize = channels.Length * sizeof(short);
        var dataSize = channels[0].Length * frameSize;
        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write("RIFF"u8);
        writer.Write(HeaderSizeAfterLength + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write((short)channels.Length);
        writer.Write(sampleRate);
        writer.Write(sampleRate * frameSize);
        writer.Write((short)frameSize);
        writer.Write((short)(sizeof(short) * 8));
        writer.Write("data"u8);
        writer.Write(dataSize);
        for (var i = 0; i < channels[0].Length; i++)
        {
            foreach (var channel in channels)
                writer.Write((short)(channel[i] * short.MaxValue));
        }
        return bytes.ToArray();
    }
}
