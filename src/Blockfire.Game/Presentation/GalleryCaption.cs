// Labels the gallery's exhibits in the window so a screenshot says what it shows.
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;

namespace Blockfire.Game.Presentation;

/// <summary>
/// Draws two shaded text boxes on each GUI pass, reading the animator caption and dissolve power
/// afresh from the linked exhibits, then outlines the close-up camera's picture. A missing exhibit
/// leaves its caption blank or at 0.000; a missing or disabled camera drops the outline.
/// </summary>
public sealed class GalleryCaption : Behaviour
{
    public GalleryStateCycler? Character { get; set; }
    public GalleryDissolveLoop? Dissolve { get; set; }
    /// <summary>The picture-in-picture camera, framed so it stands out from the main view.</summary>
    public Camera? CloseUp { get; set; }

    protected override void OnGUI()
    {
        var shade = new Color(0, 0, 0, 0.55f);
        Gui.FillRect(8, 8, 430, 64, shade);
        Gui.Text("Gallery: voxel map, animator, dissolve, particles, light", 16, 14, 20, Color.White);
        Gui.Text($"animator: {Character?.Caption}", 16, 40, 20, new Color(0.6f, 1f, 0.4f));
        Gui.FillRect(8, 78, 260, 30, shade);
        Gui.Text($"_DissolvePower {Dissolve?.Power ?? 0:0.000}", 16, 84, 20, new Color(1f, 0.7f, 0.3f));
        if (CloseUp is null || !CloseUp.Enabled) return;
        // Rect holds fractions of the window, y counted from the top: x 0.7 in a window 1000 wide
        // gives left 700.
        var (x, y, w, h) = CloseUp.Rect;
        float left = x * Gui.Width, top = y * Gui.Height, width = w * Gui.Width, height = h * Gui.Height;
        const float Line = 3;
        var frame = new Color(0.95f, 0.85f, 0.4f);
        // The strips lie just outside the picture; top and bottom run 3 further at both ends to
        // fill the corners.
        Gui.FillRect(left - Line, top - Line, width + 2 * Line, Line, frame);
        Gui.FillRect(left - Line, top + height, width + 2 * Line, Line, frame);
        Gui.FillRect(left - Line, top, Line, height, frame);
        Gui.FillRect(left + width, top, Line, height, frame);
        Gui.Text("close-up camera", left + 6, top + 4, 20, frame);
    }
}
