// Keyboard focus over the buttons of the current screen: arrows, Tab and Enter work every menu without the mouse.
using System.Numerics;
using Blockfire.Engine.Input;

namespace Blockfire.Engine.UI;

/// <summary>
/// Nothing shows until a navigation key is used, so mouse players see nothing new. Arrows move to
/// the nearest button in that direction, Tab and Shift+Tab cycle in reading order, and Enter,
/// keypad Enter or Space press the focused button and click it on release, as a finger does. The
/// pointer coming over a button moves the focus there. Only buttons the player can reach take
/// focus: shown, focusable, without a key of their own (a bound action) and not covered by a panel or picture drawn above them (a modal
/// screen). A focused button that goes away hands the focus to the nearest reachable one.
/// </summary>
internal sealed class UiFocus
{
    private static readonly Key[] PressKeys = [Key.Enter, Key.KeypadEnter, Key.Space];
    // Across a direction, a button one unit off the line counts as far as this many units along it.
    private const float CrossWeight = 2f;

    private readonly List<UiButton> reachable = new();
    private UiButton? focused;
    private Vector2 lastCenter;
    private UiButton? held;
    private Key heldKey;
    private bool visible;

    /// <summary>The focused button while the focus shows, else null.</summary>
    public UiButton? Shown => visible ? focused : null;

    /// <summary>The pointer came over a button.</summary>
    public void Hovered(UiButton button, IReadOnlyList<Widget> shown)
    {
        if (Reachable(button, shown)) MoveTo(button);
    }

    /// <summary>Puts the focus on a button; it shows there once a key is used (at once if it shows already).</summary>
    public void Focus(UiButton button) => MoveTo(button);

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
        if (step != Vector2.Zero || tab || pressKey != Key.None)
        {
            if (focused is null)
            {
                // The first key only shows where the focus starts.
                visible = true;
                MoveTo(First(shown));
                pressKey = Key.None;
            }
            else
            {
                visible = true;
                focused.IsFocused = true;
                if (tab) MoveTo(Cycle(shown, input.IsHeld(Key.LeftShift) || input.IsHeld(Key.RightShift) ? -1 : 1));
                else if (step != Vector2.Zero) MoveTo(Along(shown, step) ?? focused);
            }
            if (pressKey != Key.None && focused is not null && held is null)
            {
                held = focused;
                heldKey = pressKey;
                focused.OnFingerDown(focused.CanvasRect.Center);
            }
        }
        if (held is not null && input.WasReleased(heldKey)) ReleaseHeld(click: true);
    }

    private void ReleaseHeld(bool click)
    {
        if (held is null) return;
        var button = held;
        held = null;
        if (!button.IsDestroyed) button.OnFingerUp(over: click && button.IsShown);
    }

    private void MoveTo(UiButton? button)
    {
        if (focused is { IsDestroyed: false }) focused.IsFocused = false;
        focused = button;
        if (button is null) return;
        button.IsFocused = visible;
        lastCenter = button.CanvasRect.Center;
    }

    // Arrows with Ctrl held are left to the screen (a preview to turn, say), not focus moves.
    private static Vector2 Direction(InputState input) =>
        input.IsHeld(Key.LeftControl) || input.IsHeld(Key.RightControl) ? Vector2.Zero
        : input.WasPressed(Key.Left) ? -Vector2.UnitX
        : input.WasPressed(Key.Right) ? Vector2.UnitX
        : input.WasPressed(Key.Up) ? -Vector2.UnitY
        : input.WasPressed(Key.Down) ? Vector2.UnitY
        : Vector2.Zero;

    /// <summary>
    /// The nearest reachable button whose centre lies within 45 degrees of the direction, else in
    /// that half of the screen; sideways distance weighs more than distance along.
    /// </summary>
    private UiButton? Along(IReadOnlyList<Widget> shown, Vector2 direction)
    {
        var from = focused!.CanvasRect.Center;
        var candidates = Reachable(shown);
        return Best(candidates, from, direction, withinCone: true) ?? Best(candidates, from, direction, withinCone: false);
    }

    private static UiButton? Best(List<UiButton> candidates, Vector2 from, Vector2 direction, bool withinCone)
    {
        UiButton? best = null;
        var bestScore = float.MaxValue;
        foreach (var button in candidates)
        {
            var offset = button.CanvasRect.Center - from;
            var along = Vector2.Dot(offset, direction);
            if (along <= 0.5f) continue;
            var across = MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
            if (withinCone && across > along) continue;
            var score = along + CrossWeight * across;
            if (score < bestScore)
            {
                bestScore = score;
                best = button;
            }
        }
        return best;
    }

    private UiButton? Cycle(IReadOnlyList<Widget> shown, int step)
    {
        var order = Reachable(shown);
        if (order.Count == 0) return null;
        order.Sort(ReadingOrder);
        var at = focused is null ? -1 : order.IndexOf(focused);
        if (at < 0) return order[0];
        return order[(at + step + order.Count) % order.Count];
    }

    private UiButton? First(IReadOnlyList<Widget> shown)
    {
        var order = Reachable(shown);
        if (order.Count == 0) return null;
        order.Sort(ReadingOrder);
        return order[0];
    }

    private UiButton? Nearest(IReadOnlyList<Widget> shown, Vector2 point)
    {
        UiButton? best = null;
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

    // Top to bottom, then left to right; buttons whose centres are within a few units share a row.
    private static int ReadingOrder(UiButton a, UiButton b)
    {
        var ca = a.CanvasRect.Center;
        var cb = b.CanvasRect.Center;
        if (MathF.Abs(ca.Y - cb.Y) > 4f) return ca.Y.CompareTo(cb.Y);
        return ca.X.CompareTo(cb.X);
    }

    /// <summary>The reachable buttons among the shown widgets; the list is refilled by the next call.</summary>
    private List<UiButton> Reachable(IReadOnlyList<Widget> shown)
    {
        reachable.Clear();
        foreach (var widget in shown)
            if (widget is UiButton button && Reachable(button, shown)) reachable.Add(button);
        return reachable;
    }

    private static bool Reachable(UiButton button, IReadOnlyList<Widget> shown)
    {
        if (button.IsDestroyed || !button.IsShown || !button.Focusable || button.BindingAction is not null || !button.RaycastTarget) return false;
        var rect = button.CanvasRect;
        foreach (var widget in shown)
            if (Covers(widget, button, rect)) return false;
        return true;
    }

    // A panel, picture or button drawn above the button over all of it: a modal screen. Text, see-through
    // pieces and the button's own icons and captions do not cover it.
    private static bool Covers(Widget widget, UiButton button, UiRect rect)
    {
        if (widget.Depth <= button.Depth || widget is UiLabel or UiGroup || widget.FinalAlpha <= 0.01f) return false;
        for (var t = widget.Transform; t is not null; t = t.Parent)
            if (t == button.Transform) return false;
        var cover = widget.CanvasRect;
        return cover.X <= rect.X && cover.Y <= rect.Y && cover.Right >= rect.Right && cover.Bottom >= rect.Bottom;
    }
}
