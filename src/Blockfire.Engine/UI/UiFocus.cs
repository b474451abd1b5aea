// Keyboard and gamepad focus over the buttons and sliders of the current screen: every menu works without the mouse.
using System.Numerics;
using Blockfire.Engine.Input;

namespace Blockfire.Engine.UI;

/// <summary>
/// Nothing shows until a navigation key is used, so mouse players see nothing new. Arrows (or a
/// gamepad's d-pad and left stick) move to the nearest button in that direction, Tab and Shift+Tab
/// cycle in reading order (a widget marked to go last after the others), and Enter, keypad Enter, Space or the pad's A press the focused button and
/// click it on release, as a finger does. Left and right move a focused slider instead. The pointer
/// coming over a button moves the focus there. Only widgets the player can reach take focus: shown,
/// focusable, without a key of their own (a bound action) and not covered by a panel or picture drawn
/// above them (a modal screen). A focused widget that goes away hands the focus to the nearest reachable one.
/// </summary>
internal sealed class UiFocus
{
    private static readonly Key[] PressKeys = [Key.Enter, Key.KeypadEnter, Key.Space];
    // Across a direction, a button one unit off the line counts as far as this many units along it.
    private const float CrossWeight = 2f;
    // A stick pushed this far counts as one step; it steps again only after coming back nearer the centre.
    private const float StickStep = 0.6f;
    private const float StickRest = 0.3f;

    private readonly List<FocusableWidget> reachable = new();
    private FocusableWidget? focused;
    private Vector2 lastCenter;
    private FocusableWidget? held;
    // The key holding the pressed widget; none when the pad's A holds it.
    private Key heldKey;
    private bool stickAtRest = true;
    private bool visible;

    /// <summary>The focused widget while the focus shows, else null.</summary>
    public FocusableWidget? Shown => visible ? focused : null;

    /// <summary>The pointer came over a widget.</summary>
    public void Hovered(FocusableWidget widget, IReadOnlyList<Widget> shown)
    {
        if (Reachable(widget, shown)) MoveTo(widget);
    }

    /// <summary>Puts the focus on a widget; it shows there once a key is used (at once if it shows already).</summary>
    public void Focus(FocusableWidget widget) => MoveTo(widget);

    /// <summary>Hides the focus and lets go of a button a key holds, without clicking it.</summary>
    public void Clear()
    {
        ReleaseHeld(click: false);
        MoveTo(null);
        visible = false;
    }

    public void FrameStart(InputState input, IReadOnlyList<Widget> shown)
    {
        if (focused is not null && !Reachable(focused, shown)) MoveTo(Nearest(shown, lastCenter));
        var step = Direction(input);
        var tab = input.WasPressed(Key.Tab);
        var pressKey = PressKeys.FirstOrDefault(input.WasPressed);
        var padPress = input.WasPressed(PadButton.A);
        if (step != Vector2.Zero || tab || pressKey != Key.None || padPress)
        {
            if (focused is null)
            {
                // The first key only shows where the focus starts.
                visible = true;
                MoveTo(First(shown));
                pressKey = Key.None;
                padPress = false;
            }
            else
            {
                visible = true;
                focused.IsFocused = true;
                if (tab) MoveTo(Cycle(shown, input.IsHeld(Key.LeftShift) || input.IsHeld(Key.RightShift) ? -1 : 1));
                else if (step != Vector2.Zero && !(step.Y == 0 && focused.Nudge(MathF.Sign(step.X)))) MoveTo(Along(shown, step) ?? focused);
            }
            if ((pressKey != Key.None || padPress) && focused is { PressesByKey: true } && held is null)
            {
                held = focused;
                heldKey = pressKey;
                focused.OnFingerDown(focused.CanvasRect.Center);
            }
        }
        if (held is not null && (heldKey == Key.None ? input.WasReleased(PadButton.A) : input.WasReleased(heldKey))) ReleaseHeld(click: true);
    }

    private void ReleaseHeld(bool click)
    {
        if (held is null) return;
        var button = held;
        held = null;
        if (!button.IsDestroyed) button.OnFingerUp(over: click && button.IsShown);
    }

    private void MoveTo(FocusableWidget? button)
    {
        if (focused is { IsDestroyed: false }) focused.IsFocused = false;
        focused = button;
        if (button is null) return;
        button.IsFocused = visible;
        lastCenter = button.CanvasRect.Center;
    }

    // Arrows with Ctrl held are left to the screen (a preview to turn, say), not focus moves.
    private Vector2 Direction(InputState input)
    {
        if (input.IsHeld(Key.LeftControl) || input.IsHeld(Key.RightControl)) return Vector2.Zero;
        var stick = StickDirection(input.LeftStick);
        return input.WasPressed(Key.Left) || input.WasPressed(PadButton.DpadLeft) ? -Vector2.UnitX
            : input.WasPressed(Key.Right) || input.WasPressed(PadButton.DpadRight) ? Vector2.UnitX
            : input.WasPressed(Key.Up) || input.WasPressed(PadButton.DpadUp) ? -Vector2.UnitY
            : input.WasPressed(Key.Down) || input.WasPressed(PadButton.DpadDown) ? Vector2.UnitY
            : stick;
    }

