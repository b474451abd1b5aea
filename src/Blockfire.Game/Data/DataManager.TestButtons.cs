// The two debug buttons of the record keeper: delete everything, save now.
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Presentation;

namespace Blockfire.Game.Data;

public sealed partial class DataManager
{
    private const float TestButtonSize = 100f;
    private static readonly Color TestButtonColor = new(0.2f, 0.2f, 0.2f, 0.8f);

    protected override void OnGUI()
    {
        if (!TestMode) return;
        if (TestButton(Gui.Width / 2f, 0, "Delete"))
        {
            PlayerPrefsPro2.DeleteAll();
            GameObject.FindObjectOfType<IDebugOverlay>()?.GetData("Data Delete");
        }
        if (TestButton(0, 0, "save"))
        {
            SaveData();
            GameObject.FindObjectOfType<IDebugOverlay>()?.GetData("Data Save");
        }
    }

    /// <summary>Draws one square button; true when the left button went down on it this frame.</summary>
    private bool TestButton(float x, float y, string text)
    {
        Gui.FillRect(x, y, TestButtonSize, TestButtonSize, TestButtonColor);
        Gui.Text(text, x + 8, y + TestButtonSize / 2 - 10, 20, Color.White);
        var input = Runtime.Input;
        var p = input.PointerPosition;
        return input.WasPressed(MouseButton.Left) && p.X >= x && p.X < x + TestButtonSize && p.Y >= y && p.Y < y + TestButtonSize;
    }
}
