// One row of a weapon table.
namespace Blockfire.Game.Data;

public sealed class RefWeapon
{
    public string ITEM_NAME = "";
    /// <summary>Star grade 1..5.</summary>
    public byte ITEM_RARITY;
    /// <summary>Animation class: which animation set the player uses with the weapon.</summary>
    public byte ITEM_GTYPE1;
    /// <summary>Firing kind.</summary>
    public byte ITEM_GTYPE2;
    /// <summary>Rays per shot (firing kind 4) or projectile index (firing kinds 1 and 5).</summary>
    public byte ITEM_BTYPE1;
    public int ITEM_DAMAGE;
    /// <summary>Seconds between shots.</summary>
    public float ITEM_ATSPEED;
    public int ITEM_CLIP;
    /// <summary>Attack range (gun shots reach ten times as far).</summary>
    public int ITEM_DPS;
    /// <summary>Special kind: 1 gives the weapon a scope.</summary>
    public byte ITEM_SP_NUM;
    /// <summary>The scope's narrowest field of view.</summary>
    public byte ITEM_SP_VALUE;
    public string ITEM_ETC = "";

    // Sense limits: a faster fire rate than this is one shot a physics step at most anyway.
    private const float FastestShot = 0.01f;

    /// <summary>A converted row; a grade outside 1..5, a negative damage, no time between shots or an empty clip stops the loading.</summary>
    public static RefWeapon From(RowFields f)
    {
        var weapon = Convert(f);
        RowFields.Require(weapon.ITEM_RARITY is >= 1 and <= 5, nameof(ITEM_RARITY), weapon.ITEM_RARITY, "a star grade 1..5");
        RowFields.Require(weapon.ITEM_DAMAGE >= 0, nameof(ITEM_DAMAGE), weapon.ITEM_DAMAGE, "0 or more");
        RowFields.Require(weapon.ITEM_ATSPEED >= FastestShot && float.IsFinite(weapon.ITEM_ATSPEED), nameof(ITEM_ATSPEED), weapon.ITEM_ATSPEED, $"{FastestShot} seconds or more");
        RowFields.Require(weapon.ITEM_CLIP >= 1, nameof(ITEM_CLIP), weapon.ITEM_CLIP, "1 or more");
        RowFields.Require(weapon.ITEM_DPS > 0, nameof(ITEM_DPS), weapon.ITEM_DPS, "above 0");
        return weapon;
    }

    private static RefWeapon Convert(RowFields f) => new()
    {
        ITEM_NAME = f.Text(1),
        ITEM_RARITY = f.Byte(2),
        ITEM_GTYPE1 = f.Byte(3),
        ITEM_GTYPE2 = f.Byte(4),
        ITEM_BTYPE1 = f.Byte(5),
        ITEM_DAMAGE = f.Int(6),
        ITEM_ATSPEED = f.Float(7),
        ITEM_CLIP = f.Int(8),
        ITEM_DPS = f.Int(9),
        ITEM_SP_NUM = f.Byte(10),
        ITEM_SP_VALUE = f.Byte(11),
        ITEM_ETC = f.Text(12),
    };
}
