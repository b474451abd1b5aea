// The game's formulas: weapon and skin figures, prices, upgrade values, draws and book totals.
using Blockfire.Engine.Core;

namespace Blockfire.Game.Data;

/// <summary>
/// Stateless apart from its class-wide <see cref="instance"/>; reads the live record and the
/// tables and changes neither. Weapon classes are 0..3, skin categories 0..4. Weapon figures
/// are single precision and every conversion to an integer truncates toward zero.
/// </summary>
public sealed partial class DataBaseScript : Behaviour
{
    [RuntimeStatic] public static DataBaseScript? instance;

    private const int DrawAttempts = 10001;

    private static DataManager.GameData Record => Singleton<DataManager>.Instance.gameData;
    private static DataTableManager Tables =>
        DataTableManager.Instance ?? throw new InvalidOperationException("the table manager has not been created");

    protected override void Start() => instance = this;

    /// <summary>
    /// The row's rarity, animation class, firing kind, rays or projectile, damage, seconds between
    /// shots, clip, range, special kind and special value; ten zeros for a class outside 0..3 or a
    /// weapon the table does not hold.
    /// </summary>
    public float[] DataGet_Weapon(int weaponClass, int weaponNum)
    {
        var figures = new float[10];
        if (weaponClass is < 0 or > 3 || !TryWeapon(weaponClass, weaponNum, out var row)) return figures;
        figures[0] = row.ITEM_RARITY;
        figures[1] = row.ITEM_GTYPE1;
        figures[2] = row.ITEM_GTYPE2;
        figures[3] = row.ITEM_BTYPE1;
        figures[4] = row.ITEM_DAMAGE;
        figures[5] = row.ITEM_ATSPEED;
        figures[6] = row.ITEM_CLIP;
        figures[7] = row.ITEM_DPS;
        figures[8] = row.ITEM_SP_NUM;
        figures[9] = row.ITEM_SP_VALUE;
        return figures;
    }

    /// <summary>The damage per second of one weapon at a level: trunc((D + D x 0.1 x L) / S).</summary>
    public static int Weapon_Power(RefWeapon row, int level)
    {
        float damage = row.ITEM_DAMAGE;
        return (int)((damage + damage * 0.1f * level) / row.ITEM_ATSPEED);
    }

    /// <summary>The sum of the powers of the four equipped weapons (slot 0 of each class).</summary>
    public int Get_Total_Power()
    {
        var total = 0;
        for (var c = 0; c < 4; c++)
        {
            var slot = Record.WeaponInven(c)[0];
            if (TryWeapon(c, slot.WeaponNum, out var row)) total += Weapon_Power(row, RecordLevels.Weapon(slot.Lv, c));
        }
        return total;
    }

    /// <summary>Health, shield and movement-speed bonus of the chosen skins; each level adds 10 % of the base.</summary>
    public int[] DataGet_SkinAbil()
    {
        var abilities = new int[3];
        var record = Record;
        for (var k = 0; k < 5; k++)
        {
            var skin = record.SelectedSkin[k];
            var levels = record.SkinLv(k);
            if (skin < 0 || skin >= levels.Length || !Tables.refSkin.TryGetValue(RefSkin.KeyOf(k, skin), out var row))
            {
                Log.Write($"DataGet_SkinAbil: skin {skin} of category {k} is not in the skin table.");
                continue;
            }
            var level = RecordLevels.Skin(levels[skin], k, skin);
            abilities[0] += WithLevel(row.ITEM_HP, level);
            abilities[1] += WithLevel(row.ITEM_SHIELD, level);
            abilities[2] += WithLevel(row.ITEM_MOVESPEED, level);
        }
        return abilities;
    }

    private static int WithLevel(int baseValue, int level) => (int)(baseValue * 0.1f * level + baseValue);

    /// <summary>5 seconds for skill 3, 1 second for every other skill.</summary>
    public float Get_Default_Skill_Coldtime(int skill) => skill == 3 ? 5f : 1f;

    /// <summary>The experience needed to leave a level: L x 200 + 100.</summary>
    public double Get_Need_Exp(int level) => level * 200 + 100;

    public int DataGet_Price_Upgrade_Weapon(int grade, int level) => grade * grade * (level + 1) * 50 + 50;

