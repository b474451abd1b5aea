// A crowd fighting the player on the last region's map, headless: once the fight has settled, a frame allocates nothing.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.Storage;
using Blockfire.Game.Battle;
using Blockfire.Game.Data;
using Blockfire.Game.Enemies;
using Blockfire.Game.Player;
using Blockfire.Game.Scenes;
using Blockfire.Game.Templates;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Battle;

public sealed class SteadyBattleAllocationTests
{
    private const int Stage = 41;
    private const int Region = 5;
    private const int Enemies = 30;
    // Long enough for every kind to reach the player and attack, and for pools and lists to reach their size.
    private const int SettleFrames = 900;
    private const int MeasuredFrames = 300;
    // Each enemy starts part of the way from its spawn point to the player, so the crowd is in the fight within seconds.
    private const float Closer = 0.4f;
    // After a blow the enemy's flash and damage number play out before the frames are measured.
    private const int AfterBlowFrames = 120;
    // The kept effects, casings and routines reach their most within seconds of firing, but the physics
    // library's own pools go on growing for a while as casings land among the crowd and pushed enemies.
    private const int FiringSettleFrames = 5400;
    private const float InLineOfFire = 3f;

    // With the enemy bar up (an enemy was hit), its health text is on screen every frame while nobody hits again.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_settled_fight_of_thirty_enemies_allocates_nothing_in_a_frame(bool enemyBarShown)
    {
        using var game = TestGame.Boot(contentDir: TestGame.ShippedContent);
        StageChoice.Write(game.Host.Prefs, Stage, 0);
        game.Host.Prefs.SetInt(StoreKeys.autofire, 0);
        var crowd = new List<Enemy_Control_2>();
        game.LoadScene("crowd_fight", () => BuildCrowd(crowd));

        for (var i = 0; i < SettleFrames; i++) StepAlive(game);
        if (enemyBarShown)
        {
            crowd[0].GameObject.SendMessage(HitMessages.GETDAMAGE_BOMB, 1);
            for (var i = 0; i < AfterBlowFrames; i++) StepAlive(game);
            Assert.True(Game_Script_UI.instance?.OB_ACTIVE_ENEMYHP?.ActiveSelf == true, "the enemy bar is not up");
        }
        var allocating = new List<string>();
        for (var frame = 1; frame <= MeasuredFrames; frame++)
        {
            KeepPlayerAlive();
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Host.Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes > 0) allocating.Add($"frame {frame}: {bytes} B");
        }

        Assert.Equal(Enemies, crowd.Count(e => !e.Death && !e.GameObject.IsDestroyed));
        Assert.True(crowd.Any(e => e.dist <= e.attackdist + 1f), "the crowd never reached the player");
        Assert.Empty(allocating);
    }

    // The player holds the trigger with the first weapon: every shot plays its sound, flash, light and
    // casing, and its ray strikes an enemy (a flesh hit, a flash and a push) or the scenery.
    [Fact]
    public void A_settled_fight_with_the_trigger_held_allocates_nothing_in_a_frame()
    {
        using var game = TestGame.Boot(contentDir: TestGame.ShippedContent);
        StageChoice.Write(game.Host.Prefs, Stage, 0);
        game.Host.Prefs.SetInt(StoreKeys.autofire, 0);
        var crowd = new List<Enemy_Control_2>();
        game.LoadScene("crowd_fight", () => BuildCrowd(crowd));
        var input = game.Runtime.Input;
        input.PointerCaptured = true;
        input.SetButton(MouseButton.Left, true);

        for (var i = 0; i < FiringSettleFrames; i++) StepFiring(game, crowd);
        var allocating = new List<string>();
        var shots = 0;
        var hits = 0;
        for (var frame = 1; frame <= MeasuredFrames; frame++)
        {
            hits += crowd.Count(e => e.hp < e.Max_hp);
            KeepPlayerAlive();
            KeepCrowdAlive(crowd);
            var shot = GunCS.instance!.lastShotTime;
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Host.Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (GunCS.instance.lastShotTime != shot) shots++;
            if (bytes > 0) allocating.Add($"frame {frame}: {bytes} B");
        }

        Assert.True(shots > 0, "the gun never fired");
        Assert.True(hits > 0, "no shot struck an enemy");
        Assert.Equal(Enemies, crowd.Count(e => !e.Death && !e.GameObject.IsDestroyed));
        Assert.Empty(allocating);
    }

    private static void StepFiring(TestGame game, List<Enemy_Control_2> crowd)
    {
        KeepPlayerAlive();
        KeepCrowdAlive(crowd);
        game.Host.Step();
    }

    // The crowd takes every shot without dying, its first enemy stands in the line of fire however far the
    // last shot pushed it, and the magazine never runs dry, so the player fires on and hits.
    private static void KeepCrowdAlive(List<Enemy_Control_2> crowd)
    {
        foreach (var enemy in crowd) enemy.hp = enemy.Max_hp;
        if (DemoFppCharaCS.instance is { } player)
        {
            var ahead = player.Transform.Forward with { Y = 0f };
            crowd[0].Transform.Position = player.Transform.Position + Vector3.Normalize(ahead) * InLineOfFire;
        }
        if (Game_Script.instance is { } battle) Array.Copy(battle.CLIP, battle.CLIP_NOW, battle.CLIP.Length);
    }

    private static void BuildCrowd(List<Enemy_Control_2> crowd)
    {
        var runtime = Runtime.Current;
        MissionBattleScene.Build(Region);
        var director = GameObject.FindObjectOfType<InGame_MapManager>()!;
        var level = director.WaveLevel(Stage);
        // The crowd is made here, so the director's waves never come.
        director.LevelDesign = [];
        var start = director.StartPos!.Transform.Position;
        var kinds = EnemyTemplates.All(ModelLibrary.Load(ContentFolder.File("models"), runtime.Log.Write), runtime.Log.Write).Values.ToArray();
        for (var i = 0; i < Enemies; i++)
        {
            var spot = director.EnemyPosition[i % director.EnemyPosition.Length].Transform.Position;
            var offset = new Vector3(i % 5 - 2, 0, i / 5 % 5 - 2) * 0.8f;
            var enemy = GameObject.Instantiate(kinds[i % kinds.Length], Vector3.Lerp(start, spot, Closer) + offset, Quaternion.Identity);
            enemy.SendMessage(HitMessages.GIVELV, level);
            crowd.Add(enemy.GetComponent<Enemy_Control_2>()!);
        }
    }

    private static void StepAlive(TestGame game)
    {
        KeepPlayerAlive();
        game.Host.Step();
    }

    // The player stands and takes every blow without dying, so the fight never ends.
    private static void KeepPlayerAlive()
    {
        if (Game_Script.max_hp <= 0) return;
        Game_Script.Hp = Game_Script.max_hp;
        Game_Script.Shield = Game_Script.max_Shield;
    }
}
