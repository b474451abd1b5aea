// A booted battle on a flat floor with the player built the way battle scenes build it, and things placed by the test.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.Physics;
using Blockfire.Game.Battle;
using Blockfire.Game.Enemies;
using Blockfire.Game.Player;
using Blockfire.Game.Tests.Data;
using Blockfire.Game.Tests.Enemies;

namespace Blockfire.Game.Tests.Player;

/// <summary>
/// The battle runs its test loadout. The player stands at the origin facing -Z on a floor whose top
/// is y = 0, with the battle's touch layer; WASD drive the stick, the captured mouse the aim zone.
/// </summary>
internal sealed class PlayerArena : IDisposable
{
    private const string Keys = """{"actions": {"Move_Forward": ["W"], "Move_Back": ["S"], "Move_Left": ["A"], "Move_Right": ["D"]}}""";

    private readonly List<Action> builders = new();

    private PlayerArena() => Game = TestGame.Boot();

    public TestGame Game { get; }
    public GameHost Host => Game.Host;
    public InputState Input => Game.Runtime.Input;
    public PlayerParts Parts { get; private set; } = null!;
    public DemoFppCharaCS Chara => Parts.Chara;
    public Game_Script Battle => Game_Script.instance!;
    public TouchControls Touch { get; private set; } = null!;
    public GameObject RedFlash { get; private set; } = null!;
    public int RedFlashesShown { get; private set; }

    public static PlayerArena Open(Action<PlayerArena>? place = null)
    {
        var arena = new PlayerArena();
        arena.Input.Bindings = InputBindings.Parse(Keys, arena.Game.Runtime.Log);
        place?.Invoke(arena);
        arena.Game.LoadScene("player arena", arena.Build);
        return arena;
    }

    /// <summary>Adds scene content built with the arena.</summary>
    public void Setup(Action build) => builders.Add(build);

    /// <summary>An enemy body zone of the given size centred at a point.</summary>
    public static GameObject Enemy(Vector3 centre, Vector3 size)
    {
        var zone = new GameObject("Enemy") { Tag = BattleTags.Enemy };
        zone.Transform.Position = centre;
        zone.AddComponent<BoxCollider>().Size = size;
        return zone;
    }

    /// <summary>Steps frames, counting how many of them begin with the red flash showing.</summary>
    public void Run(float seconds)
    {
        var frames = (int)MathF.Ceiling(seconds * 60f - 1e-3f);
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
            if (RedFlash.ActiveSelf) RedFlashesShown++;
        }
    }

    /// <summary>Moves the captured mouse by pixels (y down) in the next frame.</summary>
    public void Drag(float dx, float dy)
    {
        Input.PointerCaptured = true;
        Input.SetPointer(new Vector2(640, 360), new Vector2(dx, dy));
        Host.Step();
    }

    private Vector2 finger = FingerStart;

    /// <summary>Where a finger lands on the aim zone, clear of the stick and the fire zone.</summary>
    public static readonly Vector2 FingerStart = new(400, 150);

    /// <summary>Puts a finger down on the aim zone (it lands in the next frame).</summary>
    public void FingerDown()
    {
        finger = FingerStart;
        Input.SetTouch(1, finger);
        Host.Step();
    }

    /// <summary>Moves the finger that is down by pixels (y down) in the next frame.</summary>
    public void FingerMove(float dx, float dy)
    {
        finger += new Vector2(dx, dy);
        Input.SetTouch(1, finger);
        Host.Step();
    }

    /// <summary>Lifts the finger: the next frame reports no touch.</summary>
    public void FingerUp() => Host.Step();

    /// <summary>Pixels of mouse travel that make the given centimetres of drag.</summary>
    public float Pixels(float centimetres) => centimetres * Input.PixelsPerCentimetre;

    private void Build()
    {
        var battle = new GameObject("Game_Script").AddComponent<Game_Script>();
        new GameObject("EffectManager_Ingame").AddComponent<EffectManager_Ingame>();
        var floor = new GameObject("Floor") { Tag = BattleTags.Building };
        floor.Transform.Position = new Vector3(0, -0.5f, 0);
        floor.AddComponent<BoxCollider>().Size = new Vector3(200, 1, 200);

        var hud = new GameObject("HUD");
        Touch = PlayerBuilder.CreateTouchLayer(hud);
        Parts = PlayerBuilder.Create(EnemyArena.Library, Vector3.Zero, 0f, Touch);
        battle.Cam3rd = Parts.Cam3rd;
        battle.Cam1rd = Parts.Cam1rd;
        battle.Tranform_Pos_Cam = Parts.CameraMount;
        battle.PLAYER_OB_ACTIVE = Parts.Root;
        battle.TC_Script = Touch;
        RedFlash = new GameObject("UI_RED");
        RedFlash.SetActive(false);
        Parts.Chara.UI_RED = RedFlash;
        foreach (var build in builders) build();
    }

    public void Dispose() => Game.Dispose();
}
