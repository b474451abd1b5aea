// Pops up damage numbers above a spot, the way hits on enemies show them.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;

namespace Blockfire.Game.Presentation;

/// <summary>
/// Spawns a separate text object near its own position every 0.45 s, with a random value and a
/// larger red style for criticals. It keeps no reference to them: the FloatingText added last
/// moves, fades and destroys each one.
/// </summary>
public sealed class GalleryDamageNumbers : Behaviour
{
    private const float Interval = 0.45f;
    /// <summary>
    /// Starts full, so the first Update already shows a number.
    /// </summary>
    private float timer = Interval;

    protected override void Update()
    {
        timer += Time.DeltaTime;
        if (timer < Interval) return;
        // Dropping the excess limits a long frame to one number.
        timer = 0;
        var random = Runtime.Random;
        var number = new GameObject(Runtime, "Damage Number");
        number.Transform.Position = Transform.Position + new Vector3(random.Range(-0.6f, 0.6f), random.Range(0f, 0.4f), 0);
        var text = number.AddComponent<Text3D>();
        var critical = random.Range(0, 4) == 0;
        text.Text = random.Range(critical ? 180 : 20, critical ? 400 : 120).ToString(System.Globalization.CultureInfo.InvariantCulture);
        text.Color = critical ? new Color(1f, 0.3f, 0.2f) : new Color(1f, 0.92f, 0.3f);
        text.Size = critical ? 0.9f : 0.6f;
        number.AddComponent<FloatingText>();
    }
}
