// Pictures drawn over the player's view for a moment: the claw strokes of an enemy's swing.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;

namespace Blockfire.Game.Battle;

public static class ViewEffects
{
    // The strokes cover the middle of the view, under the HUD, scaled by whole pixels of the picture.
    private const int SlashScale = 7;
    private const int Depth = 0;

    /// <summary>Claw strokes that sweep across the middle of the view and fade; each swing that lands shows one, so faded ones are kept.</summary>
    public static readonly Template ClawSlash = new("Claw Slash", root =>
    {
        var size = new Vector2(64 * SlashScale);
        var sprite = HudWidgets.Sprite("Claw Slash Strokes", root.Transform, AtlasArt.SlashEffect, Anchor.Center, Vector2.Zero, size, Depth);
        root.AddComponent<SlashSweep>().Sprite = sprite;
    })
    { Reused = true };
}
