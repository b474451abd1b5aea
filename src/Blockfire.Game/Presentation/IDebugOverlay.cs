// The on-screen debug lines that test buttons and diagnostics write to.
namespace Blockfire.Game.Presentation;

public interface IDebugOverlay
{
    /// <summary>Adds a line to the overlay, newest first.</summary>
    void GetData(string text);
}
