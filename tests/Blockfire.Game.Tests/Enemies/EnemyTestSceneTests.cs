// The enemy range: every kind walks up to the real player on the navigation grid and hurts them.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Game.Battle;
using Blockfire.Game.Enemies;
using Blockfire.Game.Player;
using Blockfire.Game.Scenes;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Enemies;

public sealed class EnemyTestSceneTests
{
    [Fact]
    public void The_enemies_close_in_on_the_player_and_wear_the_player_down()
    {
        using var game = TestGame.Boot(contentDir: TestGame.ShippedContent);
        game.LoadScene(EnemyTestScene.Name, EnemyTestScene.Build);
        var enemies = FindAll();
        Assert.Equal(6, enemies.Count);
        var player = DemoFppCharaCS.instance!.Transform;
        var before = enemies.Where(e => !e.Tower).Select(e => Vector3.Distance(e.Transform.Position, player.Position)).Sum();
        // The shield takes hits before the health does.
        var health = Game_Script.Hp + Game_Script.Shield;

        game.Host.RunFor(8f);

        var after = enemies.Where(e => !e.Tower).Select(e => Vector3.Distance(e.Transform.Position, player.Position)).Sum();
        Assert.True(after < before - 10f, $"distance {before} -> {after}");
        Assert.True(Game_Script.Hp + Game_Script.Shield < health, $"health and shield {health} -> {Game_Script.Hp + Game_Script.Shield}");
        Assert.DoesNotContain(game.Runtime.Log.Lines, l => l.Contains("Exception", StringComparison.Ordinal) || l.Contains("no receiver", StringComparison.OrdinalIgnoreCase));
    }

    private static List<Enemy_Control_2> FindAll() =>
        Runtime.Current.FindObjectsOfType<Enemy_Control_2>();
}
