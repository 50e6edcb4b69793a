using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Audio;
using Raylib_cs;

namespace Engine.Desktop.Audio;

/// <summary>The machine's audio device. It pulls the mix on its own thread, however long a frame takes.</summary>
internal sealed unsafe class Speakers : IAudioOutput, IDisposable
{
    private const int BitsPerSample = 32;
    private const int Channels = 2;

    private AudioStream stream;

    private Speakers() => OpenStream();

    /// <summary>Connects the mixer to the default device. Without one it answers none, and the game runs silent.</summary>
    public static Speakers? Open()
    {
        QuietenAlsa();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no audio device; the game runs silent.");
            return null;
        }

        var speakers = new Speakers();
        AudioMixer.Output = speakers;
        return speakers;
    }

    /// <inheritdoc />
    public void Restart()
    {
        Raylib.UnloadAudioStream(stream);
        OpenStream();
    }

    /// <inheritdoc />
    public void Dispose()
    {
        AudioMixer.Output = null;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>The Linux sound library prints a page of complaints to the terminal about every card that is not there.</summary>
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreComplaint);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(void* buffer, uint frames) => AudioMixer.Fill(new Span<Vector2>(buffer, (int)frames));

    private void OpenStream()
    {
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Pull);
        Raylib.PlayAudioStream(stream);
    }
}
