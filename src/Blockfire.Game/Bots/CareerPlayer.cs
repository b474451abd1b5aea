// A scripted career: the stage missions in order, each played by the human-like bot through the real battle scene, and every earning spent at once by a simple rule.
using Blockfire.Engine.Core;
using Blockfire.Game.Battle;
using Blockfire.Game.Career.Equipment;
using Blockfire.Game.Career.Shop;
using Blockfire.Game.Career.Upgrade;
using Blockfire.Game.Data;
using Blockfire.Game.Scenes;
using Blockfire.Game.Services;
using Blockfire.Game.Startup;

namespace Blockfire.Game.Bots;

/// <summary>
/// Plays stage after stage and, after each battle, spends like a plain player: every ticket and all the
/// gems go on draws, the strongest weapon of each class is equipped and the others are sold; gold buys
/// the cheapest level of an equipped weapon (saving for it when short), and normal draws once all four
/// are at the top level; grey blocks buy the cheapest upgrade line, then potions up to the carried
/// limit. A lost stage is tried again, up to <see cref="MostTries"/> times, and then passed over so that
/// the rest of the career is still seen (the stage select would hold a player there).
/// </summary>
public sealed class CareerPlayer(GameHost host, int seed)
{
    /// <summary>Tries of one stage before the career counts as stuck there and goes on to the next.</summary>
    public const int MostTries = 5;

    /// <summary>A battle not won in eight minutes of play counts as lost.</summary>
    public const float MostSeconds = 480f;

    // Frames allowed after the battle ends for its result to pay.
    private const int PayFrames = 600;

    // The upgrade lines bought with grey blocks: the mine, the potions, the specials and the skills.
    private static readonly int[] Lines = [0, 1, 2, 3, 4, 5, 6, 7, 10, 11, 12, 13];

    /// <summary>What the record holds after a stage and what was spent on it since the career began.</summary>
    public readonly record struct Holdings(double Gold, double Gems, double Blocks, int Level, int Power,
        double GoldSpent, double GemsSpent, double BlocksSpent, int Draws, int WeaponLevels, int LineLevels);

    /// <summary>One stage of the career: its enemy level, the tries it took, how its last try ended and the record afterwards.</summary>
    public readonly record struct StageResult(int Stage, int EnemyLevel, int Tries, bool Cleared, bool DiedLast, float LastSeconds, Holdings After);

    private double goldSpent, gemsSpent, blocksSpent;
    private int draws, weaponLevels, lineLevels;

    private static DataManager Keeper => Singleton<DataManager>.Instance;
    private static DataManager.GameData Record => Keeper.gameData;
    private static DataBaseScript Formulas => DataBaseScript.instance ?? throw new InvalidOperationException("the formulas have not started");

    /// <summary>Boots the game to its first career scene with a new record.</summary>
    public void Start()
    {
        host.LoadScene(GameScenes.First);
        host.Step();
    }

    /// <summary>Plays the stage until it is cleared or the tries run out, spending after every battle.</summary>
    public StageResult PlayStage(int stage)
    {
        var tries = 0;
        var cleared = false;
        var enemyLevel = 0;
        var died = false;
        var seconds = 0f;
        while (!cleared && tries < MostTries)
        {
            tries++;
            (cleared, died, seconds, enemyLevel) = Battle(stage, seed * 1000 + stage * 10 + tries);
            Spend();
        }
        return new StageResult(stage, enemyLevel, tries, cleared, died, seconds, Now());
    }

    private Holdings Now() => new(Record.gold, Record.gem, Record.block_gray, LV_Manager.instance?.lv_Cal(Record.playerExp) ?? 0,
        Formulas.Get_Total_Power(), goldSpent, gemsSpent, blocksSpent, draws, weaponLevels, lineLevels);

    // One battle from the loading screen to its paid result.
    private (bool Cleared, bool Died, float Seconds, int EnemyLevel) Battle(int stage, int battleSeed)
    {
        StageChoice.Write(host.Prefs, stage, 0);
        host.LoadScene(SceneNames.Loading_Mission);
        RunSkippingBreaks(LoadingScenes.LoadingTime + 0.1f, () => false);
        var director = InGame_MapManager.instance;
        var enemyLevel = director?.WaveLevel(stage) ?? 0;
        var bot = new AimingPlayer(host, BotLimits.Human, battleSeed);
        var cleared = bot.PlayStage(MostSeconds);
        var died = Game_Script.GameState == Game_Script.StateOver;
        // A battle still running at the time limit is left from the pause panel, which pays what was gathered.
        if (Game_Script.instance is { } game && !cleared && !died) game.toexit_inpause();
        for (var i = 0; i < PayFrames && Game_Script.instance is { GameReward: false }; i++) host.Step();
        // Out through the result screen's inventory button, as a player goes to spend.
        Game_Script.instance?.toinven();
        RunSkippingBreaks(PayFrames * AimingPlayer.FrameSeconds, () => host.Runtime.Scenes.ActiveScene.Name == SceneNames.Weapon);
        RunSkippingBreaks(AimingPlayer.FrameSeconds, () => false);
        return (cleared, died, bot.PlayedSeconds, enemyLevel);
    }

