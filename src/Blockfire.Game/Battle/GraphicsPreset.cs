// One graphics level's look of the world view.
namespace Blockfire.Game.Battle;

/// <summary>
/// The look of one graphics level: the view distance, the share of
/// particles released, whether map corners are shaded, and the display text that tells the player so.
/// </summary>
public sealed record GraphicsPreset(float ViewDistance, float ParticleAmount, bool AmbientOcclusion, int Description);
