// The black cover the start fader lifts from the logo: a flat colour, so the first frame needs no sprite atlas.
using Blockfire.Engine.UI;

namespace Blockfire.Game.Startup;

public sealed class StartupCover : Widget
{
    public override void Draw(IUiPainter painter, UiRect rect) => painter.FillRect(rect, DrawColor);
}
