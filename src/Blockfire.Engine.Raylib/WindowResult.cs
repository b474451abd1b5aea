// How a run in the window ended, as far as the command line cares.
namespace Blockfire.Engine.Raylib;

public enum WindowResult
{
    /// <summary>No window could be opened.</summary>
    NotOpened,
    /// <summary>The window ran until it was closed, the game quit or the frame limit was reached.</summary>
    Ran,
    /// <summary>The window ran, but the asked-for screenshot could not be written.</summary>
    ScreenshotNotSaved,
}
