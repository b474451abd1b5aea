// One purchase paid in grey blocks: the price taken, the change made and saved, the message and the sound.
using Blockfire.Engine.Core;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;

namespace Blockfire.Game.Career.Upgrade;

public static class UpgradePurchase
{
    // System message colours.
    public const int GainColour = 1;
    public const int RefusalColour = 2;

    /// <summary>
    /// With enough grey blocks: pays the price, applies the change, saves the record, refreshes the screen,
    /// shows the information text <paramref name="done"/> and plays the upgrade sound; otherwise says so and changes nothing.
    /// </summary>
    public static bool TryBuy(int price, Action<DataManager.GameData> apply, int done, Action refresh)
    {
        var keeper = Singleton<DataManager>.Instance;
        var record = keeper.gameData;
        var effects = EffectManager.instance;
        if (record.block_gray < price)
        {
            effects?.SystemMessage(Infor(TextIds.Upgrades.InforNoBlocks), RefusalColour);
            effects?.AudioPlay(UiSounds.Refusal);
            return false;
        }
        record.block_gray -= price;
        apply(record);
        keeper.SaveData();
        refresh();
        effects?.SystemMessage(Infor(done), GainColour);
        effects?.AudioPlay(UiSounds.UpgradeSuccess);
        return true;
    }

    private static string Infor(int number) => DataTableManager.Instance?.GetInfortextData(number) ?? "";
}
