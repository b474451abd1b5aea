// The shipped shop on the headless host: press its buttons with the mouse, read the banner, the timers and the stored record.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Career.Shop;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;
using Blockfire.Game.Services;
using Blockfire.Game.Startup;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Career.Shop;

internal sealed class ShopRig : IDisposable
{
    private ShopRig(TestGame game) => Game = game;

    public TestGame Game { get; }
    public GameHost Host => Game.Host;
    public DataManager.GameData Record => Game.Record;
    public FakeAchievements Achievements { get; } = new();
    public HeldAds Ads { get; } = new();
    public Shop_Script Shop => Shop_Script.instance!;
    public DataStream_JOV Timers => DataStream_JOV.instance!;
    public string Scene => Game.Runtime.Scenes.ActiveScene.Name;

    /// <summary>Boots with the shipped content, lets the test set the record and the store, then opens the shop on the stored tab.</summary>
    public static ShopRig Open(Action<TestGame>? setup = null, string? dataDir = null, int tab = (int)State_Toshop.SPEACIAL)
    {
        var game = TestGame.Boot(dataDir, contentDir: TestGame.ShippedContent);
        var rig = new ShopRig(game);
        GameServices.Achievements = rig.Achievements;
        GameServices.Ads = rig.Ads;
        game.Runtime.Scenes.Register(SceneNames.Lobby, () => { });
        game.Runtime.Prefs.SetInt(StoreKeys.SHOP, tab);
        setup?.Invoke(game);
        game.Host.LoadScene(SceneNames.Shop);
        game.Host.Step();
        return rig;
    }

    /// <summary>The record as it is stored now.</summary>
    public DataManager.GameData Stored => PlayerPrefsPro2.GetClass<DataManager.GameData>(StoreKeys.gameData)!;

    /// <summary>Clicks the shown button of that name: pointer over it, left button down one frame and up the next.</summary>
    public void Press(string name)
    {
        var button = Game.Runtime.FindObjectsOfType<UiButton>().FirstOrDefault(b => b.GameObject.Name == name && b.IsShown)
            ?? throw new InvalidOperationException($"no shown button \"{name}\"");
        Game.Click(button);
    }

    public static bool Shown(string name) => GameObject.Find(name) is not null;

    /// <summary>The text of the banner shown now, or null.</summary>
    public string? Banner => EffectManager.instance?.OB_INS is { IsDestroyed: false } banner
        ? banner.GetComponent<Label_Message>()?.Label_This?.Text
        : null;

    /// <summary>The result pop-up on screen, or null.</summary>
    public Weapon_Draw_Item? Reveal => Game.Runtime.FindObjectsOfType<Weapon_Draw_Item>().FirstOrDefault(i => !i.GameObject.IsDestroyed);

    /// <summary>Closes the result pop-up with its button.</summary>
    public void CloseReveal() => Press("Btn_Reveal_Close");

    public void Dispose() => Game.Dispose();
}
