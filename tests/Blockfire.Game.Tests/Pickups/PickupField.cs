// A booted game with a running battle and a player carrying the pick-up volumes; pick-ups are made from the game's templates.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Game.Battle;
using Blockfire.Game.Enemies;
using Blockfire.Game.Pickups;
using Blockfire.Game.Templates;
using Blockfire.Game.Tests.Data;
using Blockfire.Game.Tests.Enemies;

namespace Blockfire.Game.Tests.Pickups;

/// <summary>
/// The player stands at the origin on flat ground with "PlayerPos" at its middle, the magnet sphere and the
/// collector sphere; every battle sound played is counted by number in <see cref="Sounds"/>.
/// </summary>
internal sealed class PickupField : IDisposable
{
    private PickupField()
    {
        Game = TestGame.Boot();
        Game.LoadScene("pick-up field", Build);
    }

    public TestGame Game { get; }
    public GameObject Player => GameObject.FindWithTag(BattleTags.Player)!;
    public Game_Script Battle => Game_Script.instance!;
    public EffectManager_Ingame Effects => EffectManager_Ingame.instance!;

    public static PickupField Open() => new();

    /// <summary>Drop slot n of the enemies' drops, made at a point.</summary>
    public Item_Box Drop(int slot, Vector3 at) => Make(PickupTemplates.Drops(EnemyArena.Library)[slot], at);

    public Item_Box Make(Template template, Vector3 at) =>
        GameObject.Instantiate(template, at, Quaternion.Identity).GetComponent<Item_Box>()!;

    public void MovePlayer(Vector3 to, float seconds)
    {
        Player.Transform.Position = to;
        Game.Host.RunFor(seconds);
    }

    private void Build()
    {
        new GameObject("Game_Script").AddComponent<Game_Script>();
        var ground = new GameObject("Ground");
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        ground.AddComponent<BoxCollider>().Size = new Vector3(200, 1, 200);
        var effects = new GameObject("EffectManager_Ingame").AddComponent<EffectManager_Ingame>();
        PickupTemplates.AssignTo(effects, EnemyArena.Library);
        var player = new GameObject("Player") { Tag = BattleTags.Player };
        player.AddComponent<CapsuleCollider>().Center = new Vector3(0, 0.9f, 0);
        var middle = new GameObject(BattleObjectNames.PlayerPos);
        middle.Transform.SetParent(player.Transform, worldPositionStays: false);
        middle.Transform.LocalPosition = new Vector3(0, 0.9f, 0);
        PickupCollectors.AddTo(player);
    }

    public void Dispose() => Game.Dispose();
}
