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

    [Theory]
    [InlineData("""{"clips": [{"name": "pop", "seconds": 0, "tracks": {}}]}""", "field \"clips[0].seconds\" must be above 0")]
    [InlineData("""{"clips": [{"name": "pop", "seconds": 1, "tracks": {}}, {"name": "pop", "seconds": 1, "tracks": {}}]}""", "field \"clips[1].name\" repeats the clip \"pop\"")]
    [InlineData("""{"clips": [{"name": "pop", "seconds": 1, "tracks": {"y": [[0, 1, 2]]}}]}""", "field \"clips[0].tracks.y[0]\" must hold 2 numbers")]
    [InlineData("""{"clips": [{"name": "pop", "seconds": 1, "looping": true, "tracks": {}}]}""", "unknown field \"clips[0].looping\"")]
    public void A_clip_file_that_makes_no_sense_is_refused_naming_the_field(string json, string expected)
    {
        var fault = Assert.Throws<Blockfire.Engine.Storage.ContentException>(() => AnimationClip.ParseAll(json, "ui/clips.json"));

        Assert.StartsWith("ui/clips.json: ", fault.Message);
        Assert.Contains(expected, fault.Message);
    }
}
