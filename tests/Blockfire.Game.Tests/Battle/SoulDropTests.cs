// Souls in the shipped career: the enemy kinds drop them for the soul-unlocked body skins, and a battle's result keeps them.
using System.Numerics;
using Blockfire.Game.Battle;
using Blockfire.Game.Enemies;
using Blockfire.Game.Pickups;
using Blockfire.Game.Player;
using Blockfire.Game.Scenes;
using Blockfire.Game.Startup;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Battle;

public sealed class SoulDropTests
{
    private const int SoulSkinPriceType = 2;

    [Fact]
    public void Every_body_skin_unlocked_by_souls_is_dropped_by_a_shipped_enemy_kind()
    {
        using var game = TestGame.Boot(contentDir: TestGame.ShippedContent);
        var log = new List<string>();
        var kinds = EnemyStatsLoader.LoadAll(Path.Combine(TestGame.ShippedContent, "enemies"), log.Add).ToList();
        Assert.Empty(log);
        var dropped = kinds.Where(k => k.Drops.Soul > 0).SelectMany(k => k.Drops.SoulSkins).ToHashSet();
        var soulSkins = Enumerable.Range(0, 100)
            .Where(k => game.Tables.refSkin.TryGetValue(1 + k, out var row) && row.PRICE_TYPE == SoulSkinPriceType)
            .ToList();
        Assert.NotEmpty(soulSkins);
        Assert.All(soulSkins, k => Assert.Contains(k, dropped));
    }

    [Fact]
    public void A_soul_dropped_in_a_stage_and_picked_up_is_in_the_saved_record_after_the_result()
    {
        using var game = TestGame.Boot(contentDir: TestGame.ShippedContent);
        StageChoice.Write(game.Host.Prefs, 1, 0);
        game.Host.LoadScene(SceneNames.Loading_Mission);
        game.Host.RunFor(LoadingScenes.LoadingTime + 0.1f);
        var before = game.Record.skin_soul.ToArray();

        // "step until the first wave is out", "make one enemy certain to drop its soul", "kill it"
        game.Host.RunFor(7.2f);
        var enemy = game.Runtime.FindObjectsOfType<Enemy_Control_2>().First();
        Assert.NotNull(enemy.SoulObject);
        enemy.SoulPersent = 100;
        enemy.GameObject.SendMessage(HitMessages.GETDAMAGE_BOMB, 100_000);
        game.Host.Step();
        var soul = game.Runtime.FindObjectsOfType<Item_Box>().Single(i => i.TypeThis == Type_Items.SOUL);
        var skin = soul.ItemNum;

        // "wait out the soul's rest", "carry it to the player"
        game.Host.RunFor(1.1f);
        for (var i = 0; i < 30 && !soul.GameObject.IsDestroyed; i++)
        {
            soul.Transform.Position = DemoFppCharaCS.instance!.Transform.Position + new Vector3(0, 0.9f, 0);
            game.Host.Step();
        }
        Assert.True(soul.GameObject.IsDestroyed);

        // "lose the battle": a lost battle pays what was gathered too
        Game_Script.Shield = 0;
        DemoFppCharaCS.instance!.damaged(100_000);
        game.Host.RunFor(3f);
        Assert.Equal(Game_Script.StateOver, Game_Script.GameState);

        game.Keeper.LoadData();
        Assert.Equal(before[skin] + 1, game.Record.skin_soul[skin]);
        Assert.True(skin > 0);
    }
}
