// What a pick-up pays when the player collects it.
namespace Blockfire.Game.Pickups;

public enum Type_Items
{
    GOLD = 0,
    GEM = 1,
    BLOCK = 2,
    BOX = 3,
    SOUL = 4,
    BULLET = 5,
    BULLET_FULL = 6,
    MEDIKIT = 7,
    KEY = 8,
    JUMPKIT = 9,
}