    public int DataGet_Price_Sell_Weapon(int grade, int level) => grade * grade * 50 + 50;

    public int DataGet_Price_Upgrade_Skin_New(int upgradePrice, int level) => upgradePrice * (level + 1) + 50;

    /// <summary>The effect value of an upgrade at its current level (0 for numbers without an effect).</summary>
    public int DataGet_Upgrade_Data(int upgrade)
    {
        if (upgrade is < 2 or > 13) return 0;
        var v = RecordLevels.Upgrade(Record.UpgradeLv[upgrade], upgrade);
        return upgrade switch
        {
            2 => v + 2,
            3 => v * 30 + 100,
            4 or 5 or 6 => v * 5,
            7 => v * 3,
            10 => v * 10 + 10,
            11 or 12 or 13 => v * 5 + 5,
            _ => 0,
        };
    }

    /// <summary>The grey-block price of an upgrade's next level: V x V x 40 + 10 with the shipped prices.</summary>
    public int DataGet_Upgrade_Price(int upgrade)
    {
        var levels = Record.UpgradeLv;
        var v = upgrade >= 0 && upgrade < levels.Length ? levels[upgrade] : 0;
        var prices = GameConfig.Current.Upgrades;
        return v * v * prices.PriceSquare + prices.PriceBase;
    }

    /// <summary>The star grade of a normal draw: 1, 2 or 3 by the shop's normal odds (40, 50 and 10 %).</summary>
    public int NormalPersent() => Grade(1, GameConfig.Current.Shop.NormalOdds);

    /// <summary>The star grade of a premium draw: 3, 4 or 5 by the shop's premium odds (40, 50 and 10 %).</summary>
    public int PremiumPersent() => Grade(3, GameConfig.Current.Shop.PremiumOdds);

    // A uniform 0..99 against the running sum of the chances; the last grade takes whatever the sums leave.
    private static int Grade(int lowest, int[] odds)
    {
        var r = GameRandom.Current.Range(0, 100);
        var sum = 0;
        for (var i = 0; i < odds.Length - 1; i++)
        {
            sum += odds[i];
            if (r < sum) return lowest + i;
        }
        return lowest + odds.Length - 1;
    }

    /// <summary>
    /// A weapon number of the grade in the class, picked uniformly from 1 up to (not including)
    /// the class's table size; 0 (logged "ERROR:DRAW 10000") after 10001 picks without a match.
    /// </summary>
    public int WeaponDraw(int grade, int weaponClass)
    {
        if (weaponClass is < 0 or > 3)
        {
            Log.Write($"WeaponDraw: there is no weapon class {weaponClass}.");
            return 0;
        }
        var tables = Tables;
        var max = tables.Max_W(weaponClass);
        var weapons = tables.RefWeapon(weaponClass);
        var random = GameRandom.Current;
        for (var pick = 0; pick < DrawAttempts; pick++)
        {
            var k = random.Range(1, max);
            if (weapons.TryGetValue(k, out var row) && row.ITEM_RARITY == grade) return k;
        }
        Log.Write("ERROR:DRAW 10000");
        return 0;
    }

    /// <summary>The size of a weapon class's table; 50 for any other class value.</summary>
    public int Get_Max_Index_Weapon_Type(int weaponClass) => weaponClass is >= 0 and <= 3 ? Tables.Max_W(weaponClass) : 50;

    public int Get_Total_Max_Book()
    {
        var tables = Tables;
        return tables.Max_W1 + tables.Max_W2 + tables.Max_W3 + tables.Max_W4;
    }

    /// <summary>The book entries set in the four classes, from index 1 to the end.</summary>
    public int Get_Total_Have_Numb_Book()
    {
        var count = 0;
        for (var c = 0; c < 4; c++)
        {
            var book = Record.Book_Wp(c);
            for (var i = 1; i < book.Length; i++)
                if (book[i]) count++;
        }
        return count;
    }

    private static bool TryWeapon(int weaponClass, int weaponNum, out RefWeapon row)
    {
        if (Tables.RefWeapon(weaponClass).TryGetValue(weaponNum, out row!)) return true;
        Log.Write($"weapon {weaponNum} of class {weaponClass} is not in the weapon table.");
        return false;
    }
}
