// A ring that keeps growing out of its widget and fading, to mark the region to play next.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Career.Select;

public sealed class UiRipple : Behaviour
{
    /// <summary>Seconds of one ripple, real time.</summary>
    public float Period = 1.2f;
    /// <summary>How much larger the ring is at the end of a ripple.</summary>
    public float Growth = 0.6f;

    private Widget? widget;
    private Vector2 baseSize;
    private float phase;

    protected override void Start()
    {
        widget = GetComponent<Widget>();
        if (widget is not null) baseSize = widget.Size;
    }

    protected override void Update()
    {
        if (widget is null) return;
        phase = (phase + Time.UnscaledDeltaTime / Period) % 1f;
        widget.Size = baseSize * (1f + Growth * phase);
        widget.Alpha = 1f - phase;
    }
}
