// The UI pass: the canvas, the hit test, fingers routed to widgets and the drawing order.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.Rendering;

namespace Blockfire.Engine.UI;

/// <summary>
/// Each frame, before any behaviour runs, a finger that lands on a widget belongs to it until it
/// lifts (buttons and sliders react), the mouse pointer hovers and the keys or a gamepad move the focus
/// (<see cref="UiFocus"/>). The window calls
/// <see cref="Draw"/> after the world; touch controls draw over the widgets.
/// </summary>
public sealed class UiSystem : IEngineSystem
{
    private readonly Runtime runtime;
    private readonly Dictionary<int, Widget> owners = new();
    private readonly EnabledComponents<Widget> widgets = new();
    // The enabled widgets by depth, then creation; sorted again only when one comes, goes or changes depth.
    private readonly List<Widget> drawOrder = new();
    private readonly List<Widget> shown = new();
    private bool reorder;
    private Widget? hovered;
    private readonly UiFocus focus = new();

    internal UiSystem(Runtime runtime)
    {
        this.runtime = runtime;
        // A click on a widget works it rather than capturing the pointer.
        runtime.Input.PointerOnControl = point => HitTest(point) is not null;
    }

    public UiCanvas Canvas { get; } = new();

    /// <summary>
    /// Arrows, Tab, Enter and Space work the buttons of the screen while this is on and the game does
    /// not hold the pointer for looking. A screen that reads keys for itself (waiting for a key to
    /// bind) turns it off meanwhile.
    /// </summary>
    public bool KeyboardNavigation { get; set; } = true;

    /// <summary>The button with the keyboard focus while the focus shows, else null.</summary>
    public UiButton? FocusedButton => focus.Shown as UiButton;

    /// <summary>The button or slider with the keyboard focus while the focus shows, else null.</summary>
    public FocusableWidget? FocusedWidget => focus.Shown;

    /// <summary>Every click of any button, after the button's own handlers (a scene's click sound listens here).</summary>
    public event Action<UiButton>? ButtonClicked;

    /// <summary>A screen's first choice for the keyboard focus; it shows once a key is used, or at once if the focus shows already.</summary>
    public void Focus(FocusableWidget widget) => focus.Focus(widget);

    internal void ButtonWasClicked(UiButton button) => ButtonClicked?.Invoke(button);

    /// <summary>The enabled touch controls, which draw over the widgets.</summary>
    internal EnabledComponents<TouchControls> TouchControls { get; } = new();

    /// <summary>True once the window size changed, until acknowledged.</summary>
    public bool LayoutChanged { get; private set; }

    public void AcknowledgeLayoutChange() => LayoutChanged = false;

    /// <summary>The window reports its size in pixels before each frame.</summary>
    public void SetScreenSize(int width, int height)
    {
        if (Canvas.Resize(width, height)) LayoutChanged = true;
    }

    /// <summary>Widgets shown now, in drawing order (bottom first); the list is refilled by the next call.</summary>
    public IReadOnlyList<Widget> ShownWidgets()
    {
        if (reorder)
        {
            reorder = false;
            drawOrder.Clear();
            drawOrder.AddRange(widgets.Items);
            drawOrder.Sort(static (a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Order.CompareTo(b.Order));
        }
        shown.Clear();
        foreach (var widget in drawOrder)
            if (widget.IsShown) shown.Add(widget);
        return shown;
    }

    internal void WidgetEnabled(Widget widget)
    {
        widgets.Add(widget, widget.Order);
        reorder = true;
    }

    internal void WidgetDisabled(Widget widget)
    {
        widgets.Remove(widget.Order);
        reorder = true;
    }

    internal void DepthChanged() => reorder = true;

    /// <summary>The topmost hit-testable widget at a window pixel, or null.</summary>
    public Widget? HitTest(Vector2 screenPoint)
    {
        var point = Canvas.ScreenToCanvas(screenPoint);
        var shown = ShownWidgets();
        for (var i = shown.Count - 1; i >= 0; i--)
            if (shown[i].RaycastTarget && shown[i].HitTest(point)) return shown[i];
        return null;
    }

    /// <summary>The object of the widget under a finger of this frame, or null.</summary>
    public GameObject? ObjectUnderFinger(int fingerId) =>
        runtime.Input.GetFinger(fingerId) is { } finger ? HitTest(finger.Position)?.GameObject : null;

    public void FrameStart()
    {
        var input = runtime.Input;
        // Indexed: an enumerator through the list's interface would be boxed every frame.
        var fingers = input.Fingers;
        for (var i = 0; i < fingers.Count; i++) Route(fingers[i]);
        var pointerOver = input.PointerCaptured ? null : HitTest(input.PointerPosition);
        if (pointerOver != hovered)
        {
            if (hovered is { IsDestroyed: false }) hovered.OnHover(false);
            hovered = pointerOver;
            hovered?.OnHover(true);
            if (hovered is FocusableWidget widget) focus.Hovered(widget, ShownWidgets());
        }
        // In play the keys walk, jump and fire; menus are worked while the pointer is free.
        if (input.PointerCaptureWanted || !KeyboardNavigation)
        {
            focus.Clear();
            return;
        }
        // In a menu a gamepad's B is the back key, as Esc is.
        if (input.WasPressed(PadButton.B)) input.PressMenuBack();
        focus.FrameStart(input, ShownWidgets());
    }

    private void Route(Finger finger)
    {
        var point = Canvas.ScreenToCanvas(finger.Position);
        if (finger.Phase == FingerPhase.Began || finger.Tapped)
        {
            var target = HitTest(finger.Position);
            if (target is null) return;
            target.OnFingerDown(point);
            if (finger.Tapped) target.OnFingerUp(over: true);
            else owners[finger.Id] = target;
            return;
        }
        if (!owners.TryGetValue(finger.Id, out var owner)) return;
        if (owner.IsDestroyed || !owner.IsShown)
        {
            owners.Remove(finger.Id);
            return;
        }
        if (finger.IsDown)
        {
            owner.OnFingerDrag(point);
            return;
        }
        owners.Remove(finger.Id);
        owner.OnFingerUp(over: finger.Phase == FingerPhase.Ended && owner.HitTest(point));
    }

    /// <summary>Draws every shown widget, then the touch controls.</summary>
    public void Draw(IUiPainter painter)
    {
        var widgetsShown = ShownWidgets();
        for (var i = 0; i < widgetsShown.Count; i++) widgetsShown[i].Draw(painter, widgetsShown[i].CanvasRect);
        var controls = TouchControls.Items;
        for (var i = 0; i < controls.Count; i++)
            if (controls[i].IsActiveAndEnabled) controls[i].Draw(painter);
    }
}
