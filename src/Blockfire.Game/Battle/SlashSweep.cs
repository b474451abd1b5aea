// Sweeps a picture on across the view, holds it a moment, fades it and removes its object.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Battle;

/// <summary>
/// The sprite is revealed from the left over <see cref="SweepSeconds"/>, like a swipe, then fades
/// to nothing by <see cref="Seconds"/>, in battle time (a paused battle holds it).
/// </summary>
public sealed class SlashSweep : Behaviour
{
    public UiSprite? Sprite;
    public float SweepSeconds = 0.06f;
    public float Seconds = 0.45f;

    private float age;

    protected override void Start()
    {
        // Each showing of a kept copy sweeps from the start again.
        age = 0f;
        Show();
    }

    protected override void Update()
    {
        age += Time.DeltaTime;
        Show();
        if (age >= Seconds) GameObject.Destroy(GameObject);
    }

    private void Show()
    {
        if (Sprite is null) return;
        Sprite.Fill = FillMethod.Horizontal;
        Sprite.FillAmount = SweepSeconds <= 0f ? 1f : Math.Clamp(age / SweepSeconds, 0f, 1f);
        var fade = Seconds <= SweepSeconds ? 1f : Math.Clamp((age - SweepSeconds) / (Seconds - SweepSeconds), 0f, 1f);
        Sprite.Alpha = 1f - fade * fade;
    }
}
