// The practice range with every enemy kind on the dummies' spots instead of the dummies, chasing and attacking the player.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Game.Enemies;
using Blockfire.Game.Templates;

namespace Blockfire.Game.Scenes;

public static class EnemyTestScene
{
    public const string Name = "enemy_test";

    /// <summary>The level every enemy of the range is given.</summary>
    public const int Level = 1;

    public static void Build()
    {
        var (library, map) = PracticeScene.Build(0, navigable: true);
        var log = Runtime.Current.Log.Write;
        var kinds = EnemyTemplates.All(library, log).Values.ToList();
        var spots = map.Targets(kinds.Count);
        for (var i = 0; i < kinds.Count && i < spots.Count; i++)
        {
            var (position, yaw) = spots[i];
            var enemy = GameObject.Instantiate(kinds[i], position, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f));
            enemy.SendMessage(HitMessages.GIVELV, Level);
        }
    }
}