    // One step each time the stick is pushed out from rest, along its stronger axis (stick y is up, the canvas's down).
    private Vector2 StickDirection(Vector2 stick)
    {
        var reach = MathF.Max(MathF.Abs(stick.X), MathF.Abs(stick.Y));
        if (reach < StickRest) stickAtRest = true;
        if (!stickAtRest || reach < StickStep) return Vector2.Zero;
        stickAtRest = false;
        return MathF.Abs(stick.X) >= MathF.Abs(stick.Y) ? new Vector2(MathF.Sign(stick.X), 0) : new Vector2(0, -MathF.Sign(stick.Y));
    }

    /// <summary>
    /// The nearest reachable button whose centre lies within 45 degrees of the direction or that is in line
    /// with the focused one (overlapping it across the direction), else in that half of the screen; sideways
    /// distance weighs more than distance along.
    /// </summary>
    private FocusableWidget? Along(IReadOnlyList<Widget> shown, Vector2 direction)
    {
        var from = focused!.CanvasRect;
        var candidates = Reachable(shown);
        return Best(candidates, from, direction, withinCone: true) ?? Best(candidates, from, direction, withinCone: false);
    }

    private static FocusableWidget? Best(List<FocusableWidget> candidates, UiRect from, Vector2 direction, bool withinCone)
    {
        FocusableWidget? best = null;
        var bestScore = float.MaxValue;
        foreach (var button in candidates)
        {
            var rect = button.CanvasRect;
            var offset = rect.Center - from.Center;
            var along = Vector2.Dot(offset, direction);
            if (along <= 0.5f) continue;
            var across = MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
            // The row just below a wide button (or the column beside a tall one) is in line with it, however
            // far its centres lie off the wide one's middle.
            var inLine = direction.X == 0 ? rect.X < from.Right && from.X < rect.Right : rect.Y < from.Bottom && from.Y < rect.Bottom;
            if (withinCone && across > along && !inLine) continue;
            var score = along + CrossWeight * across;
            if (score < bestScore)
            {
                bestScore = score;
                best = button;
            }
        }
        return best;
    }

    private FocusableWidget? Cycle(IReadOnlyList<Widget> shown, int step)
    {
        var order = Reachable(shown);
        if (order.Count == 0) return null;
        order.Sort(ReadingOrder);
        var at = focused is null ? -1 : order.IndexOf(focused);
        if (at < 0) return order[0];
        return order[(at + step + order.Count) % order.Count];
    }

    private FocusableWidget? First(IReadOnlyList<Widget> shown)
    {
        var order = Reachable(shown);
        if (order.Count == 0) return null;
        order.Sort(ReadingOrder);
        return order[0];
    }

    private FocusableWidget? Nearest(IReadOnlyList<Widget> shown, Vector2 point)
    {
        FocusableWidget? best = null;
        var bestDistance = float.MaxValue;
        foreach (var button in Reachable(shown))
        {
            var distance = Vector2.DistanceSquared(button.CanvasRect.Center, point);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = button;
            }
        }
        return best;
    }

    // Top to bottom, then left to right; buttons whose centres are within a few units share a row. Widgets
    // that go last follow all the others.
    private static int ReadingOrder(FocusableWidget a, FocusableWidget b)
    {
        if (a.FocusLast != b.FocusLast) return a.FocusLast ? 1 : -1;
        var ca = a.CanvasRect.Center;
        var cb = b.CanvasRect.Center;
        if (MathF.Abs(ca.Y - cb.Y) > 4f) return ca.Y.CompareTo(cb.Y);
        return ca.X.CompareTo(cb.X);
    }

    /// <summary>The reachable buttons among the shown widgets; the list is refilled by the next call.</summary>
    private List<FocusableWidget> Reachable(IReadOnlyList<Widget> shown)
    {
        reachable.Clear();
        foreach (var widget in shown)
            if (widget is FocusableWidget button && Reachable(button, shown)) reachable.Add(button);
        return reachable;
    }

    private static bool Reachable(FocusableWidget button, IReadOnlyList<Widget> shown)
    {
        if (button.IsDestroyed || !button.IsShown || !button.TakesFocus || !button.RaycastTarget) return false;
        var rect = button.CanvasRect;
        foreach (var widget in shown)
            if (Covers(widget, button, rect)) return false;
        return true;
    }

    // A panel, picture or button drawn above the button over all of it: a modal screen. Text, see-through
    // pieces and the button's own icons and captions do not cover it.
    private static bool Covers(Widget widget, FocusableWidget button, UiRect rect)
    {
        if (widget.Depth <= button.Depth || widget is UiLabel or UiGroup || widget.FinalAlpha <= 0.01f) return false;
        for (var t = widget.Transform; t is not null; t = t.Parent)
            if (t == button.Transform) return false;
        var cover = widget.CanvasRect;
        return cover.X <= rect.X && cover.Y <= rect.Y && cover.Right >= rect.Right && cover.Bottom >= rect.Bottom;
    }
}
