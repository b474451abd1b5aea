// What an enemy is doing: chasing, attacking, dead, idle or recovering from an attack.
namespace Blockfire.Game.Enemies;

public enum STATE_MON
{
    SEARCH = 0,
    ATTACK = 1,
    DEATH = 2,
    IDLE = 3,
    WAIT = 4,
}
