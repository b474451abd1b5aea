// Shows the claw strokes over the player's view when an enemy's swing reaches the player.
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;

namespace Blockfire.Game.Enemies;

/// <summary>
/// Sits beside <see cref="Bim_Script"/> on a swing's attack object; the first touch of the player
/// makes <see cref="Overlay"/>, once, however many of the player's colliders the swing overlaps.
/// </summary>
public sealed class ClawSlash : Behaviour
{
    public Template? Overlay;

    private bool shown;

    // A kept swing flies again: its strokes may show once more.
    protected override void OnEnable() => shown = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (shown || Overlay is null || other.GameObject.Tag != BattleTags.Player) return;
        shown = true;
        GameObject.Instantiate(Overlay);
    }
}
