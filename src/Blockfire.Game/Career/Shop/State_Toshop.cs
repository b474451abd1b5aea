// The shop tabs a button elsewhere can open, by the number stored under "SHOP".
namespace Blockfire.Game.Career.Shop;

public enum State_Toshop
{
    GOLD = 0,
    GEM = 1,
    FREE = 2,
    SPEACIAL = 3,
}
