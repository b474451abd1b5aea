// A booted game with a running battle, a player stand-in to chase and hurt, and enemies placed by the test.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Battle;
using Blockfire.Game.Data;
using Blockfire.Game.Enemies;
using Blockfire.Game.Templates;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Enemies;

/// <summary>
/// The player stand-in stands at the origin ("PlayerTarget" at its feet, "HITPOS" at its chest);
/// every drop, damage number and pop-up the battle makes is counted by name in <see cref="Made"/>.
/// There is no navigation grid, so enemies attack from where they are placed.
/// </summary>
internal sealed class EnemyArena : IDisposable
{
    public static readonly ModelLibrary Library =
        ModelLibrary.Load(Path.Combine(TestGame.ShippedContent, "models"), _ => { });

    private EnemyArena(int mode)
    {
        Game = TestGame.Boot();
        Game.Runtime.Prefs.SetInt(StoreKeys.MODE_TYPE, mode);
        Game.LoadScene("enemy arena", Build);
    }

    public TestGame Game { get; }
    public Runtime Runtime => Game.Runtime;
    public List<string> Made { get; } = new();
    /// <summary>Every damage number made, in order.</summary>
    public List<NumberStandIn> Numbers { get; } = new();
    public PlayerStandIn Player => GameObject.FindObjectOfType<PlayerStandIn>()!;
    public Game_Script Battle => Game_Script.instance!;

    public static EnemyArena Open(int mode = 0) => new(mode);

    /// <summary>Plain numbers: 100 hit points, attacks of 5 every 2 s with a 0.5 s wind-up, pay 10 gold and 4 experience, no drops.</summary>
    public static EnemyStats Kind() => new()
    {
        Name = "test",
        Rig = "enemy_brute",
        Animations = "enemy_melee",
        Hp = 100,
        Damage = 5,
        Speed = 3f,
        AtDelay = 0.5f,
        AtInterval = 2f,
        AtAftertime = 0.5f,
        Activedist = 20f,
        Attackdist = 3f,
        Exp = 4,
        Gold = 10,
        Body = new EnemyStats.Zone { Center = [0, 1, 0], Size = [1, 1.4f, 1] },
        Head = new EnemyStats.Zone { Center = [0, 2.1f, 0], Size = [0.6f, 0.6f, 0.6f] },
        Attack = new EnemyStats.AttackShape { Speed = 20f, Lifetime = 1f, Radius = 0.3f },
    };

    /// <summary>Makes an enemy as the director does (level given when set) and runs its first frame.</summary>
    public Enemy_Control_2 Spawn(EnemyStats stats, Vector3 feet, int? level = null, Action<Enemy_Control_2>? adjust = null)
    {
        var enemy = GameObject.Instantiate(EnemyTemplates.Of(stats, Library), feet, Quaternion.Identity);
        var control = enemy.GetComponent<Enemy_Control_2>()!;
        adjust?.Invoke(control);
        if (level is { } lv) enemy.SendMessage(HitMessages.GIVELV, lv);
        Game.Host.Step();
        return control;
    }

    /// <summary>Templates that only write their name into <see cref="Made"/>.</summary>
    public Template Counted(string name) => new(name, _ => Made.Add(name));

    public int Count(string name) => Made.Count(m => m == name);

    private void Build()
    {
        new GameObject("Game_Script").AddComponent<Game_Script>();
        new GameObject("InGame_MapManager").AddComponent<InGame_MapManager>();
        new GameObject("Game_Script_UI").AddComponent<Game_Script_UI>();
        var effects = new GameObject("EffectManager_Ingame").AddComponent<EffectManager_Ingame>();
        effects.Object_Item = Enumerable.Range(0, 9).Select(i => Counted($"item {i}")).ToArray();
        effects.Object_Item_Jumpkit = Counted("jump kit");
        effects.EffectText = Enumerable.Range(0, 4).Select(i => new Template($"number {i}", o =>
        {
            Made.Add($"number {i}");
            Numbers.Add(o.AddComponent<NumberStandIn>());
        })).ToArray();
        effects.POPUP_UI_HEADSHOT = Counted("head shot");

        var player = new GameObject("Player") { Tag = BattleTags.Player };
        player.AddComponent<CapsuleCollider>().Center = new Vector3(0, 0.9f, 0);
        player.AddComponent<PlayerStandIn>();
        new GameObject(BattleObjectNames.PlayerTarget).Transform.SetParent(player.Transform, worldPositionStays: false);
        var hitPoint = new GameObject(BattleObjectNames.HITPOS);
        hitPoint.Transform.SetParent(player.Transform, worldPositionStays: false);
        hitPoint.Transform.LocalPosition = new Vector3(0, 1.2f, 0);
    }

    public void Dispose() => Game.Dispose();
}
