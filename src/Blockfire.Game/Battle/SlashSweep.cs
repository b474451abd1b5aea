// Sweeps a picture on across the view, holds it a moment, fades it and removes its object.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Battle;

/// <summary>
/// The sprite is revealed from the left over <see cref="SweepSeconds"/>, like a swipe, then fades
/// to nothing by <see cref="Seconds"/>, in battle time (a paused battle holds it). At most
/// <see cref="MostShown"/> show at once: the copies lie on the same spot, and one under two newer,
/// stronger ones shows nothing of its own while it costs a window its whole area again.
/// </summary>
public sealed class SlashSweep : Behaviour
{
    public const int MostShown = 2;

    // The sweeps on screen, oldest first.
    [RuntimeStatic] private static List<SlashSweep>? showing;

    public UiSprite? Sprite;
    public float SweepSeconds = 0.06f;
    public float Seconds = 0.45f;

    private float age;

    protected override void Start()
    {
        // Each showing of a kept copy sweeps from the start again.
        age = 0f;
        Show();
        var list = showing ??= new List<SlashSweep>(MostShown + 1);
        list.Add(this);
        if (list.Count <= MostShown) return;
        var oldest = list[0];
        list.RemoveAt(0);
        // Gone from this frame's picture already, not only once the frame ends.
        if (oldest.Sprite is { } sprite) sprite.Alpha = 0f;
        GameObject.Destroy(oldest.GameObject);
    }

    protected override void OnDisable() => showing?.Remove(this);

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
