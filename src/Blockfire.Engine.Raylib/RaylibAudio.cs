// Plays the engine's mixer through the audio device as one stream, or reports once that there is none.
using Blockfire.Engine.Audio;
using Blockfire.Engine.Core;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Blockfire.Engine.Raylib;

internal sealed class RaylibAudio : IDisposable
{
    private const int BufferFrames = 1536;

    private readonly AudioSystem system;
    private readonly float[] buffer = new float[BufferFrames];
    private readonly bool open;
    private AudioStream stream;

    public RaylibAudio(Runtime runtime)
    {
        system = AudioSystem.For(runtime);
        if (!SoundServerPresent())
        {
            runtime.Log.Write("audio: no audio device; the game runs silently");
            return;
        }
        RaylibApi.InitAudioDevice();
        if (!RaylibApi.IsAudioDeviceReady())
        {
            runtime.Log.Write("audio: no audio device; the game runs silently");
            return;
        }
        RaylibApi.SetAudioStreamBufferSizeDefault(BufferFrames);
        stream = RaylibApi.LoadAudioStream((uint)system.Mixer.SampleRate, 32, 1);
        RaylibApi.PlayAudioStream(stream);
        open = true;
        system.HasDevice = true;
    }

    // On Linux, without a sound card or a sound server the device library only fills stderr with errors.
    private static bool SoundServerPresent()
    {
        if (!OperatingSystem.IsLinux()) return true;
        if (Directory.Exists("/dev/snd") || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))) return true;
        var runtimeDir = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return !string.IsNullOrEmpty(runtimeDir) &&
            (File.Exists(Path.Combine(runtimeDir, "pulse", "native")) || File.Exists(Path.Combine(runtimeDir, "pipewire-0")));
    }

    /// <summary>Refills the stream's free buffers from the mixer; call once a frame.</summary>
    public unsafe void Update()
    {
        if (!open) return;
        while (RaylibApi.IsAudioStreamProcessed(stream))
        {
            system.Mixer.Mix(buffer);
            fixed (float* samples = buffer) RaylibApi.UpdateAudioStream(stream, samples, BufferFrames);
        }
    }

    public void Dispose()
    {
        system.HasDevice = false;
        if (open) RaylibApi.UnloadAudioStream(stream);
        if (open) RaylibApi.CloseAudioDevice();
    }
}
