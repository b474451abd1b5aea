// What is made on worker threads at start-up is what the scenes would have made themselves, and is used once.
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.Voxels;
using Blockfire.Game.Presentation;
using Blockfire.Game.Startup;
using Blockfire.Game.Tests.Career;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Startup;

public sealed class StartupPreparationTests
{
    [Fact]
    public void The_first_lobby_shows_the_landscape_made_at_start_up_and_a_later_lobby_builds_its_own()
    {
        using var rig = LobbyRig.Open(game => StartupPreparation.Begin(game.Host.Log));
        var first = LobbyLandscape();
        var library = ModelLibrary.Load(Path.Combine(TestGame.ShippedContent, "models"), _ => { });
        AssertSameBlocks(GalleryMap.Build(library.Blocks), first);
        Assert.Equal(library.Blocks.Colors.ToArray(), GameObject.Find("Voxel Map")!.GetComponent<VoxelMapRenderer>()!.Palette.Colors.ToArray());

        rig.Host.LoadScene(SceneNames.Lobby);
        rig.Host.Step();

        var second = LobbyLandscape();
        Assert.NotSame(first, second);
        AssertSameBlocks(first, second);
    }

    [Fact]
    public void The_chunks_handed_to_the_window_to_upload_during_the_logo_are_the_ones_the_first_lobby_draws()
    {
        using var rig = LobbyRig.Open(game =>
        {
            StartupPreparation.Begin(game.Host.Log);
            StartupPreparation.UploadAhead(game.Host.Runtime);
        });
        var ahead = MeshesAhead.For(rig.Host.Runtime);
        Mesh? first = null;
        Assert.True(SpinWait.SpinUntil(() => ahead.TryTake(out first), TimeSpan.FromSeconds(10)), "nothing was handed to upload ahead");
        var taken = new List<Mesh> { first! };
        while (ahead.TryTake(out var mesh)) taken.Add(mesh);

        var drawn = GameObject.Find("Voxel Map")!.GetComponent<VoxelMapRenderer>()!.Chunks.Where(c => !c.IsEmpty);
        Assert.Equal(drawn, taken);
    }

    private static VoxelMap LobbyLandscape() => GameObject.Find("Voxel Map")!.GetComponent<VoxelMapRenderer>()!.Map!;

    private static void AssertSameBlocks(VoxelMap expected, VoxelMap actual)
    {
        Assert.Equal((expected.SizeX, expected.SizeY, expected.SizeZ), (actual.SizeX, actual.SizeY, actual.SizeZ));
        for (var x = 0; x < expected.SizeX; x++)
            for (var y = 0; y < expected.SizeY; y++)
                for (var z = 0; z < expected.SizeZ; z++)
                    if (expected.Get(x, y, z) != actual.Get(x, y, z))
                        Assert.Fail($"block ({x}, {y}, {z}) is {actual.Get(x, y, z)}, not {expected.Get(x, y, z)}");
    }
}
