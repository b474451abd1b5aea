// A sound in memory: mono PCM samples in [-1, 1] at a sample rate.
namespace Blockfire.Engine.Audio;

public sealed class AudioClip
{
    /// <summary>The rate every synthesised clip uses and the mixer plays at.</summary>
    public const int DefaultSampleRate = 22050;

    public AudioClip(string name, float[] samples, int sampleRate = DefaultSampleRate)
    {
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
    }

    public string Name { get; }
    public float[] Samples { get; }
    public int SampleRate { get; }
    public float Length => Samples.Length / (float)SampleRate;

    public override string ToString() => $"{Name} ({Length:F2} s)";
}
