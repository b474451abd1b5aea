// How far a phased monster has gone: its starting phase and its two stronger ones.
namespace Blockfire.Game.Enemies;

public enum STATE_PHASE
{
    P0 = 0,
    P1 = 1,
    P2 = 2,
}
