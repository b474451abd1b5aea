// The shipped battle scenes played on the headless host: the bomb key, the map's crates, and leaving the range from the pause panel.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.Navigation;
using Blockfire.Engine.UI;
using Blockfire.Game.Battle;
using Blockfire.Game.Battle.Maps;
using Blockfire.Game.Enemies;
using Blockfire.Game.Pickups;
using Blockfire.Game.Player;
using Blockfire.Game.Practice;
using Blockfire.Game.Projectiles;
using Blockfire.Game.Scenes;
using Blockfire.Game.Services;
using Blockfire.Game.Startup;
using Blockfire.Game.Tests.Data;
using Blockfire.Game.Tests.Services;

namespace Blockfire.Game.Tests.Scenes;

public sealed class BattleScenesTests
{
    private const string Mission = "Battle_Region1";

    // Enough crates that a jump kit, left one time in five, is all but certain to turn up.
    private const int ExtraCrates = 60;

    /// <summary>Boots on the shipped content with stage 1 chosen and loads the scene; past the first second of the battle.</summary>
    private static TestGame Open(string scene)
    {
        var game = TestGame.Boot(contentDir: TestGame.ShippedContent);
        StageChoice.Write(game.Host.Prefs, stage: 1, difficulty: 0);
        game.Host.LoadScene(scene);
        game.Host.RunFor(1.5f);
        return game;
    }

    private static void Tap(GameHost host, Key key)
    {
        host.Runtime.Input.SetKey(key, true);
        host.Step();
        host.Runtime.Input.SetKey(key, false);
        host.Step();
    }

    [Theory]
    [InlineData(PracticeScene.Name)]
    [InlineData(EnemyTestScene.Name)]
    [InlineData(Mission)]
    public void The_bomb_key_spends_a_bomb_and_throws_it(string scene)
    {
        using var game = Open(scene);
        var chara = DemoFppCharaCS.instance!;
        var bombs = chara.S2_HAVE;
        Assert.True(bombs > 0);
        Assert.Empty(game.Runtime.FindObjectsOfType<Bomb_Script>());

        Tap(game.Host, Key.G);
        game.Host.RunFor(0.7f);

        Assert.Equal(bombs - 1, chara.S2_HAVE);
        Assert.Single(game.Runtime.FindObjectsOfType<Bomb_Script>());
    }

    [Theory]
    [InlineData(PracticeScene.Name, PracticeScene.MapFile)]
    [InlineData(Mission, "region1.json")]
    public void The_maps_crates_stand_break_under_hits_and_now_and_then_leave_a_jump_kit(string scene, string mapFile)
    {
        using var game = Open(scene);
        var map = BattleMap.Load(Path.Combine(TestGame.ShippedContent, "maps", mapFile), _ => { });
        var crates = game.Runtime.FindObjectsOfType<Obstacle_Break>();
        Assert.Equal(map.Breakables.Count(), crates.Count);
        Assert.All(map.Breakables, spot => Assert.Contains(crates, c => Vector2.Distance(new(c.Transform.Position.X, c.Transform.Position.Z), new(spot.X, spot.Z)) < 0.01f));
        // Enemies path round a standing crate, and across its spot once it is broken.
        var surface = NavSystem.Of(game.Runtime).Surface;
        Assert.All(crates, c => Assert.False(surface?.Grid?.TryGetNode(c.Transform.Position - new Vector3(0, 0.5f, 0), out _) ?? false, $"enemies walk through the crate at {c.Transform.Position}"));

        var first = crates[0];
        Hit(first, first.HP - 1);
        game.Host.Step();
        Assert.False(first.GameObject.IsDestroyed);
        Hit(first, 1);
        game.Host.Step();
        Assert.True(first.GameObject.IsDestroyed);
        if (surface?.Grid is { } grid) Assert.True(grid.TryGetNode(first.Transform.Position - new Vector3(0, 0.5f, 0), out _));
        Assert.NotNull(GameObject.Find("Crate Break"));

        var spot = first.Transform.Position - new Vector3(0, 0.5f, 0);
        for (var i = 0; i < ExtraCrates && KitsOnField().Count == 0; i++)
        {
            var crate = PracticeTargets.BreakableCrate(spot, null).GetComponent<Obstacle_Break>()!;
            Hit(crate, crate.HP);
            game.Host.Step();
        }
        Assert.NotEmpty(KitsOnField());
    }

    private static List<Item_Box> KitsOnField() =>
        Runtime.Current.FindObjectsOfType<Item_Box>().Where(item => item.TypeThis == Type_Items.JUMPKIT).ToList();

    private static void Hit(Obstacle_Break crate, int times)
    {
        for (var i = 0; i < times; i++) crate.GameObject.SendMessage(HitMessages.OnHit, new DamagePackage { Damage = 100 });
    }

    [Fact]
    public void Leaving_the_range_from_the_pause_panel_goes_straight_back_without_a_result()
    {
        using var game = Open(PracticeScene.Name);
        var gold = game.Record.gold;
        Tap(game.Host, Key.Escape);
        Assert.Equal(Game_Script.StatePaused, Game_Script.GameState);

        var input = game.Runtime.Input;
        input.SetPointer(GameObject.Find("Button_Exit")!.GetComponent<Widget>()!.CanvasRect.Center, Vector2.Zero);
        input.SetButton(MouseButton.Left, true);
        game.Host.Step();
        input.SetButton(MouseButton.Left, false);
        game.Host.Step();

        Assert.Equal(SceneNames.Loading_Lobby, game.Runtime.Scenes.ActiveScene.Name);
        Assert.NotEqual(Game_Script.StateOver, Game_Script.GameState);
        // The range was open long enough for a break between battles to load: it holds time still until skipped.
        Assert.Equal((BreakKind.BetweenBattles, 0f), (SponsorBreaks.For(game.Runtime).Showing, Time.TimeScale));
        BreakSteps.ClickClose(game.Host);
        Assert.Equal(1f, Time.TimeScale);
        game.Keeper.LoadData();
        Assert.Equal(gold, game.Record.gold);
    }
}
