// The base of every UI widget: anchored rectangle on the canvas, colour, alpha, depth and hit flag.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;

namespace Blockfire.Engine.UI;

/// <summary>
/// A widget sits on the 1280x720 canvas. Its position is measured from the anchor point of the
/// nearest parent widget (or of the whole window) to its pivot, in canvas units, y down. Alpha
/// multiplies down the hierarchy, so fading a panel fades what it holds. Higher depth draws on
/// top and wins the hit test; equal depths keep creation order.
/// </summary>
public abstract class Widget : Behaviour
{
    private static long nextOrder;
    private UiSystem? ui;
    private int depth;

    public Anchor Anchor { get; set; } = Anchor.Center;
    /// <summary>Offset of the pivot from the anchor point, canvas units, y down.</summary>
    public Vector2 Position { get; set; }
    public Vector2 Size { get; set; } = new(100, 40);
    /// <summary>The point of the widget that sits on the position (0,0 top-left .. 1,1 bottom-right).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public int Depth
    {
        get => depth;
        set
        {
            if (depth == value) return;
            depth = value;
            ui?.DepthChanged();
        }
    }
    public Color Color { get; set; } = Color.White;
    /// <summary>True when fingers and the pointer can hit this widget.</summary>
    public bool RaycastTarget { get; set; }
    /// <summary>
    /// True to cover the whole parent widget (or the whole window) whatever its size, as a dim
    /// behind a modal screen must on a window of any shape; anchor, position and size are ignored.
    /// </summary>
    public bool FillParent { get; set; }

    /// <summary>The colour's alpha.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    internal long Order { get; } = Interlocked.Increment(ref nextOrder);

    public Widget? ParentWidget => Transform.Parent?.GameObject.GetComponentInParent<Widget>();

    /// <summary>Alpha with every parent widget's alpha multiplied in.</summary>
    public float FinalAlpha => Color.A * (ParentWidget?.FinalAlpha ?? 1f);

    /// <summary>The colour to draw with: this colour at the final alpha.</summary>
    public Color DrawColor => Color.WithAlpha(FinalAlpha);

    /// <summary>Where the widget is on the canvas.</summary>
    public UiRect CanvasRect
    {
        get
        {
            var parent = ParentWidget?.CanvasRect ?? UiSystem.Canvas.Bounds;
            if (FillParent) return parent;
            var origin = parent.PointAt(Anchor.Fraction()) + Position - Size * Pivot;
            return new UiRect(origin.X, origin.Y, Size.X, Size.Y);
        }
    }

    private UiSystem UiSystem => ui ??= Ui.For(Runtime);

    // The UI system routes fingers from the next frame on; make sure it exists before then.
    protected internal override void Awake() => ui = Ui.For(Runtime);

    protected internal override void OnEnable() => UiSystem.WidgetEnabled(this);

    protected internal override void OnDisable() => UiSystem.WidgetDisabled(this);

    /// <summary>Drawn and hit only while its object is active and the widget enabled.</summary>
    public bool IsShown => IsActiveAndEnabled;

    /// <summary>Draws the widget; the rectangle is <see cref="CanvasRect"/>.</summary>
    public abstract void Draw(IUiPainter painter, UiRect rect);

    /// <summary>True when a canvas point falls on the widget.</summary>
    public virtual bool HitTest(Vector2 canvasPoint) => CanvasRect.Contains(canvasPoint);

    /// <summary>A finger pressing this widget moved (sliders follow it).</summary>
    protected internal virtual void OnFingerDrag(Vector2 canvasPoint) { }

    /// <summary>A finger landed on this widget.</summary>
    protected internal virtual void OnFingerDown(Vector2 canvasPoint) { }

    /// <summary>The finger that landed here lifted; over tells whether it was still on the widget.</summary>
    protected internal virtual void OnFingerUp(bool over) { }

    /// <summary>The mouse pointer entered (true) or left (false) the widget.</summary>
    protected internal virtual void OnHover(bool over) { }
}
