// Keyboard focus over the buttons of a screen: arrows, Tab, Enter, hidden and covered buttons, the mouse.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.Tests.Input;
using Blockfire.Engine.UI;

namespace Blockfire.Engine.Tests.UI;

public sealed class FocusTests : IDisposable
{
    private readonly Runtime runtime = new();
    private readonly List<string> clicks = new();

    public void Dispose() => runtime.Dispose();

    private UiButton Button(string name, float x, float y, Transform? parent = null, int depth = 0)
    {
        var obj = new GameObject(runtime, name);
        if (parent is not null) obj.Transform.SetParent(parent, worldPositionStays: false);
        var button = obj.AddComponent<UiButton>();
        button.Anchor = Anchor.TopLeft;
        button.Pivot = Vector2.Zero;
        button.Position = new Vector2(x, y);
        button.Size = new Vector2(100, 40);
        button.Depth = depth;
        button.Clicked += () => clicks.Add(name);
        return button;
    }

    // A 3x2 grid: A B C on the top row, D E F below.
    private Dictionary<string, UiButton> Grid()
    {
        var grid = new Dictionary<string, UiButton>();
        var names = "ABCDEF";
        for (var i = 0; i < names.Length; i++)
            grid[names[i].ToString()] = Button(names[i].ToString(), 100 + i % 3 * 200, 100 + i / 3 * 100);
        return grid;
    }

    private void Tap(Key key, params Key[] held)
    {
        foreach (var k in held) runtime.Input.SetKey(k, true);
        runtime.Input.SetKey(key, true);
        runtime.Frame(1f / 60f);
        runtime.Input.SetKey(key, false);
        foreach (var k in held) runtime.Input.SetKey(k, false);
        runtime.Frame(1f / 60f);
    }

    private string? Focused => Ui.For(runtime).FocusedButton?.GameObject.Name;

    [Fact]
    public void Nothing_is_focused_until_a_key_is_used_and_then_the_first_button_in_reading_order_is()
    {
        var grid = Grid();
        runtime.Frame(1f / 60f);
        Assert.Null(Focused);
        Assert.All(grid.Values, b => Assert.False(b.IsFocused));

        Tap(Key.Down);
        Assert.Equal("A", Focused);
        Assert.True(grid["A"].IsFocused);
        Assert.Empty(clicks);
    }

    [Fact]
    public void Arrows_with_Ctrl_held_leave_the_focus_where_it_is()
    {
        Grid();
        Tap(Key.Down);
        Tap(Key.Right, Key.LeftControl);
        Tap(Key.Down, Key.RightControl);
        Assert.Equal("A", Focused);
        Tap(Key.Right);
        Assert.Equal("B", Focused);
    }

    [Theory]
    [InlineData(new[] { Key.Right }, "B")]
    [InlineData(new[] { Key.Right, Key.Right, Key.Right }, "C")]
    [InlineData(new[] { Key.Down }, "D")]
    [InlineData(new[] { Key.Right, Key.Down }, "E")]
    [InlineData(new[] { Key.Right, Key.Down, Key.Left }, "D")]
    [InlineData(new[] { Key.Right, Key.Right, Key.Down, Key.Up }, "C")]
    [InlineData(new[] { Key.Left, Key.Up }, "A")]
    [InlineData(new[] { Key.Tab, Key.Tab, Key.Tab }, "D")]
    [InlineData(new[] { Key.Tab, Key.Tab, Key.Tab, Key.Tab, Key.Tab, Key.Tab }, "A")]
    public void Arrows_move_to_the_nearest_button_in_their_direction_and_Tab_cycles(Key[] keys, string expected)
    {
        Grid();
        runtime.Frame(1f / 60f);
        Tap(Key.Tab);
        Assert.Equal("A", Focused);
        foreach (var key in keys) Tap(key);
        Assert.Equal(expected, Focused);
    }

    [Fact]
    public void A_button_marked_to_go_last_is_passed_by_the_first_key_and_comes_after_the_others_in_Tab_order()
    {
        Grid();
        var bar = Button("Bar", 100, 10);
        bar.FocusLast = true;
        runtime.Frame(1f / 60f);

        Tap(Key.Tab);
        Assert.Equal("A", Focused);
        foreach (var next in new[] { "B", "C", "D", "E", "F", "Bar", "A" })
        {
            Tap(Key.Tab);
            Assert.Equal(next, Focused);
        }
        Tap(Key.Up);
        Assert.Equal("Bar", Focused);
    }

