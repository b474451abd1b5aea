// The walk stick of the touch layer: pressed state and direction, fixed or dynamic placement.
using System.Numerics;
using Blockfire.Engine.UI;

namespace Blockfire.Engine.Input;

/// <summary>
/// A finger that lands in <see cref="Area"/> takes the stick. A fixed stick keeps its centre at
/// <see cref="Home"/>; a dynamic one moves its centre to where the finger landed and goes home
/// when released. Direction: x to the right, y forward (up the screen), each in [-1, 1], length
/// at most 1. The desktop move actions, or a gamepad's left stick, drive it while no finger holds it.
/// </summary>
public sealed class TouchStick
{
    private bool visible = true;

    /// <summary>How far from home, in radii, a finger may land and still take a fixed stick.</summary>
    public const float FixedGrabRadii = 1.5f;

    public TouchStick(UiRect area, Vector2 home, float radius = 80f)
    {
        Area = area;
        Home = home;
        Radius = radius;
        Centre = home;
    }

    /// <summary>Where a finger may take the stick, canvas units.</summary>
    public UiRect Area { get; set; }
    /// <summary>The centre of the resting (and fixed) stick, canvas units.</summary>
    public Vector2 Home { get; set; }
    public float Radius { get; set; }
    public bool Dynamic { get; set; }
    /// <summary>A hidden stick is not drawn and takes no finger (hiding lets go of one); the move keys still drive it.</summary>
    public bool Visible
    {
        get => visible;
        set
        {
            visible = value;
            if (!value && FingerId is not null) Release();
        }
    }

    public string ForwardAction { get; set; } = "Move_Forward";
    public string BackAction { get; set; } = "Move_Back";
    public string LeftAction { get; set; } = "Move_Left";
    public string RightAction { get; set; } = "Move_Right";

    public bool Pressed { get; private set; }
    public Vector2 Direction { get; private set; }
    /// <summary>Where the stick's base is drawn now.</summary>
    public Vector2 Centre { get; private set; }
    /// <summary>The finger holding the stick, or null.</summary>
    public int? FingerId { get; private set; }

    /// <summary>A finger landed at a canvas point; true when the stick takes it.</summary>
    internal bool TryTake(int fingerId, Vector2 point)
    {
        if (!Visible || FingerId is not null || !Area.Contains(point)) return false;
        if (!Dynamic && Vector2.Distance(point, Home) > Radius * FixedGrabRadii) return false;
        FingerId = fingerId;
        Centre = Dynamic ? point : Home;
        Follow(point);
        return true;
    }

    internal void Follow(Vector2 point)
    {
        var offset = (point - Centre) / Radius;
        if (offset.Length() > 1f) offset = Vector2.Normalize(offset);
        Direction = new Vector2(offset.X, -offset.Y);
        Pressed = true;
    }

    internal void Release()
    {
        FingerId = null;
        Centre = Home;
        Pressed = false;
        Direction = Vector2.Zero;
    }

    /// <summary>Keyboard (or gamepad stick) direction while no finger holds the stick.</summary>
    internal void ApplyKeys(InputState input)
    {
        if (FingerId is not null) return;
        var b = input.Bindings;
        var dir = new Vector2(
            (b.IsHeld(input, RightAction) ? 1 : 0) - (b.IsHeld(input, LeftAction) ? 1 : 0),
            (b.IsHeld(input, ForwardAction) ? 1 : 0) - (b.IsHeld(input, BackAction) ? 1 : 0));
        // The keys win over the gamepad's left stick, which walks as far as it is pushed.
        var pushed = dir != Vector2.Zero ? Vector2.Normalize(dir) : input.LeftStick;
        Pressed = pushed != Vector2.Zero;
        Direction = pushed;
    }
}
