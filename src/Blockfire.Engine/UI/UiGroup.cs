// A rectangle that only places the widgets it holds: nothing is drawn and nothing is hit.
namespace Blockfire.Engine.UI;

/// <summary>
/// Children anchor to the group's rectangle instead of the window's, so a layout drawn for the
/// 1280x720 design can sit centred in a window of another shape.
/// </summary>
public sealed class UiGroup : Widget
{
    public override void Draw(IUiPainter painter, UiRect rect) { }
}
