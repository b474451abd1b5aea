// Full-screen overlays under the HUD: the red and green flashes and the scope picture.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Battle;

public sealed partial class BattleHud
{
    // The scope's round view, cut out of black strips so its edge steps like the rest of the blocky world.
    private const float ScopeRadius = 330f;
    private const float ScopeStrip = 10f;
    private const float EdgeBand = 56f;
    private const float FlashWashAlpha = 0.18f;
    private const float FlashBandAlpha = 0.45f;
    // Farther than any window reaches past the design, in canvas units.
    private const float BeyondReach = 16384f;

    private void BuildOverlays(Transform root)
    {
        UI_RED = Flash("UI_RED", root, Color.FromBytes(230, 20, 20));
        UI_GREEN = Flash("UI_GREEN", root, Color.FromBytes(40, 230, 90));
        ScopeOverlay = Scope(root);
        ScopeOverlayWeak = Frame("Scope Weak", root, new Color(0f, 0f, 0f, 0.45f));
    }

    // A light wash over the view with stronger bands along the edges.
    private static GameObject Flash(string name, Transform root, Color color)
    {
        var flash = HudWidgets.Group(name, root, active: false);
        var frame = HudWidgets.Add<ScreenFlash>(name + " Frame", flash.Transform, Anchor.Center, Vector2.Zero, new Vector2(1280, 720), OverlayDepth);
        frame.Color = color;
        frame.Band = EdgeBand;
        frame.WashAlpha = FlashWashAlpha;
        frame.BandAlpha = FlashBandAlpha;
        return flash;
    }

    // Four bands along the screen's edges.
    private static GameObject Frame(string name, Transform root, Color color)
    {
        var frame = HudWidgets.Group(name, root, active: false);
        var t = frame.Transform;
        Band(t, name + " Top", Anchor.Top, new Vector2(1280, EdgeBand), color);
        Band(t, name + " Bottom", Anchor.Bottom, new Vector2(1280, EdgeBand), color);
        Band(t, name + " Left", Anchor.Left, new Vector2(EdgeBand, 720 - 2 * EdgeBand), color);
        Band(t, name + " Right", Anchor.Right, new Vector2(EdgeBand, 720 - 2 * EdgeBand), color);
        return frame;
    }

    private static void Band(Transform parent, string name, Anchor anchor, Vector2 size, Color color) =>
        HudWidgets.Sprite(name, parent, "White", anchor, Vector2.Zero, size, OverlayDepth + 1).Color = color;

    private static GameObject Scope(Transform root)
    {
        var scope = HudWidgets.Group("Scope", root, active: false);
        // The picture is drawn for the 1280x720 design, centred on the crosshair in a window of any shape.
        var t = HudWidgets.Add<UiGroup>("Scope View", scope.Transform, Anchor.Center, Vector2.Zero, new Vector2(1280, 720), OverlayDepth).Transform;
        var black = Color.Black;
        Beyond(t, "Scope Beyond Left", Anchor.Left, new Vector2(1f, 0.5f));
        Beyond(t, "Scope Beyond Right", Anchor.Right, new Vector2(0f, 0.5f));
        Beyond(t, "Scope Beyond Top", Anchor.Top, new Vector2(0.5f, 1f));
        Beyond(t, "Scope Beyond Bottom", Anchor.Bottom, new Vector2(0.5f, 0f));
        for (var top = 0f; top < 720f; top += ScopeStrip)
        {
            var dy = MathF.Abs(top + ScopeStrip / 2 - 360f);
            var half = dy >= ScopeRadius ? 0f : MathF.Sqrt(ScopeRadius * ScopeRadius - dy * dy);
            var strip = (int)(top / ScopeStrip);
            if (half <= 0f)
            {
                Strip(t, $"Scope Row {strip}", new Vector2(0, top), new Vector2(1280f, ScopeStrip), black);
                continue;
            }
            Strip(t, $"Scope Left {strip}", new Vector2(0, top), new Vector2(640f - half, ScopeStrip), black);
            Strip(t, $"Scope Right {strip}", new Vector2(640f + half, top), new Vector2(640f - half, ScopeStrip), black);
        }
        var line = new Color(0f, 0f, 0f, 0.85f);
        Strip(t, "Scope Cross H", new Vector2(640f - ScopeRadius, 359f), new Vector2(2 * ScopeRadius, 2f), line);
        Strip(t, "Scope Cross V", new Vector2(639f, 360f - ScopeRadius), new Vector2(2f, 2 * ScopeRadius), line);
        return scope;
    }

    // Black beyond one side of the design, out to any window edge.
    private static void Beyond(Transform view, string name, Anchor side, Vector2 pivot)
    {
        var beyond = HudWidgets.Sprite(name, view, "White", side, Vector2.Zero, new Vector2(BeyondReach, BeyondReach), OverlayDepth);
        beyond.Pivot = pivot;
        beyond.Color = Color.Black;
    }

    private static void Strip(Transform parent, string name, Vector2 position, Vector2 size, Color color) =>
        HudWidgets.Sprite(name, parent, "White", Anchor.TopLeft, position, size, OverlayDepth).Color = color;
}
