using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tarnveil.Desktop;

/// <summary>The machine's sound output, which pulls from <see cref="Mixer"/> on its own thread.</summary>
public sealed class AudioDevice : IDisposable
{
    const int FloatSampleBits = 32;

    // The native callback carries no state of its own.
    [ProcessWide]
    static AudioMixer? playing;

    readonly AudioStream stream;

    unsafe AudioDevice()
    {
        playing = Mixer;
        stream = Raylib.LoadAudioStream(AudioMixer.SampleRate, FloatSampleBits, AudioMixer.Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    public AudioMixer Mixer { get; } = new();

    /// <summary>The default output, or null when the machine has none; the game then runs silent.</summary>
    public static AudioDevice? TryOpen()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new AudioDevice();
        Log.Info("No sound device was found; running silent.");
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        playing = null;
    }

    /// <summary>Left alone, ALSA prints a screenful of errors on a machine without a sound card.</summary>
    static unsafe void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&IgnoreError);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void IgnoreError()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void Fill(void* buffer, uint frames) => playing?.Mix(new Span<float>(buffer, (int)frames * AudioMixer.Channels));
}
