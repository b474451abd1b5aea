// A camera drawn into a panel: its screen rectangle follows the panel's place on the canvas at any window size.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;

namespace Blockfire.Engine.Tests.UI;

public sealed class ViewportTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 600)]
    [InlineData(2560, 720)]
    public void The_camera_rectangle_is_the_panels_share_of_the_window(int width, int height)
    {
        using var runtime = new Runtime();
        var ui = Ui.For(runtime);
        ui.SetScreenSize(width, height);
        var panel = new GameObject(runtime, "Panel").AddComponent<UiPanel>();
        panel.Anchor = Anchor.TopRight;
        panel.Pivot = new Vector2(1f, 0f);
        panel.Position = new Vector2(-16, 124);
        panel.Size = new Vector2(548, 300);
        var camera = new GameObject(runtime, "Camera").AddComponent<Camera>();
        camera.GameObject.AddComponent<UiViewport>().Frame = panel;
        runtime.Frame(1f / 60f);

        // Back in window pixels the rectangle is where the panel is drawn.
        var (x, y, w, h) = camera.Rect;
        var rect = panel.CanvasRect;
        var scale = ui.Canvas.Scale;
        Assert.Equal(rect.X * scale, x * width, 0.01);
        Assert.Equal(rect.Y * scale, y * height, 0.01);
        Assert.Equal(rect.Width * scale, w * width, 0.01);
        Assert.Equal(rect.Height * scale, h * height, 0.01);
        Assert.Equal(width - 16 * scale, (x + w) * width, 0.01);
    }
}
