// A touch zone of the touch layer: pressed state and the unsmoothed drag of its fingers in centimetres.
using System.Numerics;
using Blockfire.Engine.UI;

namespace Blockfire.Engine.Input;

/// <summary>
/// Fingers that land in <see cref="Area"/> press the zone until they lift, even when they slide
/// out. <see cref="DragCentimetres"/> is the summed motion of those fingers since the previous
/// frame in centimetres of screen, x right and y up, unsmoothed. With
/// <see cref="TakesPointerMotion"/>, the captured mouse presses the zone and its motion is the drag,
/// and so does a gamepad's right stick.
/// </summary>
public sealed class TouchZone
{
    private readonly HashSet<int> fingers = new();

    public TouchZone(UiRect area) => Area = area;

    /// <summary>The drag a fully pushed right stick makes in a second, in centimetres: about a half turn at the default sensitivity.</summary>
    public const float StickCentimetresPerSecond = 16f;

    public UiRect Area { get; set; }
    /// <summary>A disabled zone takes no fingers and reports no press.</summary>
    public bool Enabled { get; set; } = true;
    /// <summary>The desktop's captured mouse drives this zone (the aim zone).</summary>
    public bool TakesPointerMotion { get; set; }

    public Vector2 DragCentimetres { get; private set; }
    public int FingerCount => fingers.Count;
    /// <summary>A finger landed and lifted within this frame.</summary>
    public bool TappedThisFrame { get; private set; }
    public bool PointerHeld { get; private set; }

    /// <summary>One or more fingers press the zone; optionally counting a press begun and ended in this frame.</summary>
    public bool IsPressed(bool includeMidFramePress = false) =>
        Enabled && (fingers.Count > 0 || PointerHeld || (includeMidFramePress && TappedThisFrame));

    internal void BeginFrame(InputState input, float deltaTime)
    {
        DragCentimetres = Vector2.Zero;
        TappedThisFrame = false;
        var stickHeld = Enabled && TakesPointerMotion && input.RightStick != Vector2.Zero;
        PointerHeld = (Enabled && TakesPointerMotion && input.PointerCaptured) || stickHeld;
        if (Enabled && TakesPointerMotion && input.PointerCaptured) AddDrag(input.PointerDelta, input);
        // The stick turns the view as a steady drag: how far it is pushed sets how fast.
        if (stickHeld) DragCentimetres += input.RightStick * (StickCentimetresPerSecond * deltaTime);
        if (!Enabled) fingers.Clear();
    }

    internal bool Owns(int fingerId) => fingers.Contains(fingerId);

    internal bool TryTake(Finger finger, Vector2 point)
    {
        if (!Enabled || !Area.Contains(point)) return false;
        if (finger.Tapped) TappedThisFrame = true;
        else fingers.Add(finger.Id);
        return true;
    }

    internal void Move(Finger finger, InputState input) => AddDrag(finger.Delta, input);

    internal void Release(int fingerId) => fingers.Remove(fingerId);

    internal void ReleaseAll() => fingers.Clear();

    private void AddDrag(Vector2 pixels, InputState input) =>
        DragCentimetres += new Vector2(pixels.X, -pixels.Y) / input.PixelsPerCentimetre;
}
