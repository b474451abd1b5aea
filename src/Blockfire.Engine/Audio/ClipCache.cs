// Named clips made on first use and kept, so a synthesised sound costs its work once.
namespace Blockfire.Engine.Audio;

/// <summary>A name gives the same clip every time; its samples are made the first time it is asked for.</summary>
public sealed class ClipCache
{
    private readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);
    private readonly object gate = new();

    /// <summary>The clip of that name, making its samples with make when it is new.</summary>
    public AudioClip Get(string name, Func<float[]> make)
    {
        lock (gate)
        {
            if (!clips.TryGetValue(name, out var clip)) clips[name] = clip = new AudioClip(name, make());
            return clip;
        }
    }
}
