// A 1280x720 screen for the immediate GUI that keeps every text drawn on it.
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;

namespace Blockfire.Game.Tests.Data;

internal sealed class RecordingPainter : IGuiPainter
{
    public List<(string Text, float X, float Y)> Texts { get; } = new();
    public int Width => 1280;
    public int Height => 720;
    public void FillRect(float x, float y, float width, float height, Color color) { }
    public void Text(string text, float x, float y, float size, Color color) => Texts.Add((text, x, y));

    /// <summary>Runs one GUI pass of the runtime on a new painter, then takes the painter away again.</summary>
    public static RecordingPainter Draw(Runtime runtime)
    {
        var painter = new RecordingPainter();
        Gui.Painter = painter;
        try
        {
            runtime.RunGui();
        }
        finally
        {
            Gui.Painter = null;
        }
        return painter;
    }
}
