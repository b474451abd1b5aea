// Keeps a camera's screen rectangle on a widget, so a 3D view is drawn into a panel of the canvas.
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;

namespace Blockfire.Engine.UI;

/// <summary>
/// On a camera's object: each frame, before drawing, the camera's <see cref="Camera.Rect"/> becomes
/// the rectangle <see cref="Frame"/> covers on the canvas, so the view follows the panel whatever
/// the window's size. Nothing is allocated per frame.
/// </summary>
public sealed class UiViewport : Behaviour
{
    /// <summary>The widget the view fills.</summary>
    public Widget? Frame;

    private Camera? camera;

    protected internal override void Awake() => camera = GetComponent<Camera>();

    protected internal override void Start() => Follow();

    protected internal override void LateUpdate() => Follow();

    /// <summary>The widget's canvas rectangle as a fraction of the canvas, from the top left.</summary>
    public static (float X, float Y, float Width, float Height) Fraction(UiRect rect, UiRect canvas) =>
        (rect.X / canvas.Width, rect.Y / canvas.Height, rect.Width / canvas.Width, rect.Height / canvas.Height);

    private void Follow()
    {
        if (camera is null || Frame is null) return;
        camera.Rect = Fraction(Frame.CanvasRect, Ui.For(Runtime).Canvas.Bounds);
    }
}
