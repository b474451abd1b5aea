// Widgets on the scaled canvas: anchors, the hit test, buttons' events, the slider and alpha down the hierarchy.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.Tests.Input;
using Blockfire.Engine.UI;

namespace Blockfire.Engine.Tests.UI;

public class WidgetTests
{
    private static T Widget<T>(Runtime runtime, string name, Vector2 position, Vector2 size, Transform? parent = null) where T : Widget, new()
    {
        var obj = new GameObject(runtime, name);
        if (parent is not null) obj.Transform.SetParent(parent, worldPositionStays: false);
        var widget = obj.AddComponent<T>();
        widget.Anchor = Anchor.TopLeft;
        widget.Pivot = Vector2.Zero;
        widget.Position = position;
        widget.Size = size;
        return widget;
    }

    [Theory]
    [InlineData(1280, 720, 1f, 1280f, 720f)]
    [InlineData(1920, 1080, 1.5f, 1280f, 720f)]
    [InlineData(1600, 720, 1f, 1600f, 720f)]
    [InlineData(1280, 1024, 1f, 1280f, 1024f)]
    [InlineData(640, 480, 0.5f, 1280f, 960f)]
    public void The_canvas_keeps_its_design_size_on_the_short_side(int width, int height, float scale, float canvasW, float canvasH)
    {
        var canvas = new UiCanvas(width, height);
        Assert.Equal(scale, canvas.Scale, 4);
        Assert.Equal(canvasW, canvas.Bounds.Width, 2);
        Assert.Equal(canvasH, canvas.Bounds.Height, 2);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 600)]
    [InlineData(800, 800)]
    [InlineData(2560, 720)]
    [InlineData(640, 360)]
    public void The_whole_design_fits_the_window_centred_and_the_corners_stay_in_the_window_corners(int width, int height)
    {
        using var runtime = new Runtime();
        var ui = Ui.For(runtime);
        ui.SetScreenSize(width, height);
        var design = new GameObject(runtime, "Design").AddComponent<UiPanel>();
        design.Size = new Vector2(UiCanvas.DesignWidth, UiCanvas.DesignHeight);
        var corner = new GameObject(runtime, "Corner").AddComponent<UiPanel>();
        corner.Anchor = Anchor.BottomRight;
        corner.Pivot = Vector2.One;
        corner.Size = new Vector2(100, 50);

        var scale = ui.Canvas.Scale;
        var onScreen = design.CanvasRect;
        Assert.True(onScreen.X >= -0.01f && onScreen.Y >= -0.01f, "nothing of the design is left of or above the window");
        Assert.Equal(width, (onScreen.X * 2 + onScreen.Width) * scale, 1);
        Assert.Equal(height, (onScreen.Y * 2 + onScreen.Height) * scale, 1);
        Assert.True(onScreen.X * scale < 0.01f || onScreen.Y * scale < 0.01f, "the design touches two edges of the window");
        Assert.Equal(new Vector2(width, height), new Vector2(corner.CanvasRect.Right, corner.CanvasRect.Bottom) * scale);
    }

    [Fact]
    public void A_widget_that_fills_its_parent_covers_the_window_or_the_parent_of_any_shape()
    {
        using var runtime = new Runtime();
        var ui = Ui.For(runtime);
        ui.SetScreenSize(1024, 600);
        var dim = Widget<UiSprite>(runtime, "Dim", new Vector2(5, 5), new Vector2(10, 10));
        dim.FillParent = true;
        Assert.Equal(ui.Canvas.Bounds, dim.CanvasRect);

        var group = new GameObject(runtime, "Group").AddComponent<UiGroup>();
        group.Size = new Vector2(UiCanvas.DesignWidth, UiCanvas.DesignHeight);
        var inside = Widget<UiSprite>(runtime, "Inside", Vector2.Zero, new Vector2(10, 10), group.Transform);
        inside.FillParent = true;
        Assert.Equal(new UiRect(0, 15, 1280, 720), inside.CanvasRect);
    }

    [Fact]
    public void Anchored_widgets_follow_the_window_edges_and_children_follow_their_parent()
    {
        using var runtime = new Runtime();
        Ui.For(runtime).SetScreenSize(1600, 720);
        var corner = new GameObject(runtime, "Corner").AddComponent<UiPanel>();
        corner.Anchor = Anchor.BottomRight;
        corner.Pivot = new Vector2(1, 1);
        corner.Position = new Vector2(-10, -10);
        corner.Size = new Vector2(200, 100);
        Assert.Equal(new UiRect(1390, 610, 200, 100), corner.CanvasRect);

        var child = Widget<UiLabel>(runtime, "Child", new Vector2(5, 5), new Vector2(50, 20), corner.Transform);
        Assert.Equal(new UiRect(1395, 615, 50, 20), child.CanvasRect);
    }

    [Fact]
    public void The_hit_test_reports_the_topmost_hit_target_under_the_finger()
    {
        using var runtime = new Runtime();
        var ui = Ui.For(runtime);
        var back = Widget<UiSprite>(runtime, "Back", new Vector2(0, 0), new Vector2(400, 400));
        back.RaycastTarget = true;
        var front = Widget<UiSprite>(runtime, "Front", new Vector2(100, 100), new Vector2(100, 100));
        front.RaycastTarget = true;
        front.Depth = 5;
        var label = Widget<UiLabel>(runtime, "Label", new Vector2(100, 100), new Vector2(100, 100));
        label.Depth = 9;

        Assert.Same(front, ui.HitTest(new Vector2(150, 150)));
        Assert.Same(back, ui.HitTest(new Vector2(50, 50)));
        Assert.Null(ui.HitTest(new Vector2(500, 500)));
        front.GameObject.SetActive(false);
        Assert.Same(back, ui.HitTest(new Vector2(150, 150)));

        ui.SetScreenSize(2560, 1440);
        Assert.Same(back, ui.HitTest(new Vector2(700, 700)));
        Assert.Null(ui.HitTest(new Vector2(900, 900)));
    }

    [Fact]
    public void A_button_presses_releases_clicks_and_double_clicks()
    {
        using var runtime = new Runtime();
        var button = Widget<UiButton>(runtime, "Button", new Vector2(100, 100), new Vector2(100, 50));
        var events = new List<string>();
        button.Pressed += () => events.Add("press");
        button.Released += () => events.Add("release");
        button.Clicked += () => events.Add("click");
        button.DoubleClicked += () => events.Add("double");
        var mouse = new MouseFinger(runtime);

        mouse.Press(150, 120);
        mouse.Step();
        Assert.True(button.IsPressed);
        mouse.Release();
        mouse.Step();
        mouse.Press(150, 120);
        mouse.Step();
        mouse.Release();
        mouse.Step();
        Assert.Equal(["press", "release", "click", "press", "release", "click", "double"], events);

        events.Clear();
        for (var i = 0; i < 30; i++) mouse.Step();
        mouse.Press(150, 120);
        mouse.Step();
        mouse.MoveTo(400, 400);
        mouse.Step();
        mouse.Release();
        mouse.Step();
        Assert.Equal(["press", "release"], events);
    }

    [Fact]
    public void Hover_follows_the_pointer_and_a_bound_key_works_the_button()
    {
        using var runtime = new Runtime();
        runtime.Input.Bindings = InputBindings.Parse("""{"actions": {"Button_Jump": ["Space"]}}""", runtime.Log);
        var button = Widget<UiButton>(runtime, "Button", new Vector2(100, 100), new Vector2(100, 50));
        button.BindingAction = "Button_Jump";
        var hovers = new List<bool>();
        var clicks = 0;
        button.Hovered += hovers.Add;
        button.Clicked += () => clicks++;
        var mouse = new MouseFinger(runtime);

        mouse.MoveTo(120, 120);
        mouse.Step();
        mouse.MoveTo(10, 10);
        mouse.Step();
        Assert.Equal([true, false], hovers);

        runtime.Input.SetKey(Key.Space, true);
        mouse.Step();
        Assert.True(button.IsPressed);
        runtime.Input.SetKey(Key.Space, false);
        mouse.Step();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_full_bright_button_lights_up_under_the_pointer_and_not_while_pressed()
    {
        using var runtime = new Runtime();
        var button = Widget<UiButton>(runtime, "Button", new Vector2(100, 100), new Vector2(100, 50));
        // A face that shows to its corners, so the light covers the whole rectangle.
        button.SpriteName = SpriteAtlas.BlankName;
        var mouse = new MouseFinger(runtime);
        List<(UiRect Rect, Color Color)> Glows()
        {
            var painter = new FillPainter();
            Ui.For(runtime).Draw(painter);
            return painter.Fills;
        }

        Assert.Empty(Glows());
        mouse.MoveTo(120, 120);
        mouse.Step();
        Assert.Equal([(button.CanvasRect, button.HoverGlow)], Glows());
        mouse.Press(120, 120);
        mouse.Step();
        Assert.Empty(Glows());
    }

    // What the flat panel always showed, its colour laid over a darker frame the panel's size, but with
    // each pixel painted once: a translucent panel over the world costs a window every pixel it paints.
    [Theory]
    [InlineData(1f)]
    [InlineData(0.78f)]
    [InlineData(0.3f)]
    public void A_flat_panel_shows_its_colour_over_its_frame_painting_each_pixel_once(float alpha)
    {
        using var runtime = new Runtime();
        var panel = Widget<UiPanel>(runtime, "Panel", new Vector2(2, 3), new Vector2(20, 12));
        panel.Border = 2f;
        panel.Color = new Color(0.4f, 0.6f, 0.9f, alpha);
        var background = new Vector3(0.2f, 0.1f, 0f);
        var painter = new BlendPainter(30, 20, background);
        Ui.For(runtime).Draw(painter);

        Vector3 Over(Vector3 below, Color c) => below * (1f - c.A) + new Vector3(c.R, c.G, c.B) * c.A;
        var frame = new Color(0.4f * 0.45f, 0.6f * 0.45f, 0.9f * 0.45f, alpha);
        var onFrame = Over(background, frame);
        var inside = Over(onFrame, panel.Color);
        for (var y = 0; y < 20; y++)
            for (var x = 0; x < 30; x++)
            {
                var (inPanel, inInside) = (x >= 2 && x < 22 && y >= 3 && y < 15, x >= 4 && x < 20 && y >= 5 && y < 13);
                Assert.Equal(inPanel ? 1 : 0, painter.Paints[x, y]);
                var expected = inInside ? inside : inPanel ? onFrame : background;
                Assert.True(Vector3.Distance(expected, painter.Pixels[x, y]) < 1e-4f, $"pixel {x},{y}: {painter.Pixels[x, y]} instead of {expected}");
            }
    }

    // Blends rectangles over a background, one canvas unit a pixel, and counts how often each pixel is painted.
    private sealed class BlendPainter : IUiPainter
    {
        public BlendPainter(int width, int height, Vector3 background)
        {
            Pixels = new Vector3[width, height];
            Paints = new int[width, height];
            for (var y = 0; y < height; y++)
                for (var x = 0; x < width; x++) Pixels[x, y] = background;
        }

        public Vector3[,] Pixels { get; }
        public int[,] Paints { get; }

        public void FillRect(UiRect rect, Color color)
        {
            for (var y = (int)rect.Y; y < rect.Bottom; y++)
                for (var x = (int)rect.X; x < rect.Right; x++)
                {
                    Pixels[x, y] = Pixels[x, y] * (1f - color.A) + new Vector3(color.R, color.G, color.B) * color.A;
                    Paints[x, y]++;
                }
        }

        public void DrawSprite(Sprite sprite, UiRect rect, Color color, FillMethod fill, float fillAmount) { }

        public void DrawText(string text, Vector2 position, float size, Color color, string face) { }

        public void DrawPicture(PictureImage image, UiRect rect, Color color) { }
    }

    private sealed class FillPainter : IUiPainter
    {
        public List<(UiRect Rect, Color Color)> Fills { get; } = new();

        public void FillRect(UiRect rect, Color color) => Fills.Add((rect, color));

        public void DrawSprite(Sprite sprite, UiRect rect, Color color, FillMethod fill, float fillAmount) { }

        public void DrawText(string text, Vector2 position, float size, Color color, string face) { }

        public void DrawPicture(PictureImage image, UiRect rect, Color color) { }
    }

    [Fact]
    public void The_slider_follows_the_finger_and_reports_each_change()
    {
        using var runtime = new Runtime();
        var slider = Widget<UiSlider>(runtime, "Slider", new Vector2(100, 100), new Vector2(200, 20));
        var values = new List<float>();
        slider.ValueChanged += values.Add;
        var mouse = new MouseFinger(runtime);
        mouse.Press(150, 110);
        mouse.Step();
        mouse.MoveTo(250, 110);
        mouse.Step();
        mouse.Step();
        mouse.MoveTo(900, 110);
        mouse.Step();
        Assert.Equal([0.25f, 0.75f, 1f], values);
    }

    [Fact]
    public void Alpha_multiplies_down_the_hierarchy()
    {
        using var runtime = new Runtime();
        var panel = Widget<UiPanel>(runtime, "Panel", Vector2.Zero, new Vector2(100, 100));
        panel.Alpha = 0.5f;
        var sprite = Widget<UiSprite>(runtime, "Sprite", Vector2.Zero, new Vector2(10, 10), panel.Transform);
        sprite.Alpha = 0.5f;
        Assert.Equal(0.25f, sprite.FinalAlpha, 4);
    }
}
