// The UI pass: the canvas, the hit test, fingers routed to widgets and the drawing order.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;

namespace Blockfire.Engine.UI;

/// <summary>
/// Each frame, before any behaviour runs, a finger that lands on a widget belongs to it until it
/// lifts (buttons and sliders react), and the mouse pointer hovers. The window calls
/// <see cref="Draw"/> after the world; touch controls draw over the widgets.
/// </summary>
public sealed class UiSystem : IEngineSystem
{
    private readonly Runtime runtime;
    private readonly Dictionary<int, Widget> owners = new();
    private Widget? hovered;

    internal UiSystem(Runtime runtime) => this.runtime = runtime;

    public UiCanvas Canvas { get; } = new();

    /// <summary>True once the window size changed, until acknowledged.</summary>
    public bool LayoutChanged { get; private set; }

    public void AcknowledgeLayoutChange() => LayoutChanged = false;

    /// <summary>The window reports its size in pixels before each frame.</summary>
    public void SetScreenSize(int width, int height)
    {
        if (Canvas.Resize(width, height)) LayoutChanged = true;
    }

    /// <summary>Widgets shown now, in drawing order (bottom first).</summary>
    public List<Widget> ShownWidgets() =>
        runtime.FindObjectsOfType<Widget>().Where(w => w.IsShown).OrderBy(w => w.Depth).ThenBy(w => w.Order).ToList();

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
        foreach (var finger in input.Fingers) Route(finger);
        var pointerOver = input.PointerCaptured ? null : HitTest(input.PointerPosition);
        if (pointerOver != hovered)
        {
            if (hovered is { IsDestroyed: false }) hovered.OnHover(false);
            hovered = pointerOver;
            hovered?.OnHover(true);
        }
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
        foreach (var widget in ShownWidgets()) widget.Draw(painter, widget.CanvasRect);
        foreach (var controls in runtime.FindObjectsOfType<TouchControls>())
            if (controls.IsActiveAndEnabled) controls.Draw(painter);
    }
}
