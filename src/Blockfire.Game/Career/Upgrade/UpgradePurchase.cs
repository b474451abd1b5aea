// One purchase paid in grey blocks: the price taken, the change made and saved, the message and the sound.
using Blockfire.Engine.Core;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;
using Blockfire.Game.Templates;

namespace Blockfire.Game.Career.Upgrade;

public static class UpgradePurchase
{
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
            effects?.SystemMessage(Infor(TextIds.Upgrades.InforNoBlocks), SystemMessages.Refusal);
            effects?.AudioPlay(UiSounds.Refusal);
            return false;
        }
        record.block_gray -= price;
        apply(record);
        keeper.SaveData();
        refresh();
        effects?.SystemMessage(Infor(done), SystemMessages.Gain);
        effects?.AudioPlay(UiSounds.UpgradeSuccess);
        return true;
    }

    private static string Infor(int number) => DataTableManager.Instance?.GetInfortextData(number) ?? "";
}
