// A booted game with a battle scene: the controller, its two cameras and mount, the HUD, and optionally the player.
using System.Numerics;
using Blockfire.Engine.Audio;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.UI;
using Blockfire.Game.Battle;
using Blockfire.Game.Player;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Battle;

internal sealed class TestBattle : IDisposable
{
    public const string SceneName = "battle_test";

    private TestBattle(TestGame game) => Game = game;

    public TestGame Game { get; }
    public GameHost Host => Game.Host;
    public Runtime Runtime => Game.Runtime;
    public Game_Script Script => Game_Script.instance!;
    public BattleHud Hud { get; private set; } = null!;
    public Camera Cam3rd { get; private set; } = null!;
    public Camera Cam1rd { get; private set; } = null!;
    public Transform Mount { get; private set; } = null!;
    public TouchControls Touch { get; private set; } = null!;
    public DemoFppCharaCS? Chara { get; private set; }
    public InGame_MapManager Director => InGame_MapManager.instance!;

    /// <summary>
    /// Boots on the battle content, lets the test set the record and the store, then loads a battle
    /// scene and runs its first frame.
    /// </summary>
    public static TestBattle Start(Action<TestGame>? prepare = null, bool testMode = false, bool withPlayer = false)
    {
        var battle = new TestBattle(TestGame.Boot(contentDir: BattleContent.Folder));
        prepare?.Invoke(battle.Game);
        battle.Game.LoadScene(SceneName, () => battle.Build(testMode, withPlayer));
        return battle;
    }

    private void Build(bool testMode, bool withPlayer)
    {
        var mount = new GameObject("Tranform_Pos_Cam");
        Mount = mount.Transform;
        Cam3rd = Camera(mount, "Cam3rd");
        Cam1rd = Camera(mount, "Cam1rd");
        var controls = new GameObject("ControllOb");
        Touch = controls.AddComponent<TouchControls>();
        Touch.AddStick(new TouchStick(new UiRect(0, 360, 640, 360), new Vector2(160, 560)));
        var script = new GameObject("Game_Script").AddComponent<Game_Script>();
        script.TESTMODE = testMode;
        script.Cam3rd = Cam3rd;
        script.Cam1rd = Cam1rd;
        script.Tranform_Pos_Cam = Mount;
        script.ControllOb = controls;
        script.TC_Script = Touch;
        Hud = BattleHud.Build(script);
        if (!withPlayer) return;
        var player = new GameObject("Player");
        Chara = player.AddComponent<DemoFppCharaCS>();
        script.PLAYER_OB_ACTIVE = player;
        Hud.ConnectPlayer(Chara);
    }

    private static Camera Camera(GameObject mount, string name)
    {
        var obj = new GameObject(name);
        obj.Transform.SetParent(mount.Transform, worldPositionStays: false);
        return obj.AddComponent<Camera>();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Host.Step();
    }

    /// <summary>Presses and lets go of a key over two frames.</summary>
    public void Tap(Key key) => Game.Tap(key);

    /// <summary>Voices of the battle's sound source playing now.</summary>
    public IEnumerable<AudioVoice> BattleVoices =>
        AudioSystem.For(Runtime).Mixer.Voices.Where(v => v.Source == Hud.Effects.Audio_This && !v.Finished);

    public void Dispose() => Game.Dispose();
}
