// The HUD's feedback on blows: the hit marker on the crosshair, the hurt arrows round it and the low-health frame.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;

namespace Blockfire.Game.Battle;

public sealed partial class BattleHud
{
    // The marker is twice the picture's pixels; the arrows sit on a ring round the crosshair.
    private static readonly Vector2 HitMarkerSize = new(48, 48);
    private static readonly Vector2 HurtArrowSize = new(64, 64);
    private const float HurtRing = 150f;
    private const float WarningBand = 40f;
    private static readonly Color WarningColor = Color.FromBytes(200, 0, 0, 150);

    private static void BuildFeedback(Transform screen)
    {
        var feedback = HudWidgets.Group("Feedback", screen);
        var marker = feedback.AddComponent<HitMarker>();
        marker.Ticks = Hidden(HudWidgets.Sprite("Hit Marker", feedback.Transform, AtlasArt.HitMarker, Anchor.Center, Vector2.Zero, HitMarkerSize, HudDepth + 1));

        var hurt = feedback.AddComponent<HurtIndicator>();
        hurt.Arrows = new UiSprite?[AtlasArt.HurtDirections];
        for (var d = 0; d < AtlasArt.HurtDirections; d++)
        {
            var angle = d * MathF.Tau / AtlasArt.HurtDirections;
            var at = new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * HurtRing;
            hurt.Arrows[d] = Hidden(HudWidgets.Sprite($"Hurt Arrow {d}", feedback.Transform, AtlasArt.HurtArrow(d), Anchor.Center, at, HurtArrowSize, HudDepth + 1));
        }

        var warning = feedback.AddComponent<LowHealthWarning>();
        warning.Bands =
        [
            WarningEdge("Low Health Top", feedback.Transform, Anchor.Top, new Vector2(1280, WarningBand)),
            WarningEdge("Low Health Bottom", feedback.Transform, Anchor.Bottom, new Vector2(1280, WarningBand)),
            WarningEdge("Low Health Left", feedback.Transform, Anchor.Left, new Vector2(WarningBand, 720)),
            WarningEdge("Low Health Right", feedback.Transform, Anchor.Right, new Vector2(WarningBand, 720)),
        ];
    }

    private static UiSprite WarningEdge(string name, Transform parent, Anchor anchor, Vector2 size)
    {
        var band = HudWidgets.Sprite(name, parent, "White", anchor, Vector2.Zero, size, OverlayDepth + 1);
        band.Color = WarningColor;
        return Hidden(band);
    }

    private static UiSprite Hidden(UiSprite sprite)
    {
        sprite.Enabled = false;
        return sprite;
    }
}
