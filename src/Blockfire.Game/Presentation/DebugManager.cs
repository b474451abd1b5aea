// The developer's on-screen log: the last five lines, newest first, drawn while TestMode is on.
using System.Globalization;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;

namespace Blockfire.Game.Presentation;

public sealed class DebugManager : Behaviour, IDebugOverlay
{
    [RuntimeStatic] public static DebugManager? instance;

    public const int LineCount = 5;
    private const float LineHeight = 20f;
    private const float TextSize = 16f;

    public bool TestMode;
    public string[] DebugText = Enumerable.Repeat("", LineCount).ToArray();

    protected override void Awake() => instance = this;

    /// <summary>Pushes the lines down one (the oldest is lost) and puts "(local date and time) text" on top.</summary>
    public void GetData(string text)
    {
        for (var i = DebugText.Length - 1; i > 0; i--) DebugText[i] = DebugText[i - 1];
        if (DebugText.Length > 0)
            DebugText[0] = "(" + DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + ") " + text;
    }

    protected override void OnGUI()
    {
        if (!TestMode) return;
        for (var i = 0; i < DebugText.Length; i++)
        {
            Gui.Text(DebugText[i], 0, i * LineHeight + (LineHeight - TextSize) / 2, TextSize, Color.White);
        }
    }
}
