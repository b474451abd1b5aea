// A booted game with a battle scene: the controller, its two cameras and mount, the HUD, and optionally the player.
using Blockfire.Engine.Audio;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Battle;
using Blockfire.Game.Player;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Battle;

internal sealed class TestBattle : IDisposable
{
    public const string SceneName = "battle_test";

    private BattleRig rig = null!;

    private TestBattle(TestGame game) => Game = game;

    public TestGame Game { get; }
    public GameHost Host => Game.Host;
    public Runtime Runtime => Game.Runtime;
    public Game_Script Script => Game_Script.instance!;
    public BattleHud Hud => rig.Hud;
    public Camera Cam3rd => rig.Cam3rd;
    public Camera Cam1rd => rig.Cam1rd;
    public Transform Mount => rig.Mount;
    public TouchControls Touch => rig.Touch;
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
        rig = BattleRig.Build(testMode);
        if (!withPlayer) return;
        var player = new GameObject("Player");
        Chara = player.AddComponent<DemoFppCharaCS>();
        rig.Script.PLAYER_OB_ACTIVE = player;
        Hud.ConnectPlayer(Chara);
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
