// The touch-control layer: walk sticks and touch zones fed by fingers (or the desktop), shown with a fade.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;

namespace Blockfire.Engine.Input;

/// <summary>
/// Polls the fingers each frame: a landing finger goes to the first stick, then the first zone,
/// whose area holds it, unless a hit-testable widget (a HUD button) lies under it. With
/// <see cref="AutoUpdate"/> off, the owner calls <see cref="PollInput"/> and
/// <see cref="UpdateControls"/> itself. Hidden controls release their fingers and take none.
/// </summary>
public sealed class TouchControls : Behaviour
{
    private readonly List<TouchStick> sticks = new();
    private readonly List<TouchZone> zones = new();
    private readonly long creation = EnabledComponents<TouchControls>.NextOrder();
    private float alpha = 1f;
    private float fadeFrom = 1f;
    private float fadeTo = 1f;
    private float fadeTime;
    private float fadeDuration;

    public bool AutoUpdate { get; set; } = true;
    public IReadOnlyList<TouchStick> Sticks => sticks;
    public IReadOnlyList<TouchZone> Zones => zones;
    /// <summary>Drawn opacity, 0..1, following Show and Hide.</summary>
    public float Alpha => alpha;
    public bool IsShown => fadeTo > 0f;

    public TouchStick AddStick(TouchStick stick)
    {
        sticks.Add(stick);
        return stick;
    }

    public TouchZone AddZone(TouchZone zone)
    {
        zones.Add(zone);
        return zone;
    }

    public TouchStick GetStick(int index) => sticks[index];
    public TouchZone GetZone(int index) => zones[index];

    /// <summary>True when the window's layout changed since it was last acknowledged.</summary>
    public bool LayoutChanged => Ui.For(Runtime).LayoutChanged;

    public void AcknowledgeLayoutChange() => Ui.For(Runtime).AcknowledgeLayoutChange();

    /// <summary>Fades the controls in over duration seconds of real time (0: at once).</summary>
    public void Show(float duration = 0f) => FadeTo(1f, duration);

    /// <summary>Fades the controls out; they stop taking input at once.</summary>
    public void Hide(float duration = 0f)
    {
        FadeTo(0f, duration);
        foreach (var stick in sticks) stick.Release();
        foreach (var zone in zones) zone.ReleaseAll();
    }

    private void FadeTo(float target, float duration)
    {
        fadeFrom = alpha;
        fadeTo = target;
        fadeTime = 0f;
        fadeDuration = Math.Max(0f, duration);
        if (fadeDuration == 0f) alpha = target;
    }

    protected internal override void Awake() => Ui.For(Runtime);

    protected internal override void OnEnable() => Ui.For(Runtime).TouchControls.Add(this, creation);

    protected internal override void OnDisable() => Ui.For(Runtime).TouchControls.Remove(creation);

    protected internal override void Update()
    {
        if (!AutoUpdate) return;
        PollInput();
        UpdateControls();
    }

    /// <summary>Reads this frame's fingers and desktop input into the sticks and zones.</summary>
    public void PollInput()
    {
        var input = Runtime.Input;
        var ui = Ui.For(Runtime);
        foreach (var zone in zones) zone.BeginFrame(input, Time.UnscaledDeltaTime);
        if (!IsShown)
        {
            foreach (var zone in zones) zone.ReleaseAll();
            return;
        }
        foreach (var finger in input.Fingers)
        {
            var point = ui.Canvas.ScreenToCanvas(finger.Position);
            var stick = StickHolding(finger.Id);
            var zone = ZoneOwning(finger.Id);
            if (finger.Phase == FingerPhase.Began || finger.Tapped)
            {
                if (stick is not null || zone is not null || ui.HitTest(finger.Position) is not null) continue;
                // A tap has lifted already, so it is no use to a stick.
                if (finger.Tapped || !TakeByStick(finger.Id, point)) TakeByZone(finger, point);
            }
            else if (finger.IsDown)
            {
                stick?.Follow(point);
                zone?.Move(finger, input);
            }
            else
            {
                stick?.Release();
                zone?.Release(finger.Id);
            }
        }
        foreach (var s in sticks) s.ApplyKeys(input);
    }

    private TouchStick? StickHolding(int fingerId)
    {
        foreach (var stick in sticks)
            if (stick.FingerId == fingerId) return stick;
        return null;
    }

    private TouchZone? ZoneOwning(int fingerId)
    {
        foreach (var zone in zones)
            if (zone.Owns(fingerId)) return zone;
        return null;
    }

    /// <summary>The first stick whose area holds the point takes the finger.</summary>
    private bool TakeByStick(int fingerId, Vector2 point)
    {
        foreach (var stick in sticks)
            if (stick.TryTake(fingerId, point)) return true;
        return false;
    }

    /// <summary>The first zone whose area holds the point takes the finger.</summary>
    private void TakeByZone(Finger finger, Vector2 point)
    {
        foreach (var zone in zones)
            if (zone.TryTake(finger, point)) return;
    }

    /// <summary>Advances the fade.</summary>
    public void UpdateControls()
    {
        if (alpha == fadeTo) return;
        fadeTime += Time.UnscaledDeltaTime;
        alpha = fadeDuration <= 0f ? fadeTo : fadeFrom + (fadeTo - fadeFrom) * Math.Clamp(fadeTime / fadeDuration, 0f, 1f);
    }

    /// <summary>Draws the visible sticks at the current alpha.</summary>
    public void Draw(IUiPainter painter)
    {
        if (alpha <= 0f) return;
        var atlas = SpriteAtlas.Shared;
        foreach (var stick in sticks)
        {
            if (!stick.Visible) continue;
            var size = stick.Radius * 2f;
            var knob = stick.Centre + new Vector2(stick.Direction.X, -stick.Direction.Y) * stick.Radius;
            var baseColor = new Color(1, 1, 1, alpha * (stick.Pressed ? 0.9f : 0.6f));
            painter.DrawSprite(atlas.Resolve(WidgetArt.StickBaseName), new UiRect(stick.Centre.X - size / 2, stick.Centre.Y - size / 2, size, size), baseColor, FillMethod.None, 1f);
            painter.DrawSprite(atlas.Resolve(WidgetArt.StickKnobName), new UiRect(knob.X - size / 4, knob.Y - size / 4, size / 2, size / 2), baseColor, FillMethod.None, 1f);
        }
    }
}
