namespace Blockfire.Engine.Tests.Core;

public sealed class EngineLayersTests
{
    // The simulation runs headless and in tests without a renderer: what physics and path-finding
    // know of the world is the voxel store, never how it is drawn.
    [Theory]
    [InlineData("Physics")]
    [InlineData("Navigation")]
    [InlineData("Voxels")]
    public void Simulation_folders_never_import_rendering(string folder)
    {
        var dir = Path.Combine(RepositoryFolder.Root(), "src", "Blockfire.Engine", folder);
        var offenders = Directory.EnumerateFiles(dir, "*.cs", SearchOption.AllDirectories)
            .Where(f => File.ReadAllText(f).Contains("Blockfire.Engine.Rendering"))
            .Select(Path.GetFileName);
        Assert.Empty(offenders);
    }
}
