using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Crema.Desktop;

/// <summary>The system's sound device. It opens in the background, and without one the game plays in silence.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    const int BitsPerSample = 32;

    // The device calls a plain function, and a process has one speaker.
    static Mixer? heard;

    readonly Task<AudioStream?> opening;

    public Speaker(Action<LogLevel, string> log)
    {
        heard = Mixer = new Mixer(log);
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        opening = Task.Run(() => Open(log));
    }

    public Mixer Mixer { get; }

    public void Dispose()
    {
        if (opening.Result is not { } stream)
            return;

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    static AudioStream? Open(Action<LogLevel, string> log)
    {
        KeepAlsaQuiet();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log(LogLevel.Warning, "There is no sound device.");
            return null;
        }

        var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Mixer.Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    /// <summary>ALSA complains on the terminal about every device that it does not find.</summary>
    static void KeepAlsaQuiet()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa))
        {
            var setHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => heard?.Fill(new Span<float>(buffer, (int)frames * Mixer.Channels));
}