    [Fact]
    public void Down_from_a_wide_button_lands_on_the_row_just_below_it_and_up_comes_back()
    {
        // A wide button over two rows of two: the lower row lies within 45 degrees of its middle, the upper row does not.
        var wide = Button("Wide", 100, 0);
        wide.Size = new Vector2(420, 100);
        foreach (var (name, x, y) in new[] { ("A", 100, 110), ("B", 420, 110), ("C", 100, 260), ("D", 420, 260) }) Button(name, x, y);
        runtime.Frame(1f / 60f);
        Ui.For(runtime).Focus(wide);

        foreach (var (key, expected) in new[] { (Key.Down, "A"), (Key.Down, "C"), (Key.Up, "A"), (Key.Up, "Wide") })
        {
            Tap(key);
            Assert.Equal(expected, Focused);
        }
    }

    private void Pad(PadButton button)
    {
        runtime.Input.SetPadButton(button, true);
        runtime.Frame(1f / 60f);
        runtime.Input.SetPadButton(button, false);
        runtime.Frame(1f / 60f);
    }

    private void Stick(float x, float y)
    {
        runtime.Input.SetPadSticks(new Vector2(x, y), Vector2.Zero);
        runtime.Frame(1f / 60f);
    }

    [Fact]
    public void The_gamepad_walks_the_menu_as_the_arrows_do_and_A_clicks_the_focused_button()
    {
        Grid();
        runtime.Frame(1f / 60f);
        Pad(PadButton.DpadRight);
        Assert.Equal("A", Focused);
        Pad(PadButton.DpadRight);
        Pad(PadButton.DpadDown);
        Assert.Equal("E", Focused);

        // The stick steps once per push: held over, it stays where it went.
        Stick(-0.9f, 0.1f);
        Stick(-0.95f, 0f);
        Assert.Equal("D", Focused);
        Stick(0.1f, 0f);
        Stick(0f, 0.8f);
        Assert.Equal("A", Focused);
        Stick(0f, 0f);

        runtime.Input.SetPadButton(PadButton.A, true);
        runtime.Frame(1f / 60f);
        Assert.Empty(clicks);
        runtime.Input.SetPadButton(PadButton.A, false);
        runtime.Frame(1f / 60f);
        Assert.Equal(["A"], clicks);
    }

    [Fact]
    public void The_gamepad_B_is_the_back_key_in_a_menu_but_not_while_the_game_holds_the_pointer()
    {
        Grid();
        var screen = new GameObject(runtime, "Screen").AddComponent<BackCounter>();
        Pad(PadButton.B);
        Assert.Equal(1, screen.Backs);

        runtime.Input.PointerCaptureWanted = true;
        Pad(PadButton.B);
        Assert.Equal(1, screen.Backs);
    }

    private sealed class BackCounter : Behaviour
    {
        public int Backs;
        protected override void Update()
        {
            if (Runtime.Input.BackPressed) Backs++;
        }
    }

    [Fact]
    public void Left_and_right_move_a_focused_slider_while_up_and_down_leave_it()
    {
        var above = Button("Above", 100, 100);
        var obj = new GameObject(runtime, "Volume");
        var slider = obj.AddComponent<UiSlider>();
        slider.Anchor = Anchor.TopLeft;
        slider.Pivot = Vector2.Zero;
        slider.Position = new Vector2(100, 200);
        slider.Size = new Vector2(300, 24);
        slider.Value = 0.5f;
        var changes = new List<float>();
        slider.ValueChanged += changes.Add;
        runtime.Frame(1f / 60f);

        Tap(Key.Tab);
        Tap(Key.Down);
        Assert.Equal(slider, Ui.For(runtime).FocusedWidget);
        Assert.True(slider.IsFocused);
        Tap(Key.Right);
        Tap(Key.Right);
        Pad(PadButton.DpadLeft);
        Assert.Equal(0.55f, slider.Value, 3);
        Assert.Equal(3, changes.Count);
        Assert.Equal(slider, Ui.For(runtime).FocusedWidget);

        // Enter does not jump the thumb to the middle as a finger landing there would.
        Tap(Key.Enter);
        Assert.Equal(0.55f, slider.Value, 3);

        Tap(Key.Up);
        Assert.Equal(above, Ui.For(runtime).FocusedButton);
    }

