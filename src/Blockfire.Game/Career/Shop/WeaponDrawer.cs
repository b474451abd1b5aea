// One weapon draw on the live record: room, price, class, grade, slot, book, count and save.
using Blockfire.Engine.Core;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;
using Blockfire.Game.Services;
using Blockfire.Game.Templates;

namespace Blockfire.Game.Career.Shop;

/// <summary>
/// The rules of a draw without its screen, so that a reward paid after the shop was left still
/// draws. A player's first normal and first premium draw take their sure grade from the first
/// weapon class and are stored there too, so the stored number is always one of that class's table.
/// </summary>
public static class WeaponDrawer
{
    // Refusals, shown in the refusal colour.
    public const string InventoryFullText = "INVENTORY IS FULL";
    public const string NotEnoughGoldText = "NOT ENOUGH GOLD";
    public const string NotEnoughGemsText = "钻石不够";
    public const string NoTicketText = "箱子不够";

    // Achievements of the draws: the two firsts, and grade g of a later draw unlocks g + GradeAchievement.
    public const int Achieve_FirstNormal = 6;
    public const int Achieve_FirstPremium = 7;
    public const int GradeAchievement = 3;

    public const int WeaponClasses = 4;
    /// <summary>The class of the free draw and of every first draw.</summary>
    public const int FirstClass = 0;
    /// <summary>The slot that must be empty in every class for a draw to have room.</summary>
    public const int LastSlot = DataManager.GameData.Slots - 1;

    /// <summary>A weapon drawn: its class and number (0 when the table had none of the grade).</summary>
    public readonly record struct Drawn(int WeaponClass, int WeaponNum);

    private static DataManager Keeper => Singleton<DataManager>.Instance;

    /// <summary>
    /// Draws once if the record has room and can pay; refusals show their message and return null.
    /// <paramref name="price"/> is the gold or gem price of the paid kinds.
    /// </summary>
    public static Drawn? Draw(DrawKind kind, int price)
    {
        var record = Keeper.gameData;
        if (!CheckAllInven())
        {
            Refuse(InventoryFullText);
            return null;
        }
        if (!CanPay(kind, price, record))
        {
            Refuse(RefusalOf(kind));
            return null;
        }
        var c = ClassOf(kind, record);
        var pos = CheckArray_Weapon(c);
        var n = kind.IsPremium() ? DrawPremium(c) : DrawNormal(c);
        Pay(kind, price, record);
        record.WeaponInven(c)[pos].WeaponNum = n;
        if (n > 0) record.Book_Wp(c)[n] = true;
        record.Infor_GetWeapons++;
        Keeper.SaveData();
        return new Drawn(c, n);
    }

    /// <summary>True when slot 99 of every class is empty, so any class has room.</summary>
    public static bool CheckAllInven()
    {
        var record = Keeper.gameData;
        for (var c = 0; c < WeaponClasses; c++)
            if (record.WeaponInven(c)[LastSlot].WeaponNum != 0) return false;
        return true;
    }

    /// <summary>The lowest empty slot of the class; 1 when it has none.</summary>
    public static int CheckArray_Weapon(int wtype)
    {
        var slots = Keeper.gameData.WeaponInven(wtype);
        for (var i = 0; i < slots.Length; i++)
            if (slots[i].WeaponNum == 0) return i;
        return 1;
    }

    /// <summary>A normal-grade weapon of the class; the player's first normal draw is sure of its grade.</summary>
    public static int DrawNormal(int tp_)
    {
        var record = Keeper.gameData;
        var grade = Formulas.NormalPersent();
        if (!record.First_Draw_Wp)
        {
            record.First_Draw_Wp = true;
            grade = GameConfig.Current.Shop.FirstNormalGrade;
            tp_ = FirstClass;
            GameServices.Achievements.AchieveEnd(Achieve_FirstNormal);
        }
        else if (grade >= 2) GameServices.Achievements.AchieveEnd(grade + GradeAchievement);
        return Formulas.WeaponDraw(grade, tp_);
    }

    /// <summary>A premium-grade weapon of the class; the player's first premium draw is sure of its grade.</summary>
    public static int DrawPremium(int tp_)
    {
        var record = Keeper.gameData;
        var grade = Formulas.PremiumPersent();
        if (!record.First_Draw_Wp_Rare)
        {
            record.First_Draw_Wp_Rare = true;
            grade = GameConfig.Current.Shop.FirstPremiumGrade;
            tp_ = FirstClass;
            GameServices.Achievements.AchieveEnd(Achieve_FirstPremium);
        }
        else GameServices.Achievements.AchieveEnd(grade + GradeAchievement);
        return Formulas.WeaponDraw(grade, tp_);
    }

    private static DataBaseScript Formulas =>
        DataBaseScript.instance ?? throw new InvalidOperationException("the formulas have not started");

    // The free draw and a first draw of its kind go to the first class; the others to any of the four.
    private static int ClassOf(DrawKind kind, DataManager.GameData record)
    {
        var first = kind.IsPremium() ? !record.First_Draw_Wp_Rare : !record.First_Draw_Wp;
        if (kind == DrawKind.Free || first) return FirstClass;
        return GameRandom.Current.Range(0, WeaponClasses);
    }

    private static bool CanPay(DrawKind kind, int price, DataManager.GameData record) => kind switch
    {
        DrawKind.Gold => record.gold >= price,
        DrawKind.Gem => record.gem >= price,
        DrawKind.Ticket => record.scroll[0] > 0,
        DrawKind.PremiumTicket => record.scroll[1] > 0,
        _ => true,
    };

    private static string RefusalOf(DrawKind kind) => kind switch
    {
        DrawKind.Gold => NotEnoughGoldText,
        DrawKind.Gem => NotEnoughGemsText,
        _ => NoTicketText,
    };

    private static void Pay(DrawKind kind, int price, DataManager.GameData record)
    {
        switch (kind)
        {
            case DrawKind.Gold: record.gold -= price; break;
            case DrawKind.Gem: record.gem -= price; break;
            case DrawKind.Ticket: record.scroll[0]--; break;
            case DrawKind.PremiumTicket: record.scroll[1]--; break;
        }
    }

    private static void Refuse(string text) => EffectManager.instance?.SystemMessage(text, SystemMessages.Refusal);
}
