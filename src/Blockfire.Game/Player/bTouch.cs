// The touch registry: HUD buttons report fingers under virtual keys that game code polls like keys.
using Blockfire.Engine.Core;

namespace Blockfire.Game.Player;

/// <summary>
/// Each key has a touch channel (on from the first frame after a finger lands on its button until
/// that finger lifts) and a state channel (on only while the finger stays on the button). Edges
/// last one registry update. Keys are made on first use and never removed.
/// </summary>
public sealed class bTouch : Behaviour
{
    /// <summary>The scene's registry.</summary>
    [RuntimeStatic] public static bTouch? instance;

    public const float RawAxisValue = 1.1f;

    public float DoubleSpeed = 0.25f;
    public float SensitivityAxis = 0.25f;
    public List<tTouchClass> ArrayTouch = new();
    public List<AxisClass> ArrayAxis = new();

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Update()
    {
        var now = Time.GameTime;
        var dt = Time.DeltaTime;
        foreach (var t in ArrayTouch) UpdateKey(t, now, dt);
        foreach (var axis in ArrayAxis) UpdateAxis(axis, dt);
    }

    private void UpdateKey(tTouchClass t, float now, float dt)
    {
        t.TouchDown = false;
        t.TouchUp = false;
        t.DoubleTouch = false;
        t.TouchUpState = false;
        t.TouchUpState2 = false;

        if (t.TouchState)
        {
            t.HoldTimeState += dt;
            if (!t.TouchingState)
            {
                t.TouchingState = true;
                t.TouchDown = true;
            }
        }
        else if (t.TouchingState)
        {
            t.TouchingState = false;
            t.TouchUpState = true;
            t.TimeState = now;
            t.HoldTimeState = 0f;
            if (t.UpInState)
            {
                t.UpInState = false;
                t.TouchUpState2 = true;
            }
            if (now < t.Time + DoubleSpeed) t.DoubleTouch = true;
        }

        if (t.Touch)
        {
            t.HoldTime += dt;
            if (!t.Touching)
            {
                t.Touching = true;
                t.TouchDown = true;
            }
        }
        else if (t.Touching)
        {
            t.Touching = false;
            t.TouchUp = true;
            t.Time = now;
            t.HoldTime = 0f;
        }
    }

    private void UpdateAxis(AxisClass axis, float dt)
    {
        if (axis.Negative == -1) axis.Negative = ArrayTouch.FindIndex(t => t.Key == axis.NegativeKey);
        if (axis.Positive == -1) axis.Positive = ArrayTouch.FindIndex(t => t.Key == axis.PositiveKey);
        if (axis.Negative == -1 || axis.Positive == -1)
        {
            if (axis.Negative != -1)
            {
                var negative = ArrayTouch[axis.Negative];
                axis.Value = negative.Touch ? -RawAxisValue : 0f;
                axis.ValueState = negative.TouchState ? -RawAxisValue : 0f;
            }
            if (axis.Positive != -1)
            {
                var positive = ArrayTouch[axis.Positive];
                axis.Value = positive.Touch ? RawAxisValue : 0f;
                axis.ValueState = positive.TouchState ? RawAxisValue : 0f;
            }
        }
        else
        {
            var negative = ArrayTouch[axis.Negative];
            var positive = ArrayTouch[axis.Positive];
            axis.Value = positive.Touch ? RawAxisValue : negative.Touch ? -RawAxisValue : 0f;
            axis.ValueState = positive.TouchState ? RawAxisValue : negative.TouchState ? -RawAxisValue : 0f;
        }
        var factor = SensitivityAxis > 0f ? Math.Clamp(dt / SensitivityAxis, 0f, 1f) : 1f;
        axis.ValueSmooth = Math.Clamp(axis.ValueSmooth + (axis.Value - axis.ValueSmooth) * factor, -1f, 1f);
        axis.ValueSmoothState = Math.Clamp(axis.ValueSmoothState + (axis.ValueState - axis.ValueSmoothState) * factor, -1f, 1f);
    }

    private static tTouchClass? Find(string key)
    {
        if (instance is null) return null;
        foreach (var t in instance.ArrayTouch)
            if (t.Key == key) return t;
        return null;
    }

    private static AxisClass? FindAxis(string key)
    {
        if (instance is null) return null;
        foreach (var a in instance.ArrayAxis)
            if (a.Key == key) return a;
        return null;
    }

    private static void Register(string key) =>
        instance?.ArrayTouch.Add(new tTouchClass { Key = key, Touch = true, TouchState = true });

    // Writers, used by the HUD buttons.

    public static void SetTouch(string key)
    {
        if (Find(key) is { } t) t.Touch = true;
        else Register(key);
    }

    public static void SetTouchState(string key)
    {
        if (Find(key) is { } t) t.TouchState = true;
        else Register(key);
    }

    public static void SetTouchUp(string key)
    {
        if (Find(key) is { } t) t.Touch = false;
    }

    public static void SetTouchUpState(string key, bool UpInState)
    {
        if (Find(key) is not { } t) return;
        if (UpInState) t.UpInState = true;
        t.TouchState = false;
    }

    public static void SetAxis(string negativeKey, string positiveKey, string key) =>
        instance?.ArrayAxis.Add(new AxisClass { Key = key, NegativeKey = negativeKey, PositiveKey = positiveKey });

    // Readers: false or 0 for a key that is not registered.

    public static bool GetTouch(string key) => Find(key)?.Touch ?? false;
    public static bool GetTouchState(string key) => Find(key)?.TouchState ?? false;
    public static bool GetTouchDown(string key) => Find(key)?.TouchDown ?? false;
    public static bool GetTouchUp(string key) => Find(key)?.TouchUp ?? false;
    public static bool GetTouchUpState(string key) => Find(key)?.TouchUpState ?? false;
    public static bool GetTouchUpState2(string key) => Find(key)?.TouchUpState2 ?? false;
    public static bool GetDoubleTouch(string key) => Find(key)?.DoubleTouch ?? false;
    public static float GetHoldTime(string key) => Find(key)?.HoldTime ?? 0f;
    public static float GetHoldTimeState(string key) => Find(key)?.HoldTimeState ?? 0f;
    public static float GetAxis(string keyAxis) => FindAxis(keyAxis)?.ValueSmooth ?? 0f;
    public static float GetAxisState(string keyAxis) => FindAxis(keyAxis)?.ValueSmoothState ?? 0f;
    public static float GetAxisRaw(string keyAxis) => FindAxis(keyAxis)?.Value ?? 0f;
    public static float GetAxisRawState(string keyAxis) => FindAxis(keyAxis)?.ValueState ?? 0f;
}
