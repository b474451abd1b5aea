// Whether the player pressed anything at all this frame, for screens that any key or click moves on.
namespace Blockfire.Engine.Input;

public sealed partial class InputState
{
    /// <summary>True when a key or a mouse button went down this frame, or a finger landed or tapped.</summary>
    public bool AnyPressed
    {
        get
        {
            if (pressed.Count > 0 || Array.IndexOf(buttonsPressed, true) >= 0) return true;
            foreach (var finger in fingers)
                if (finger.Phase == FingerPhase.Began || finger.Tapped) return true;
            return false;
        }
    }
}
