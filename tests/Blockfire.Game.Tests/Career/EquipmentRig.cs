// Opens the shipped equipment screen on the headless host and plays it with the mouse, the wheel and the keyboard.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;
using Blockfire.Game.Career.Equipment;
using Blockfire.Game.Data;
using Blockfire.Game.Presentation;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Career;

internal sealed class EquipmentRig : IDisposable
{
    private EquipmentRig(TestGame game) => Game = game;

    public TestGame Game { get; }
    public GameHost Host => Game.Host;
    public Equipment_Script Screen => Equipment_Script.instance!;
    public DataManager.GameData Record => Game.Record;
    public string Scene => Game.Runtime.Scenes.ActiveScene.Name;

    /// <summary>Boots on the shipped content, lets the test prepare the record (saved before the screen opens), then opens the scene.</summary>
    public static EquipmentRig Open(string scene, Action<DataManager.GameData>? setup = null)
    {
        var game = TestGame.Boot(contentDir: TestGame.ShippedContent);
        setup?.Invoke(game.Record);
        game.Keeper.SaveData();
        game.Host.LoadScene(scene);
        game.Host.Step();
        return new EquipmentRig(game);
    }

    /// <summary>The record as the store holds it now, read back through its cipher.</summary>
    public static DataManager.GameData Saved() => PlayerPrefsPro2.GetClass<DataManager.GameData>(StoreKeys.gameData)!;

    /// <summary>Clicks the shown button of that name: pointer over it, left button down one frame and up the next.</summary>
    public void Press(string name)
    {
        var button = GameObject.Find(name)?.GetComponent<UiButton>() ?? throw new InvalidOperationException($"no shown button \"{name}\"");
        Game.Click(button);
    }

    /// <summary>One notch of the mouse wheel: down turns to the next page.</summary>
    public void Wheel(float notches)
    {
        Game.Runtime.Input.AddWheel(notches);
        Host.Step();
        Host.Step();
    }

    public static bool Shown(string name) => GameObject.Find(name) is not null;

    public static string Text(string label) => GameObject.Find(label)!.GetComponent<UiLabel>()!.Text;

    /// <summary>The banner on screen and its text, or nulls.</summary>
    public (string? Banner, string? Text) Message()
    {
        var shown = EffectManager.instance?.OB_INS;
        return (shown?.Name, shown?.GetComponentInChildren<Label_Message>()?.Label_This?.Text);
    }

    public string Info(int number) => Game.Tables.GetInfortextData(number);

    public void Dispose() => Game.Dispose();

    /// <summary>Fills the first slots of a class with weapons 1, 2, 3 … (wrapping inside the table), each at a level of its own.</summary>
    public static void Fill(DataManager.GameData record, int weaponClass, int count)
    {
        var slots = record.WeaponInven(weaponClass);
        for (var i = 0; i < count; i++) slots[i] = new WeaponInvenData_ { WeaponNum = i % 19 + 1, Lv = i % 7, Grade = i };
    }
}
