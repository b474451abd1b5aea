// The bot's human limits on the shipped stage-one scene: a target set down beside the player during the opening, before the first wave walks in.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.Physics;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.Voxels;
using Blockfire.Game.Battle;
using Blockfire.Game.Bots;
using Blockfire.Game.Enemies;
using Blockfire.Game.Player;
using Blockfire.Game.Scenes;
using Blockfire.Game.Startup;
using Blockfire.Game.Templates;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Bots;

public sealed class AimingPlayerTests
{
    // A human that stands still, so that only the hand moves the view.
    private static readonly BotLimits StandingHuman = BotLimits.Human with { Moves = false };

    private static TestGame Mission(int stage = 1)
    {
        var game = TestGame.Boot(contentDir: TestGame.ShippedContent);
        StageChoice.Write(game.Host.Prefs, stage, 0);
        game.Host.LoadScene(SceneNames.Loading_Mission);
        game.Host.RunFor(LoadingScenes.LoadingTime + 0.1f);
        return game;
    }

    private static Transform View => Game_Script.instance!.Cam3rd!.Transform;

    // Sets an enemy body down this far from the view, turned this many degrees to the left of where it looks.
    private static void PlaceTarget(float metres, float degreesLeft)
    {
        var forward = View.Forward with { Y = 0 };
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degreesLeft * MathF.PI / 180f);
        var target = new GameObject("Target") { Tag = BattleTags.Enemy };
        target.Transform.Position = View.Position + Vector3.Transform(Vector3.Normalize(forward), turn) * metres;
    }

    // Degrees between where the view looks and the target.
    private static float OffTarget()
    {
        var target = GameObject.FindGameObjectsWithTag(BattleTags.Enemy).Single().Transform.Position;
        var cos = Vector3.Dot(Vector3.Normalize(View.Forward), Vector3.Normalize(target - View.Position));
        return MathF.Acos(Math.Clamp(cos, -1f, 1f)) * 180f / MathF.PI;
    }

    private static void Play(AimingPlayer bot, float seconds)
    {
        for (var t = 0f; t < seconds; t += AimingPlayer.FrameSeconds) bot.Step();
    }

    [Fact]
    public void A_new_target_is_neither_turned_to_nor_shot_at_before_the_reaction_time()
    {
        using var game = Mission();
        PlaceTarget(10f, 60f);
        var bot = new AimingPlayer(game.Host, StandingHuman);
        var before = OffTarget();

        Play(bot, 0.2f);
        Assert.Equal(before, OffTarget(), 0.5f);
        Assert.False(game.Runtime.Input.IsHeld(MouseButton.Left));

        Play(bot, 0.5f);
        Assert.True(OffTarget() < before - 10f, $"still {OffTarget()} degrees off after the reaction time");
    }

    [Fact]
    public void The_view_sweeps_no_faster_than_a_mouse_hand_while_the_unlimited_bot_is_faster()
    {
        float Turned(BotLimits limits)
        {
            using var game = Mission();
            PlaceTarget(10f, 170f);
            var bot = new AimingPlayer(game.Host, limits);
            Play(bot, limits.ReactionSeconds);
            var start = OffTarget();
            Play(bot, 0.3f);
            return start - OffTarget();
        }

        var human = Turned(StandingHuman);
        Assert.InRange(human, 20f, StandingHuman.MaxTurnDegreesPerSecond * 0.3f + 2f);
        Assert.True(Turned(BotLimits.None) > human + 10f);
    }

    [Fact]
    public void The_aim_strays_further_from_a_far_target_than_from_a_near_one()
    {
        float MeanStray(float metres)
        {
            using var game = Mission();
            PlaceTarget(metres, 0f);
            var bot = new AimingPlayer(game.Host, StandingHuman, seed: 3);
            Play(bot, 1f);
            var sum = 0f;
            var frames = 0;
            for (; frames < 300; frames++)
            {
                bot.Step();
                sum += OffTarget();
            }
            return sum / frames;
        }

        // The hand's own lag keeps the view a little off even up close; the stray of the distance comes on top.
        var near = MeanStray(3f);
        var far = MeanStray(60f);
        Assert.True(far > near + 1f, $"off by {near} degrees at 3 m and {far} at 60 m");
    }

    [Fact]
    public void The_human_like_bot_clears_stage_one_on_the_easiest_difficulty_with_the_starting_loadout()
    {
        using var game = Mission();
        var bot = new AimingPlayer(game.Host, BotLimits.Human, seed: 1);
        var director = InGame_MapManager.instance!;
        while (bot.PlayedSeconds < 240f && !director.GameClear && Game_Script.GameState != Game_Script.StateOver) bot.Step();

        Assert.True(director.GameClear, $"lost after {bot.PlayedSeconds:F0} s with {InGame_MapManager.KilledMonster} kills");
        Assert.NotEqual(Game_Script.StateOver, Game_Script.GameState);
    }

    // With the gun in hand down to its last shots and a crate of ammunition lying a few steps off, the bot walks over
    // and picks it up, with no enemy in sight to lead it there.
    [Fact]
    public void A_gun_running_low_sends_the_bot_to_the_ammunition_on_the_field()
    {
        using var game = Mission();
        var battle = Game_Script.instance!;
        var slot = battle.State_Weapon;
        battle.CLIP_NOW[slot] = 1;
        battle.CLIP_MAX[slot] = 0;
        var feet = battle.PLAYER_OB_ACTIVE!.Transform.Position;
        var ahead = Vector3.Normalize(View.Forward with { Y = 0 });
        var crate = PickupTemplates.AmmoCrate(ModelLibrary.Load(Path.Combine(TestGame.ShippedContent, "models"), game.Runtime.Log.Write));
        GameObject.Instantiate(crate, feet + ahead * 6f + Vector3.UnitY * 0.5f, Quaternion.Identity);
        var bot = new AimingPlayer(game.Host, BotLimits.Human, seed: 1);

        Play(bot, 8f);

        Assert.True(battle.CLIP_MAX[slot] > 0, $"no ammunition picked up; the player stands {Vector3.Distance(battle.PLAYER_OB_ACTIVE.Transform.Position, feet + ahead * 6f):F1} m from the crate");
    }

    // Hit by an enemy in the open with a pillar a few steps to the side, the bot goes behind the pillar, out of the
    // enemy's sight, and stays there while it is hurt.
    [Fact]
    public void A_hurt_bot_takes_cover_out_of_the_enemy_sight_and_holds_it()
    {
        using var game = Mission();
        var feet = Game_Script.instance!.PLAYER_OB_ACTIVE!.Transform.Position;
        var (ahead, across) = AxisAhead();
        var blocks = GameObject.FindObjectOfType<VoxelMapRenderer>()!.Map!;
        var pillar = feet + across * 3f + ahead;
        for (var a = 0; a < 2; a++)
            for (var y = 0; y < 3; y++)
                blocks.Set((int)MathF.Floor(pillar.X + across.X * a), (int)MathF.Floor(feet.Y) + y, (int)MathF.Floor(pillar.Z + across.Z * a), 1);
        var target = new GameObject("Target") { Tag = BattleTags.Enemy };
        target.Transform.Position = feet + ahead * 10f + new Vector3(0, 1.2f, 0);
        var bot = new AimingPlayer(game.Host, StandingHuman with { Moves = true }, seed: 1);
        bot.Step();
        Game_Script.Hp -= 10;
        bool Hidden()
        {
            var to = target.Transform.Position - View.Position;
            return Physics.Raycast(View.Position, Vector3.Normalize(to), out _, to.Length() - 0.5f, PlayerLayer.AimMask);
        }

        Play(bot, 1.2f);
        var seen = 0;
        for (var t = 0f; t < 0.6f; t += AimingPlayer.FrameSeconds)
        {
            bot.Step();
            if (!Hidden()) seen++;
        }

        Assert.True(seen == 0, $"the enemy saw the hurt bot in {seen} of the last 36 frames; it stands at {Game_Script.instance.PLAYER_OB_ACTIVE.Transform.Position - feet} from where it was hit");
    }

    // A patch of lava on the straight line to the ammunition: the bot's way goes round it.
    [Fact]
    public void The_way_to_the_ammunition_goes_round_the_lava_on_the_straight_line()
    {
        using var game = Mission();
        var battle = Game_Script.instance!;
        var slot = battle.State_Weapon;
        battle.CLIP_NOW[slot] = 1;
        battle.CLIP_MAX[slot] = 0;
        var feet = battle.PLAYER_OB_ACTIVE!.Transform.Position;
        var (ahead, across) = AxisAhead();
        var lava = Lava(feet + ahead * 3f, Vector3.Abs(across) * 5f + Vector3.Abs(ahead) * 3f);
        var crate = PickupTemplates.AmmoCrate(ModelLibrary.Load(Path.Combine(TestGame.ShippedContent, "models"), game.Runtime.Log.Write));
        GameObject.Instantiate(crate, feet + ahead * 7f + Vector3.UnitY * 0.5f, Quaternion.Identity);
        var bot = new AimingPlayer(game.Host, BotLimits.Human, seed: 1);
        var waded = false;

        for (var t = 0f; t < 10f && battle.CLIP_MAX[slot] == 0; t += AimingPlayer.FrameSeconds)
        {
            bot.Step();
            waded |= InLava(lava);
        }

        Assert.True(battle.CLIP_MAX[slot] > 0 && !waded, $"ammunition picked up: {battle.CLIP_MAX[slot] > 0}; waded through the lava: {waded}");
    }

    // A strip of lava across the way to a far enemy: the bot closing in stops at its edge instead of stepping down into it.
    [Fact]
    public void The_bot_closing_in_on_a_far_enemy_does_not_step_into_the_lava_between()
    {
        using var game = Mission();
        var feet = Game_Script.instance!.PLAYER_OB_ACTIVE!.Transform.Position;
        var (ahead, across) = AxisAhead();
        var lava = Lava(feet + ahead * 4f, Vector3.Abs(across) * 31f + Vector3.Abs(ahead) * 3f);
        new GameObject("Target") { Tag = BattleTags.Enemy }.Transform.Position = feet + ahead * 16f + new Vector3(0, 1f, 0);
        var bot = new AimingPlayer(game.Host, BotLimits.Human, seed: 1);
        var waded = false;

        for (var t = 0f; t < 4f; t += AimingPlayer.FrameSeconds)
        {
            bot.Step();
            waded |= InLava(lava);
        }

        Assert.False(waded, "the bot stepped down into the lava");
    }

    // The map axis nearest the view's heading, and the one across it.
    private static (Vector3 Ahead, Vector3 Across) AxisAhead()
    {
        var look = View.Forward;
        var ahead = MathF.Abs(look.X) > MathF.Abs(look.Z) ? new Vector3(MathF.Sign(look.X), 0, 0) : new Vector3(0, 0, MathF.Sign(look.Z));
        return (ahead, new Vector3(ahead.Z, 0, ahead.X));
    }

    // A channel of lava one block down dug into the ground round a cell's centre, an odd number of cells wide and
    // long, as the maps cut them: the ground's top block taken out and a kill floor where the feet of someone in it are.
    private static BoxCollider Lava(Vector3 at, Vector3 flatSize)
    {
        var blocks = GameObject.FindObjectOfType<VoxelMapRenderer>()!.Map!;
        var floor = MathF.Round(at.Y);
        var (min, max) = (at - flatSize / 2, at + flatSize / 2);
        for (var x = (int)MathF.Floor(min.X); x < max.X; x++)
            for (var z = (int)MathF.Floor(min.Z); z < max.Z; z++)
                blocks.Set(x, (int)floor - 1, z, VoxelMap.Air);
        var lava = new GameObject("Kill Floor");
        lava.Transform.Position = new Vector3(at.X, floor - 0.5f, at.Z);
        var volume = lava.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = flatSize + new Vector3(0, 1f, 0);
        lava.AddComponent<GroundDie>().Damage_Int = 40;
        return volume;
    }

    // The player's feet stand in the kill floor.
    private static bool InLava(BoxCollider lava)
    {
        var offset = Vector3.Abs(Game_Script.instance!.PLAYER_OB_ACTIVE!.Transform.Position + new Vector3(0, 0.1f, 0) - lava.Transform.Position) - lava.Size / 2;
        return offset.X < 0 && offset.Y < 0 && offset.Z < 0;
    }
}
