// The clip player: keyed values blend, loops wrap, and position and scale tracks move the object.
using System.Numerics;
using Blockfire.Engine.Animation;
using Blockfire.Engine.Core;

namespace Blockfire.Engine.Tests.Animation;

public sealed class ClipPlayerTests : IDisposable
{
    private const string Clips = """
        {"clips": [
          {"name": "pop", "seconds": 0.4, "tracks": {"scale": [[0, 0.5], [0.2, 1.5], [0.4, 1]], "alpha": [[0, 0], [0.4, 1]]}},
          {"name": "bob", "seconds": 1, "loop": true, "tracks": {"y": [[0, 0], [0.5, 2], [1, 0]]}}]}
        """;

    private readonly Runtime runtime = new();

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void A_clip_blends_its_keys_and_moves_the_object_from_rest()
    {
        var obj = new GameObject("label");
        obj.Transform.LocalPosition = new Vector3(1, 1, 0);
        var player = obj.AddComponent<ClipPlayer>();
        foreach (var clip in AnimationClip.ParseAll(Clips)) player.Add(clip);

        Assert.False(player.Play("missing"));
        Assert.True(player.Play("pop"));
        player.Advance(0.1f);
        Assert.Equal(1f, obj.Transform.LocalScale.X, 3);
        Assert.Equal(0.25f, player.Value("alpha", -1), 3);
        player.Advance(0.5f);
        Assert.False(player.IsPlaying);
        Assert.Equal(1f, obj.Transform.LocalScale.X, 3);

        Assert.True(player.Play("bob"));
        player.Advance(1.25f);
        Assert.True(player.IsPlayingClip("bob"));
        Assert.Equal(2f, obj.Transform.LocalPosition.Y, 3);
    }
}