    // Plays frames for the seconds or until done, closing at once every break shown between scenes, as a player who skips them.
    private void RunSkippingBreaks(float seconds, Func<bool> done)
    {
        var breaks = SponsorBreaks.For(host.Runtime);
        for (var t = 0f; t < seconds && !done(); t += AimingPlayer.FrameSeconds)
        {
            if (breaks.IsShowing) breaks.Close();
            host.Step();
        }
    }

    // Spends what the record holds, on the weapon screen so that equipping and levels go through it.
    private void Spend()
    {
        var screen = Equipment_Script.instance ?? throw new InvalidOperationException("the weapon screen did not open");
        var shop = GameConfig.Current.Shop;
        while (Record.scroll[0] > 0 && Draw(DrawKind.Ticket, 0)) { }
        while (Record.scroll[1] > 0 && Draw(DrawKind.PremiumTicket, 0)) { }
        while (Record.gem >= shop.PricePremium && Draw(DrawKind.Gem, shop.PricePremium)) gemsSpent += shop.PricePremium;
        EquipBest(screen);
        while (true)
        {
            var level = CheapestWeaponLevel();
            if (level is { } l)
            {
                if (l.Price > Record.gold || !RaiseWeapon(screen, l.WeaponClass, l.Price)) break;
            }
            else if (Record.gold >= shop.PriceNormal && Draw(DrawKind.Gold, shop.PriceNormal))
            {
                goldSpent += shop.PriceNormal;
                EquipBest(screen);
            }
            else break;
        }
        BuyLines();
    }

    private bool Draw(DrawKind kind, int price)
    {
        if (WeaponDrawer.Draw(kind, price) is null) return false;
        draws++;
        return true;
    }

    private static int PowerOf(int weaponClass, WeaponInvenData_ slot) =>
        DataTableManager.Instance!.RefWeapon(weaponClass).TryGetValue(slot.WeaponNum, out var row) ? DataBaseScript.Weapon_Power(row, slot.Lv) : 0;

    // Moves the strongest weapon of every class to its first slot and sells the rest, through the screen's buttons.
    private static void EquipBest(Equipment_Script screen)
    {
        for (var c = 0; c < WeaponDrawer.WeaponClasses; c++)
        {
            var slots = Record.WeaponInven(c);
            var best = 0;
            for (var i = 1; i < slots.Length; i++)
                if (PowerOf(c, slots[i]) > PowerOf(c, slots[best])) best = i;
            if (best != 0)
            {
                Select(screen, c, best);
                screen.toselect_weapon();
            }
            // The weaker ones only fill the inventory, and a full one refuses every draw.
            for (var i = slots.Length - 1; i > 0; i--)
            {
                if (slots[i].WeaponNum == 0) continue;
                Select(screen, c, i);
                screen.tosell_inven();
                screen.tosell_w();
            }
        }
    }

    // The equipped weapon whose next level costs least, with that price.
    private static (int WeaponClass, int Price)? CheapestWeaponLevel()
    {
        (int, int)? cheapest = null;
        for (var c = 0; c < WeaponDrawer.WeaponClasses; c++)
        {
            var slot = Record.WeaponInven(c)[0];
            if (slot.WeaponNum == 0 || slot.Lv >= GameConfig.Current.Record.MaxWeaponLevel) continue;
            if (!DataTableManager.Instance!.RefWeapon(c).TryGetValue(slot.WeaponNum, out var row)) continue;
            var price = Formulas.DataGet_Price_Upgrade_Weapon(row.ITEM_RARITY, slot.Lv);
            if (cheapest is not { } so || price < so.Item2) cheapest = (c, price);
        }
        return cheapest;
    }

    private bool RaiseWeapon(Equipment_Script screen, int weaponClass, int price)
    {
        Select(screen, weaponClass, 0);
        var before = Record.WeaponInven(weaponClass)[0].Lv;
        screen.toupgrade_w();
        if (Record.WeaponInven(weaponClass)[0].Lv == before) return false;
        goldSpent += price;
        weaponLevels++;
        return true;
    }

    // Opens the class's tab and selects the slot, so that the screen's price and buttons are the slot's.
    private static void Select(Equipment_Script screen, int weaponClass, int slot)
    {
        screen.SelectSBTN(weaponClass);
        screen.SelectI_Btn(slot);
        screen.Set_UI_Infor_Weapon();
    }

    // Grey blocks: the cheapest line below the top level while affordable, then potions up to the carried limit.
    private void BuyLines()
    {
        var top = GameConfig.Current.Record.MaxUpgradeLevel;
        while (true)
        {
            var open = Lines.Where(n => Record.UpgradeLv[n] < top).ToList();
            if (open.Count == 0) break;
            var line = open.MinBy(Formulas.DataGet_Upgrade_Price);
            var price = Formulas.DataGet_Upgrade_Price(line);
            if (!UpgradePurchase.TryBuy(price, r => r.UpgradeLv[line]++, TextIds.Upgrades.InforUpgraded, () => { })) break;
            blocksSpent += price;
            lineLevels++;
        }
        var potion = GameConfig.Current.Upgrades.PricePotion;
        while (Record.PotionHave < Formulas.DataGet_Upgrade_Data(Upgrade_Potion.LimitLine)
            && UpgradePurchase.TryBuy(potion, r => r.PotionHave++, TextIds.Upgrades.InforPurchased, () => { }))
            blocksSpent += potion;
    }
}
