// Widgets the lobby and the career screens share: icon buttons, dialogs over a dimmed screen, captioned values.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Art;
using Blockfire.Game.Battle;

namespace Blockfire.Game.Scenes;

internal static class CareerWidgets
{
    public static readonly Color Heading = Color.FromBytes(255, 210, 80);
    public static readonly Color Dim = Color.FromBytes(0, 0, 0, 150);
    public static readonly Color DialogColor = Color.FromBytes(28, 34, 54, 240);
    public static readonly Color StripColor = Color.FromBytes(16, 20, 34, 210);

    // Constants for the icon buttons: the icon sits left of the caption, both centred in the button.
    private const float IconGap = 8f;

    /// <summary>
    /// A button with an icon and a display text beside it; the whole face hovers, presses and clicks.
    /// A zero text number makes an icon-only button.
    /// </summary>
    public static UiButton IconButton(string name, Transform? parent, int text, string icon, Anchor anchor, Vector2 position, Vector2 size,
        Action onClick, string face = AtlasArt.MenuButton, float fontSize = 16, int depth = 0)
    {
        var button = HudWidgets.Button(name, parent, "", anchor, position, size, onClick, depth);
        button.SpriteName = face;
        var iconSize = MathF.Min(size.Y - 16, 48);
        if (text == 0)
        {
            HudWidgets.Sprite(name + " Icon", button.Transform, icon, Anchor.Center, Vector2.Zero, new Vector2(iconSize, iconSize), depth);
            return button;
        }
        HudWidgets.TextLabel(name + " Text", button.Transform, text, Anchor.Left, new Vector2(iconSize + IconGap * 2, 0),
            new Vector2(size.X - iconSize - IconGap * 3, size.Y), fontSize, TextAlignment.Left, depth);
        HudWidgets.Sprite(name + " Icon", button.Transform, icon, Anchor.Left, new Vector2(IconGap, 0), new Vector2(iconSize, iconSize), depth);
        return button;
    }

    /// <summary>A plain button with a display text caption on one of the game's faces.</summary>
    public static UiButton TextButton(string name, Transform? parent, int text, Anchor anchor, Vector2 position, Vector2 size, Action onClick,
        string face = AtlasArt.MenuButton, int depth = 0)
    {
        var button = HudWidgets.TextButton(name, parent, text, anchor, position, size, onClick, depth);
        button.SpriteName = face;
        return button;
    }

    /// <summary>
    /// A panel root: the whole screen dimmed and a framed dialog in the middle with its title. Returns the
    /// root to show and hide, and the dialog that holds the content.
    /// </summary>
    public static (GameObject Root, Transform Dialog) Dialog(string name, int title, Vector2 size, int depth)
    {
        var root = HudWidgets.Group(name, null);
        var dim = HudWidgets.Add<UiPanel>(name + " Dim", root.Transform, Anchor.Center, Vector2.Zero, UiCanvasSize, depth);
        dim.Color = Dim;
        dim.Border = 0f;
        // The dimmed screen catches presses, so nothing under the dialog reacts.
        dim.RaycastTarget = true;
        var dialog = HudWidgets.Panel(name + " Dialog", root.Transform, Anchor.Center, Vector2.Zero, size, depth);
        dialog.Color = DialogColor;
        var heading = HudWidgets.TextLabel(name + " Title", dialog.Transform, title, Anchor.Top, new Vector2(0, 14), new Vector2(size.X - 32, 32), 32,
            depth: depth);
        heading.Color = Heading;
        return (root, dialog.Transform);
    }

    /// <summary>A line of wrapped display text inside a dialog.</summary>
    public static UiLabel Message(string name, Transform dialog, int text, Vector2 position, Vector2 size, int depth) =>
        HudWidgets.TextLabel(name, dialog, text, Anchor.Top, position, size, 16, TextAlignment.Center, depth);

    /// <summary>A caption from the tables on the left and a value label on the right; returns the value label.</summary>
    public static UiLabel Stat(string name, Transform parent, int caption, Vector2 position, float width, int depth)
    {
        HudWidgets.TextLabel(name + " Caption", parent, caption, Anchor.TopLeft, position, new Vector2(width * 0.62f, 24), 16, TextAlignment.Left, depth);
        var value = HudWidgets.Label(name + " Value", parent, "", Anchor.TopLeft, position + new Vector2(width * 0.62f, 0), new Vector2(width * 0.38f, 24),
            16, TextAlignment.Right, depth);
        value.Color = Heading;
        return value;
    }

    /// <summary>Wider than any window the canvas scales to, so a dimmed screen covers it all.</summary>
    public static readonly Vector2 UiCanvasSize = new(4000, 4000);
}
