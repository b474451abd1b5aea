// The runtime's audio: the mixer, and whether a device plays it or time just moves it on.
using Blockfire.Engine.Core;

namespace Blockfire.Engine.Audio;

/// <summary>
/// Without a device (tests, headless, a machine with no sound card) voices still start, advance
/// with real time and end, so game code behaves the same; nothing is heard.
/// </summary>
public sealed class AudioSystem : IEngineSystem
{
    private double pendingSamples;

    public AudioMixer Mixer { get; } = new();

    /// <summary>True while a device pulls samples from the mixer.</summary>
    public bool HasDevice { get; set; }

    public void LateFrame()
    {
        if (HasDevice) return;
        pendingSamples += Time.UnscaledDeltaTime * Mixer.SampleRate;
        var whole = (int)pendingSamples;
        pendingSamples -= whole;
        if (whole > 0) Mixer.Advance(whole);
    }

    public void Shutdown() => Mixer.StopAll();

    /// <summary>The runtime's audio system, created on first use.</summary>
    public static AudioSystem For(Runtime runtime) => runtime.GetOrAddSystem(static _ => new AudioSystem());
}
