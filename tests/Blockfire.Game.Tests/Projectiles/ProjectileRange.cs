// The enemy arena with a floor, a gun whose damage the test sets, and helpers to fire shots and place targets.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Game.Enemies;
using Blockfire.Game.Player;
using Blockfire.Game.Tests.Enemies;

namespace Blockfire.Game.Tests.Projectiles;

/// <summary>
/// The player stand-in stands at the origin on the player's layer; the floor's top is at y = 0.
/// Shots are made as the gun makes them: at a point, facing where they should fly.
/// </summary>
internal sealed class ProjectileRange : IDisposable
{
    private ProjectileRange()
    {
        Arena = EnemyArena.Open();
        Arena.Player.GameObject.Layer = PlayerLayer.Number;
        Gun = new GameObject("Gun").AddComponent<GunCS>();
        var floor = new GameObject("Floor") { Tag = BattleTags.Building };
        floor.Transform.Position = new Vector3(0, -0.5f, 0);
        floor.AddComponent<BoxCollider>().Size = new Vector3(60, 1, 60);
        Arena.Game.Host.Step();
    }

    public EnemyArena Arena { get; }
    public GunCS Gun { get; }
    public Runtime Runtime => Arena.Runtime;

    public static ProjectileRange Open() => new();

    /// <summary>An enemy of 100 hit points that never attacks, facing the player.</summary>
    public Enemy_Control_2 Enemy(Vector3 feet)
    {
        return Arena.Spawn(EnemyArena.Kind() with { Activedist = 0f }, feet);
    }

    public GameObject Fire(Template shot, Vector3 from, Vector3 towards) =>
        GameObject.Instantiate(shot, from, Transform.LookRotation(towards - from, Vector3.UnitY));

    public GameObject Wall(Vector3 centre, Vector3 size)
    {
        var wall = new GameObject("Wall") { Tag = BattleTags.Building };
        wall.Transform.Position = centre;
        wall.AddComponent<BoxCollider>().Size = size;
        return wall;
    }

    /// <summary>A solid object of the given tag that remembers every "Hit" and "Hit_Knock" it is sent.</summary>
    public BossStandIn Boss(Vector3 centre, string tag = BattleTags.Enemy)
    {
        var boss = new GameObject("Boss") { Tag = tag };
        boss.Transform.Position = centre;
        boss.AddComponent<BoxCollider>().Size = new Vector3(1, 2, 1);
        return boss.AddComponent<BossStandIn>();
    }

    public void RunFor(float seconds) => Arena.Game.Host.RunFor(seconds);

    public void Dispose() => Arena.Dispose();
}
