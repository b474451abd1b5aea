// What the upgrade and mine tests read after each step: the stored record, the banner on screen, the shown labels.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Career.Mine;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Career;

internal static class EconomyScreens
{
    /// <summary>The record as it is stored now, read back from the store.</summary>
    public static DataManager.GameData Stored() =>
        PlayerPrefsPro2.GetClass<DataManager.GameData>(StoreKeys.gameData) ?? throw new InvalidOperationException("no stored record");

    /// <summary>The text of the system message on screen, or null.</summary>
    public static string? Banner() =>
        EffectManager.instance?.OB_INS is { IsDestroyed: false, ActiveSelf: true } banner ? banner.GetComponent<Label_Message>()?.Label_This?.Text : null;

    /// <summary>The text of the shown label of that name.</summary>
    public static string Label(string name) =>
        GameObject.Find(name)?.GetComponent<UiLabel>()?.Text ?? throw new InvalidOperationException($"no shown label \"{name}\"");

    /// <summary>Opens the lobby with the record set up and saved, then goes to the screen behind a lobby button.</summary>
    public static LobbyRig Open(string lobbyButton, Action<TestGame>? setup = null, string? dataDir = null)
    {
        var rig = LobbyRig.Open(game =>
        {
            setup?.Invoke(game);
            game.Keeper.SaveData();
            // The mine reads the stock and its levels as a start with this store and record would.
            MineManager.Instance?.SetMine();
        }, dataDir);
        rig.Press(lobbyButton);
        // The screen loads at the end of the frame of the click; one more frame starts it.
        rig.Host.Step();
        return rig;
    }
}
