// The 3D view as the window shows it: see-through things lie over what is behind them and nothing else.
using Blockfire.Game.Scenes;

namespace Blockfire.Game.Tests.Window;

public sealed class ViewWindowTests : IDisposable
{
    private readonly DirectoryInfo dir = Directory.CreateTempSubdirectory("blockfire-view-");

    public void Dispose() => dir.Delete(recursive: true);

    [Fact]
    public void Half_clear_glass_over_a_red_wall_shows_as_pink_without_the_clear_colour()
    {
        var shot = Path.Combine(dir.FullName, "glass-pane.png");
        var (code, output) = GameProcess.Run(true, null, "--scene", GlassPaneScene.Name, "--frames", "5", "--screenshot", shot,
            "--data-dir", Path.Combine(dir.FullName, "data"));

        Assert.True(code == 0, output);
        GameProcess.KeepArtefact(shot);
        var image = PngImage.Load(shot);
        var (r, g, b) = image[image.Width / 2, image.Height / 2];
        // Half white over red; the camera's blue clear colour, hidden behind the wall, must not show through.
        var glass = GlassPaneScene.Glass;
        var expected = (R: 255, G: (int)MathF.Round(255 * glass.A), B: (int)MathF.Round(255 * glass.A));
        Assert.True(Math.Abs(r - expected.R) <= 2 && Math.Abs(g - expected.G) <= 2 && Math.Abs(b - expected.B) <= 2,
            $"the middle of the view is ({r}, {g}, {b}), not about {expected}");
    }
}
