using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Ashfang.Engine.Audio;
using Raylib_cs;

namespace Ashfang.Desktop.Window;

/// <summary>Feeds a mixer to the sound device. Without a device the mixer stays unconnected and the game is silent.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int Channels = 2;

    // The device's callback carries no context, and a process has one device.
    private static volatile Mixer? playing;

    private readonly AudioStream? stream;

    public SoundOutput(Mixer mixer)
    {
        HushSoundLibrary();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;
        mixer.IsConnected = true;
        playing = mixer;
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sizeof(float) * 8, Channels);
        Raylib.SetAudioStreamCallback(stream.Value, &Pull);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Dispose()
    {
        if (stream is not { } open)
            return;
        Raylib.UnloadAudioStream(open);
        Raylib.CloseAudioDevice();
        playing = null;
    }

    /// <summary>On Linux, looking for a sound card that is not there would print a page of complaints.</summary>
    private static void HushSoundLibrary()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(void* samples, uint frames) =>
        playing?.Fill(new Span<float>(samples, (int)frames * Channels));
}
