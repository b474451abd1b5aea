// The select scene on the headless host with the shipped tables, its loading and battle scenes replaced by empty ones.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.UI;
using Blockfire.Game.Career.Select;
using Blockfire.Game.Scenes;
using Blockfire.Game.Startup;
using Blockfire.Game.Tests.Data;
using Blockfire.Game.Tests.Presentation;

namespace Blockfire.Game.Tests.Career;

internal sealed class SelectRig : IDisposable
{
    private static readonly string[] ModeLoaders =
        [SceneNames.Loading_Survival, SceneNames.Loading_Explore, SceneNames.Loading_BossRaid, SceneNames.Loading_Sky];

    private SelectRig(TestGame game) => Game = game;

    public TestGame Game { get; }
    public Select_Script Select => Select_Script.instance!;
    public SoundProbe Sounds { get; private set; } = null!;
    public string Scene => Game.Runtime.Scenes.ActiveScene.Name;

    /// <summary>
    /// Boots, lets the record and the store be set up, and opens the select scene: as a build that has
    /// the battle of every mode entry, unless told to keep the shipped build's own.
    /// </summary>
    public static SelectRig Open(Action<TestGame>? setUp = null, bool everyBattle = true)
    {
        var game = TestGame.Boot(contentDir: TestGame.ShippedContent);
        foreach (var name in MissionBattleScene.Names.Concat(ModeLoaders).Append(SceneNames.Lobby)) game.Runtime.Scenes.Register(name, () => { });
        setUp?.Invoke(game);
        var rig = new SelectRig(game);
        game.Host.LoadScene(SceneNames.Select);
        if (everyBattle) rig.Select.HasBattle = (_, _) => true;
        rig.Sounds = new GameObject("Sound Probe").AddComponent<SoundProbe>();
        game.Host.Step();
        return rig;
    }

    /// <summary>The shown button of that name.</summary>
    public UiButton Button(string name) =>
        Game.Runtime.FindObjectsOfType<UiButton>().FirstOrDefault(b => b.GameObject.Name == name && b.IsShown)
        ?? throw new InvalidOperationException($"no button \"{name}\" on screen");

    public bool Shows(string name) => Game.Runtime.FindObjectsOfType<UiButton>().Any(b => b.GameObject.Name == name && b.IsShown);

    /// <summary>Presses the left button over the widget and lets go of it over two frames.</summary>
    public void Click(Widget widget)
    {
        var input = Game.Runtime.Input;
        input.SetPointer(widget.CanvasRect.Center, Vector2.Zero);
        input.SetButton(MouseButton.Left, true);
        Game.Host.Step();
        input.SetButton(MouseButton.Left, false);
        Game.Host.Step();
    }

    public void Click(string button) => Click(Button(button));

    public void Dispose() => Game.Dispose();
}
