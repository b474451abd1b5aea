// How an enemy's wind-up sounds, by what its attack is.
namespace Blockfire.Game.Art;

public enum WindUpStyle
{
    /// <summary>A claw or fist swing at arm's length.</summary>
    Swing,
    /// <summary>A thrown or fired ball.</summary>
    Throw,
    /// <summary>A charge that leaves a bomb behind.</summary>
    Fuse,
}
