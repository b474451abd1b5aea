// One virtual key of the touch registry: its two channels' levels, edges, release times and hold times.
namespace Blockfire.Game.Player;

public sealed class tTouchClass
{
    public string Key = "";
    /// <summary>The finger lifted while the state channel was being released.</summary>
    public bool UpInState;
    public bool TouchDown;
    public bool Touch;
    public bool TouchState;
    public bool Touching;
    public bool TouchingState;
    public bool TouchUp;
    public bool TouchUpState;
    public bool TouchUpState2;
    public bool DoubleTouch;
    /// <summary>Game time of the last release of the touch channel.</summary>
    public float Time;
    /// <summary>Game time of the last release of the state channel.</summary>
    public float TimeState;
    public float HoldTime;
    public float HoldTimeState;
}
