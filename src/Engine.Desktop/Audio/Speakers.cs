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

    /// <summary>
    /// Opens the default device on a thread of its own, which takes 10 to 15 ms that the first frame need not wait for: nothing
    /// is heard before it. <see cref="Connect" /> then waits for it.
    /// </summary>
    public static Task<Speakers?> OpenAhead()
    {
        var opening = new TaskCompletionSource<Speakers?>();
        new Thread(() =>
        {
            try
            {
                opening.SetResult(Open());
            }
            catch (Exception failure)
            {
                // A device that cannot be opened leaves the game silent, as no device does.
                Log.Warning($"The audio device could not be opened: {failure.Message}");
                opening.SetResult(null);
            }
        })
        { IsBackground = true, Name = "Opening the speakers" }.Start();
        return opening.Task;
    }

    /// <summary>Connects the mixer to the device once it is open. Without one it answers none: the game runs silent.</summary>
    public static Speakers? Connect(Task<Speakers?> opening)
    {
        // The opening thread waits for nothing of the frames', so this waits no longer than the device takes to open.
        var speakers = opening.GetAwaiter().GetResult();
        if (speakers is null)
            Log.Info("There is no audio device; the game runs silent.");
        else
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

    private static Speakers? Open()
    {
        QuietenAlsa();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        return Raylib.IsAudioDeviceReady() ? new Speakers() : null;
    }

    private void OpenStream()
    {
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Pull);
        Raylib.PlayAudioStream(stream);
    }
}
