// What the shop's timed rewards pay, kept apart from the shop screen so that a video finished after the shop was left still pays.
using System.Globalization;
using Blockfire.Engine.Core;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;
using Blockfire.Game.Templates;

namespace Blockfire.Game.Career.Shop;

/// <summary>
/// Each grant pays, saves the record, starts the reward's wait on its countdown timer and redraws
/// the shop when it is open. The waits start even when the draw inside a grant was refused.
/// </summary>
public static class ShopRewards
{
    // The video reward types the shop's rewards are paid under.
    public const int Reward_WeaponVideo = 0;
    public const int Reward_GemVideo = 1;
    public const int Reward_RandomGems = 4;
    public const int Reward_RandomGold = 5;

    private static ShopConfig Config => GameConfig.Current.Shop;
    private static DataManager Keeper => Singleton<DataManager>.Instance;

    /// <summary>Pays the shop's reward of a watched video of that reward type; false for a type that is not the shop's.</summary>
    public static bool Pay(int rewardType)
    {
        switch (rewardType)
        {
            case Reward_WeaponVideo: WeaponVideo(); return true;
            case Reward_GemVideo: GemVideo(); return true;
            case Reward_RandomGems or Reward_RandomGold: RandomVideo(rewardType); return true;
            default: return false;
        }
    }

    /// <summary>The gem video: a fixed number of gems.</summary>
    public static void GemVideo()
    {
        var gems = Config.VideoGems;
        Keeper.gameData.gem += gems;
        Log("BUY GEM : +" + Number(gems));
        Message("GET " + Number(gems) + " GEM");
        Keeper.SaveData();
        EffectManager.instance?.AudioPlay(UiSounds.Gain);
        Restart(DataStream_JOV.Slot_VideoGem, Config.VideoWait);
    }

    /// <summary>The random gold (type 5) or random gems (type 4) video: an amount from the configured range.</summary>
    public static void RandomVideo(int rewardType)
    {
        var record = Keeper.gameData;
        if (rewardType == Reward_RandomGold)
        {
            var gold = Between(Config.RandomGold);
            record.gold += gold;
            Message("GET " + Number(gold) + " GOLD");
        }
        else if (rewardType == Reward_RandomGems)
        {
            var gems = Between(Config.RandomGems);
            record.gem += gems;
            Message("GET " + Number(gems) + " GEM");
        }
        else return;
        Keeper.SaveData();
        EffectManager.instance?.AudioPlay(UiSounds.Gain);
        Restart(rewardType == Reward_RandomGold ? DataStream_JOV.Slot_VideoRandomGold : DataStream_JOV.Slot_VideoRandomGem, Config.VideoWait);
    }

    /// <summary>The weapon video: one video draw, shown on the draw panel when the shop is open.</summary>
    public static void WeaponVideo()
    {
        EffectManager.instance?.AudioPlay(UiSounds.Gain);
        DrawOnPanel(DrawKind.Video);
        Restart(DataStream_JOV.Slot_VideoDraw, Config.VideoWait);
    }

    /// <summary>The free draw, every so often.</summary>
    public static void FreeDraw()
    {
        EffectManager.instance?.AudioPlay(UiSounds.Gain);
        DrawOnPanel(DrawKind.Free);
        Restart(DataStream_JOV.Slot_FreeDraw, Config.FreeDrawWait);
    }

    /// <summary>Exchanges gems for gold by offer number; refused with a sound and a message when the gems do not reach.</summary>
    public static void GetGold(int gold_num)
    {
        var offers = Config.Exchange;
        if (gold_num < 0 || gold_num >= offers.Length) return;
        var offer = offers[gold_num];
        var record = Keeper.gameData;
        if (record.gem < offer.Gems)
        {
            EffectManager.instance?.AudioPlay(UiSounds.Refusal);
            var text = DataTableManager.Instance is { Loaded: true } tables ? tables.GetInfortextData(TextIds.Shop.NotEnoughGems) : "";
            EffectManager.instance?.SystemMessage(text, SystemMessages.Refusal);
            return;
        }
        record.gem -= offer.Gems;
        record.gold += offer.Gold;
        Keeper.SaveData();
        Log("BUY GOLD : +" + Number(offer.Gold));
        EffectManager.instance?.AudioPlay(UiSounds.Gain);
        Message("GET " + Number(offer.Gold) + " GOLD");
    }

    // With the shop open the draw shows its result there; otherwise it is stored without a pop-up.
    private static void DrawOnPanel(DrawKind kind)
    {
        if (Weapon_Draw.instance is { } panel)
        {
            panel.Draw(kind);
            return;
        }
        if (kind.IsGated() && Startup.State_Manager.instance is { UI_ACTIVE: false }) return;
        if (WeaponDrawer.Draw(kind, 0) is not null) Weapon_Draw.Finish(kind);
    }

    private static void Restart(int slot, float seconds)
    {
        DataStream_JOV.instance?.Start_Stream(slot, seconds);
        Shop_Script.instance?.Check_Btn_Ads();
    }

    private static int Between(int[] range) => GameRandom.Current.Range(range[0], range[1] + 1);

    private static string Number(int amount) => amount.ToString(CultureInfo.InvariantCulture);

    private static void Message(string text) => EffectManager.instance?.SystemMessage(text, SystemMessages.Gain);

    // Each payment leaves its line in the reward history and on the debug overlay.
    private static void Log(string text)
    {
        RewardManager.GetData(text);
        DebugManager.instance?.GetData(text);
    }
}
