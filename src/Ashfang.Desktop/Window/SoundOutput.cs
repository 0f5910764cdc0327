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

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(void* samples, uint frames) =>
        playing?.Fill(new Span<float>(samples, (int)frames * Channels));
}