    [Fact]
    public void An_arrow_prefers_a_far_button_on_its_line_to_a_near_one_mostly_across_it()
    {
        Button("Row start", 100, 500);
        Button("Just above", 540, 400);
        Button("From", 600, 500);
        Tap(Key.Tab);
        Tap(Key.Tab);
        Tap(Key.Tab);
        Assert.Equal("From", Focused);

        Tap(Key.Left);
        Assert.Equal("Row start", Focused);
        Tap(Key.Right);
        Assert.Equal("From", Focused);
        Tap(Key.Up);
        Assert.Equal("Just above", Focused);
    }

    [Fact]
    public void Shift_Tab_cycles_backwards_round_the_end()
    {
        Grid();
        Tap(Key.Tab);
        Tap(Key.Tab, Key.LeftShift);
        Assert.Equal("F", Focused);
        Tap(Key.Tab, Key.RightShift);
        Assert.Equal("E", Focused);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.KeypadEnter)]
    [InlineData(Key.Space)]
    public void A_press_key_presses_the_focused_button_and_clicks_it_on_release(Key key)
    {
        var grid = Grid();
        var events = new List<string>();
        grid["B"].Pressed += () => events.Add("pressed");
        grid["B"].Released += () => events.Add("released");
        Tap(Key.Tab);
        Tap(Key.Right);

        runtime.Input.SetKey(key, true);
        runtime.Frame(1f / 60f);
        Assert.True(grid["B"].IsPressed);
        Assert.Empty(clicks);
        runtime.Input.SetKey(key, false);
        runtime.Frame(1f / 60f);

        Assert.Equal(["B"], clicks);
        Assert.Equal(["pressed", "released"], events);
        Assert.False(grid["B"].IsPressed);
    }

    [Fact]
    public void A_tap_shorter_than_a_frame_still_clicks_once()
    {
        Grid();
        Tap(Key.Tab);
        runtime.Input.SetKey(Key.Enter, false, pressedSincePoll: true);
        runtime.Frame(1f / 60f);
        runtime.Frame(1f / 60f);
        Assert.Equal(["A"], clicks);
    }

    [Fact]
    public void A_screen_can_choose_where_the_focus_starts_without_showing_it_to_the_mouse()
    {
        var grid = Grid();
        Ui.For(runtime).Focus(grid["E"]);
        runtime.Frame(1f / 60f);
        Assert.Null(Focused);
        Assert.False(grid["E"].IsFocused);

        Tap(Key.Right);
        Assert.Equal("F", Focused);
    }

    [Fact]
    public void The_first_key_only_shows_the_focus_and_presses_nothing()
    {
        Grid();
        Tap(Key.Enter);
        Assert.Equal("A", Focused);
        Assert.Empty(clicks);
    }

    [Fact]
    public void Buttons_of_a_hidden_panel_are_skipped_and_a_hidden_focus_moves_to_a_shown_button()
    {
        var grid = Grid();
        var panel = new GameObject(runtime, "Panel");
        var inside = Button("Inside", 300, 400, panel.Transform);
        panel.SetActive(false);
        Tap(Key.Tab);
        Tap(Key.Down);
        Tap(Key.Down);
        Assert.Equal("D", Focused);

        panel.SetActive(true);
        Tap(Key.Down);
        Assert.Same(inside, Ui.For(runtime).FocusedButton);

        panel.SetActive(false);
        runtime.Frame(1f / 60f);
        Assert.Equal("E", Focused);
        Assert.False(inside.IsFocused);
    }

    [Fact]
    public void Buttons_under_a_modal_panel_cannot_take_the_focus()
    {
        Grid();
        var modal = new GameObject(runtime, "Modal");
        var dim = modal.AddComponent<UiSprite>();
        dim.Anchor = Anchor.TopLeft;
        dim.Pivot = Vector2.Zero;
        dim.Size = new Vector2(1280, 720);
        dim.Depth = 50;
        var ok = Button("Ok", 500, 500, modal.Transform, depth: 51);
        var caption = new GameObject(runtime, "Ok Icon");
        caption.Transform.SetParent(ok.Transform, worldPositionStays: false);
        var icon = caption.AddComponent<UiSprite>();
        icon.Depth = 52;

        var layout = new GameObject(runtime, "Layout").AddComponent<UiGroup>();
        layout.Size = new Vector2(1280, 720);
        layout.Depth = 60;

        Tap(Key.Tab);
        Assert.Equal("Ok", Focused);
        foreach (var key in new[] { Key.Up, Key.Left, Key.Tab, Key.Right }) Tap(key);
        Assert.Equal("Ok", Focused);
        Tap(Key.Enter);
        Assert.Equal(["Ok"], clicks);

        modal.SetActive(false);
        runtime.Frame(1f / 60f);
        Assert.NotNull(Focused);
        Assert.NotEqual("Ok", Focused);
    }

    [Fact]
    public void Buttons_with_a_key_of_their_own_or_kept_off_the_focus_are_skipped()
    {
        var grid = Grid();
        grid["B"].BindingAction = "Button_Jump";
        grid["E"].Focusable = false;
        Tap(Key.Tab);
        Tap(Key.Right);
        Assert.Equal("C", Focused);
        Tap(Key.Down);
        Assert.Equal("F", Focused);
        Tap(Key.Left);
        Assert.Equal("D", Focused);
    }

    [Fact]
    public void The_pointer_over_a_button_moves_the_focus_there()
    {
        var grid = Grid();
        var mouse = new MouseFinger(runtime);
        mouse.MoveTo(350, 120);
        mouse.Step();
        Assert.Null(Focused);
        Assert.True(grid["B"].IsHovered);
        Assert.False(grid["B"].IsFocused);

        Tap(Key.Right);
        Assert.Equal("C", Focused);
        mouse.MoveTo(150, 220);
        mouse.Step();
        Assert.Equal("D", Focused);
        Tap(Key.Enter);
        Assert.Equal(["D"], clicks);
    }

    [Fact]
    public void The_keys_belong_to_the_game_while_it_holds_the_pointer_for_looking()
    {
        Grid();
        Tap(Key.Tab);
        Assert.Equal("A", Focused);
        runtime.Input.PointerCaptureWanted = true;
        Tap(Key.Space);
        Tap(Key.Right);
        Assert.Null(Focused);
        Assert.Empty(clicks);
    }

    [Fact]
    public void Every_click_is_announced_whether_a_key_or_the_mouse_made_it()
    {
        Grid();
        var announced = new List<string>();
        Ui.For(runtime).ButtonClicked += b => announced.Add(b.GameObject.Name);
        Tap(Key.Tab);
        Tap(Key.Enter);
        var mouse = new MouseFinger(runtime);
        mouse.Press(350, 220);
        mouse.Step();
        mouse.Release();
        mouse.Step();
        Assert.Equal(["A", "E"], announced);
    }

    [Fact]
    public void Only_the_focused_button_wears_the_focus_frame_just_outside_it()
    {
        var grid = Grid();
        Tap(Key.Tab);
        var painter = new FramePainter(grid["A"].FocusFrameColor);

        Ui.For(runtime).Draw(painter);

        var outline = grid["A"].CanvasRect;
        Assert.Equal(4, painter.Frames.Count);
        Assert.All(painter.Frames, r => Assert.True(r.X >= outline.X - UiButton.FocusFrameWidth && r.Right <= outline.Right + UiButton.FocusFrameWidth
            && r.Y >= outline.Y - UiButton.FocusFrameWidth && r.Bottom <= outline.Bottom + UiButton.FocusFrameWidth));
    }

    private sealed class FramePainter(Color frame) : IUiPainter
    {
        public List<UiRect> Frames { get; } = new();

        public void FillRect(UiRect rect, Color color)
        {
            if (color == frame) Frames.Add(rect);
        }

        public void DrawSprite(Sprite sprite, UiRect rect, Color color, FillMethod fill, float fillAmount) { }

        public void DrawText(string text, Vector2 position, float size, Color color, string face) { }

        public void DrawPicture(PictureImage image, UiRect rect, Color color) { }
    }
}
