// The practice range with every enemy kind on the dummies' spots instead of the dummies, chasing and attacking the player.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Navigation;
using Blockfire.Engine.Physics;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.Storage;
using Blockfire.Game.Enemies;
using Blockfire.Game.Practice;
using Blockfire.Game.Templates;

namespace Blockfire.Game.Scenes;

public static class EnemyTestScene
{
    public const string Name = "enemy_test";

    /// <summary>The level every enemy of the range is given.</summary>
    public const int Level = 1;

    // Where the player's chase point and hit point sit above the feet.
    private static readonly Vector3 ChasePoint = new(0f, 0.9f, 0f);
    private static readonly Vector3 HitPoint = new(0f, 1.2f, 0f);

    public static void Build()
    {
        PracticeScene.Build(0);
        var runtime = Runtime.Current;
        if (GameObject.Find("Practice Map")?.GetComponent<VoxelMapCollider>() is { Map: { } map } ground)
            ground.GameObject.AddComponent<NavSurface>().Map = map;
        if (GameObject.FindWithTag(BattleTags.Player) is { } player)
        {
            Mark(player, BattleObjectNames.PlayerTarget, ChasePoint);
            Mark(player, BattleObjectNames.HITPOS, HitPoint);
        }

        var library = ModelLibrary.Load(ContentFolder.File("models"), runtime.Log.Write);
        var kinds = EnemyTemplates.All(library, runtime.Log.Write).Values.ToList();
        var spots = PracticeMap.Load(ContentFolder.File("maps", PracticeMap.FileName), runtime.Log.Write).Targets(kinds.Count);
        for (var i = 0; i < kinds.Count && i < spots.Count; i++)
        {
            var (position, yaw) = spots[i];
            var enemy = GameObject.Instantiate(kinds[i], position, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f));
            enemy.SendMessage(HitMessages.GIVELV, Level);
        }
    }

    /// <summary>Adds a named point under the player unless the player already carries one.</summary>
    private static void Mark(GameObject player, string name, Vector3 at)
    {
        if (GameObject.Find(name) is not null) return;
        var point = new GameObject(name);
        point.Transform.SetParent(player.Transform, worldPositionStays: false);
        point.Transform.LocalPosition = at;
    }
}
