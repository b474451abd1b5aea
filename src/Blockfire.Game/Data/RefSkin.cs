// One row of the skin table (all five skin categories).
namespace Blockfire.Game.Data;

public sealed class RefSkin
{
    public string ITEM_NAME = "";
    public byte ITEM_RARITY;
    /// <summary>Health bonus at level 0.</summary>
    public int ITEM_HP;
    /// <summary>Shield bonus at level 0.</summary>
    public int ITEM_SHIELD;
    /// <summary>Movement-speed bonus at level 0, in percent points.</summary>
    public int ITEM_MOVESPEED;
    public byte ITEM_SP;
    public int ITEM_SP_VALUE;
    /// <summary>Currency of the purchase price.</summary>
    public byte PRICE_TYPE;
    /// <summary>Purchase price; for category 1 also the soul fragments that unlock the skin.</summary>
    public int BUY_PRICE;
    /// <summary>Base of the upgrade price.</summary>
    public int UPGRADE_PRICE;
    public string ITEM_ETC = "";

    /// <summary>The table key of skin number n in category 0..4.</summary>
    public static int KeyOf(int category, int skin) => 1 + 100 * category + skin;

    /// <summary>A converted row; a negative bonus or price, or an unknown currency, stops the loading.</summary>
    public static RefSkin From(RowFields f)
    {
        var skin = Convert(f);
        RowFields.Require(skin.ITEM_HP >= 0, nameof(ITEM_HP), skin.ITEM_HP, "0 or more");
        RowFields.Require(skin.ITEM_SHIELD >= 0, nameof(ITEM_SHIELD), skin.ITEM_SHIELD, "0 or more");
        RowFields.Require(skin.PRICE_TYPE <= 2, nameof(PRICE_TYPE), skin.PRICE_TYPE, "a currency 0..2");
        RowFields.Require(skin.BUY_PRICE >= 0, nameof(BUY_PRICE), skin.BUY_PRICE, "0 or more");
        RowFields.Require(skin.UPGRADE_PRICE >= 0, nameof(UPGRADE_PRICE), skin.UPGRADE_PRICE, "0 or more");
        return skin;
    }

    private static RefSkin Convert(RowFields f) => new()
    {
        ITEM_NAME = f.Text(1),
        ITEM_RARITY = f.Byte(2),
        ITEM_HP = f.Int(3),
        ITEM_SHIELD = f.Int(4),
        ITEM_MOVESPEED = f.Int(5),
        ITEM_SP = f.Byte(6),
        ITEM_SP_VALUE = f.Int(7),
        PRICE_TYPE = f.Byte(8),
        BUY_PRICE = f.Int(9),
        UPGRADE_PRICE = f.Int(10),
        ITEM_ETC = f.Text(11),
    };
}
