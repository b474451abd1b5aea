// What a sponsor break shows while it runs: the first provider a tip of the game, the second pictures of the other modes.
namespace Blockfire.Game.Services;

public enum BreakLook
{
    Tip,
    Modes,
}
