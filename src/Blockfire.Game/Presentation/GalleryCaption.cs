// Labels the gallery's exhibits in the window so a screenshot says what it shows.
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;

namespace Blockfire.Game.Presentation;

public sealed class GalleryCaption : Behaviour
{
    public GalleryStateCycler? Character { get; set; }
    public GalleryDissolveLoop? Dissolve { get; set; }

    protected override void OnGUI()
    {
        var shade = new Color(0, 0, 0, 0.55f);
        Gui.FillRect(8, 8, 430, 64, shade);
        Gui.Text("Gallery: voxel map, animator, dissolve, particles, light", 16, 14, 20, Color.White);
        Gui.Text($"animator: {Character?.Caption}", 16, 40, 20, new Color(0.6f, 1f, 0.4f));
        Gui.FillRect(8, 78, 260, 30, shade);
        Gui.Text($"_DissolvePower {Dissolve?.Power ?? 0:0.000}", 16, 84, 20, new Color(1f, 0.7f, 0.3f));
    }
}
