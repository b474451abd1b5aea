// A frame-rate counter: the average frames per second over each half second, on a label.
using System.Globalization;
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Presentation;

public sealed class HUDFPS : Behaviour
{
    public bool Active_This;
    public UiLabel? Label_Fps;
    public float updateInterval = 0.5f;

    private float accum;
    private int frames;
    private float timeleft;

    protected override void Start() => timeleft = updateInterval;

    protected override void Update()
    {
        if (!Active_This) return;
        var dt = Time.DeltaTime;
        // A paused frame (time scale 0) has no rate; counting it would turn the average into NaN for good.
        if (dt <= 0f) return;
        timeleft -= dt;
        accum += Time.TimeScale / dt;
        frames++;
        if (timeleft > 0f) return;
        if (Label_Fps is not null) Label_Fps.Text = string.Format(CultureInfo.InvariantCulture, "{0:F2} FPS", accum / frames);
        accum = 0f;
        frames = 0;
        timeleft = updateInterval;
    }
}
