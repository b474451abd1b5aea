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

    public static void Build()
    {
        PracticeScene.Build(0);
        var runtime = Runtime.Current;
        if (GameObject.Find("Practice Map")?.GetComponent<VoxelMapCollider>() is { Map: { } map } ground)
            ground.GameObject.AddComponent<NavSurface>().Map = map;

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
}
