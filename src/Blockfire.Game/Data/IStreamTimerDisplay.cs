// A screen that shows buttons gated by the countdown timers and redraws them when one finishes.
namespace Blockfire.Game.Data;

public interface IStreamTimerDisplay
{
    /// <summary>Called when a timer finishes while the screen's scene is loaded.</summary>
    void RefreshStreamButtons();
}
