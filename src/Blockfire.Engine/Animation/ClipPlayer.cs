// Plays named clips on its object: moves and scales it from rest and exposes the other tracks.
using System.Numerics;
using Blockfire.Engine.Core;

namespace Blockfire.Engine.Animation;

public sealed class ClipPlayer : Behaviour
{
    private readonly Dictionary<string, AnimationClip> clips = new(StringComparer.Ordinal);
    private Vector3 restPosition;
    private Vector3 restScale;

    public AnimationClip? Current { get; private set; }
    public float Time { get; private set; }
    public bool IsPlaying => Current is not null && (Current.Loop || Time < Current.Seconds);

    public void Add(AnimationClip clip) => clips[clip.Name] = clip;

    /// <summary>Starts a clip from its beginning; false (and nothing changes) when there is none of that name.</summary>
    public bool Play(string name)
    {
        if (!clips.TryGetValue(name, out var clip)) return false;
        if (Current is null)
        {
            restPosition = Transform.LocalPosition;
            restScale = Transform.LocalScale;
        }
        Current = clip;
        Time = 0;
        Apply();
        return true;
    }

    public bool IsPlayingClip(string name) => IsPlaying && Current!.Name == name;

    /// <summary>A track's current value, or the fallback when no clip plays it.</summary>
    public float Value(string track, float fallback) => Current?.Sample(track, Time) ?? fallback;

    public void Advance(float dt)
    {
        if (Current is null) return;
        Time += dt;
        if (Current.Loop && Current.Seconds > 0) Time %= Current.Seconds;
        Apply();
    }

    protected internal override void Update() => Advance(Engine.Core.Time.DeltaTime);

    private void Apply()
    {
        var clip = Current!;
        var at = Math.Min(Time, clip.Seconds);
        Transform.LocalPosition = restPosition + new Vector3(clip.Sample("x", at) ?? 0, clip.Sample("y", at) ?? 0, clip.Sample("z", at) ?? 0);
        if (clip.Sample("scale", at) is { } scale) Transform.LocalScale = restScale * scale;
    }
}
