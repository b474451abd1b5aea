// Holds a pop-up for a while, fades its widget out in real time and removes it.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Presentation;

/// <summary>
/// Counts unscaled time, so a banner shown on a paused screen still goes away. The widget on the
/// same object fades, and every widget under it with it.
/// </summary>
public sealed class BannerFade : Behaviour
{
    public float HoldSeconds = 1.6f;
    public float FadeSeconds = 0.5f;

    private Widget? widget;
    private float startAlpha;
    private float elapsed;

    protected override void Start()
    {
        widget = GetComponent<Widget>();
        startAlpha = widget?.Alpha ?? 1f;
    }

    protected override void Update()
    {
        elapsed += Time.UnscaledDeltaTime;
        var fade = FadeSeconds > 0 ? Math.Clamp((elapsed - HoldSeconds) / FadeSeconds, 0f, 1f) : elapsed >= HoldSeconds ? 1f : 0f;
        if (widget is not null) widget.Alpha = startAlpha * (1f - fade);
        if (fade >= 1f) GameObject.Destroy(GameObject);
    }
}
