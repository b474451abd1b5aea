// The gallery scene headless: its models load, the character walks through its states and the tower burns away.
using Blockfire.Engine.Animation;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Presentation;
using Blockfire.Game.Scenes;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Scenes;

public sealed class GallerySceneTests : IDisposable
{
    private readonly GameHost host = GameHost.CreateHeadless();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_model_file_loads_without_complaint()
    {
        var lines = new List<string>();
        var library = ModelLibrary.Load(Path.Combine(TestGame.ShippedContent, "models"), lines.Add);
        Assert.Empty(lines);
        Assert.Contains("soldier", library.Rigs.Keys);
        Assert.Superset(new HashSet<string> { "rifle", "pistol", "melee" }, library.AnimationSets.Keys.ToHashSet());
        Assert.All(library.Rigs["soldier"].Parts.Where(p => p.Model is not null), p => Assert.NotNull(library.Model(p.Model!)));
        Assert.All(library.Models.Values, m => Assert.False(m.Mesh.IsEmpty));
        Assert.NotEqual(Color.Magenta, library.Blocks[library.Blocks.IdOf("grass")]);
    }

    [Fact]
    public void Step_through_the_gallery()
    {
        // load the gallery
        host.LoadScene(GalleryScene.Name);
        Assert.DoesNotContain(host.Log.Lines, l => l.StartsWith("models:", StringComparison.Ordinal));
        var map = host.Runtime.FindObjectOfType<VoxelMapRenderer>()!;
        Assert.Equal(0, map.DirtyCount);
        Assert.Contains(map.Chunks, c => !c.IsEmpty);

        // the soldier walks through every state, and finally dies
        var cycler = host.Runtime.FindObjectOfType<GalleryStateCycler>()!;
        var animator = cycler.GameObject.GetComponent<Animator>()!;
        var seen = new HashSet<string>();
        for (var t = 0f; t < GalleryStateCycler.StepSeconds * 15; t += 0.1f)
        {
            host.RunFor(0.1f);
            seen.Add(animator.StateName);
        }
        Assert.Superset(new HashSet<string> { "idle", "walk_front", "walk_back", "in_sky", "attack", "reload", "change", "roll", "kick", "hit", "death" }, seen);

        // the tower burns away and comes back whole
        var dissolve = host.Runtime.FindObjectOfType<GalleryDissolveLoop>()!;
        var lowest = 1f;
        for (var t = 0f; t < 8f; t += 0.1f)
        {
            host.RunFor(0.1f);
            lowest = MathF.Min(lowest, dissolve.Power);
        }
        Assert.True(lowest < Dissolve.GonePower);

        // damage numbers come and go
        Assert.InRange(host.Runtime.FindObjectsOfType<Text3D>().Count, 1, 6);
        Assert.Contains(host.Runtime.FindObjectsOfType<ParticleEmitter>(), e => e.Particles.Count > 0);
    }
}
