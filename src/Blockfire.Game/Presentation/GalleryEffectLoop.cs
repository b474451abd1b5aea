// Replays the gallery's one-shot effects on a beat and flashes the muzzle light with them.
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;

namespace Blockfire.Game.Presentation;

public sealed class GalleryEffectLoop : Behaviour
{
    // The muzzle light stays on this long after each shot.
    private const float LightSeconds = 0.2f;

    private float timer;
    private float lightTimer;

    public ParticleEmitter? Emitter { get; set; }
    public Light? Light { get; set; }
    public float Interval { get; set; } = 0.8f;

    protected override void Update()
    {
        timer += Time.DeltaTime;
        if (timer >= Interval)
        {
            timer = 0;
            Emitter?.Play();
            if (Light is not null)
            {
                Light.Enabled = true;
                lightTimer = LightSeconds;
            }
        }
        if (lightTimer > 0)
        {
            lightTimer -= Time.DeltaTime;
            if (lightTimer <= 0 && Light is not null) Light.Enabled = false;
        }
    }
}
