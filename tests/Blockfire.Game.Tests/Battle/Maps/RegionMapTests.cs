// The five shipped region maps as their battle scenes build them: every spawn walks to the start, none is seen from it, no ledge drops into a pocket.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Input;
using Blockfire.Engine.Navigation;
using Blockfire.Engine.Physics;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.Storage;
using Blockfire.Engine.Voxels;
using Blockfire.Game.Battle;
using Blockfire.Game.Battle.Maps;
using Blockfire.Game.Enemies;
using Blockfire.Game.Player;
using Blockfire.Game.Scenes;
using Blockfire.Game.Startup;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Battle.Maps;

public sealed class RegionMapTests
{
    // Heights over a spawn's feet that must all be hidden from the eye at the start: legs, chest, head.
    private static readonly float[] BodyHeights = [0.3f, 1.0f, 1.7f];

    public static TheoryData<int> Regions => new(Enumerable.Range(1, MissionBattleScene.Regions));

    private static TestGame Region(int region)
    {
        var game = TestGame.Boot(contentDir: TestGame.ShippedContent);
        StageChoice.Write(game.Host.Prefs, (region - 1) * loading_togame.StagesPerMap + 1, 0);
        game.Host.LoadScene(SceneNames.Loading_Mission);
        game.Host.RunFor(LoadingScenes.LoadingTime + 0.1f);
        Assert.Equal(MissionBattleScene.NameOf(region), game.Runtime.Scenes.ActiveScene.Name);
        return game;
    }

    [Theory]
    [MemberData(nameof(Regions))]
    public void Every_spawn_walks_to_the_start_on_the_grid_and_none_is_in_sight_of_it(int region)
    {
        using var game = Region(region);
        var director = InGame_MapManager.instance!;
        var grid = NavSystem.Of(game.Runtime).Surface!.Grid!;
        var blocks = GameObject.FindObjectOfType<VoxelMapRenderer>()!.Map!;
        var start = director.StartPos!.Transform.Position;
        Assert.True(grid.TryGetNode(start, out var startNode), $"region {region}: the start {start} is on no walkable cell");
        var reached = Reached(grid, startNode);
        var eye = start + new Vector3(0, PlayerBuilder.EyeHeight, 0);

        Assert.All(director.EnemyPosition.Select(spot => spot.Transform.Position), spawn =>
        {
            Assert.True(grid.TryGetNode(spawn, out var node) && reached[node], $"region {region}: no way from the spawn {spawn} to the start");
            foreach (var height in BodyHeights)
                Assert.False(Sees(blocks, eye, spawn + new Vector3(0, height, 0)), $"region {region}: the spawn {spawn} is in sight of the start");
        });
    }

    [Theory]
    [MemberData(nameof(Regions))]
    public void An_enemy_stepping_or_knocked_off_any_ledge_lands_where_it_walks_back_to_the_start(int region)
    {
        using var game = Region(region);
        var grid = NavSystem.Of(game.Runtime).Surface!.Grid!;
        Assert.True(grid.TryGetNode(InGame_MapManager.instance!.StartPos!.Transform.Position, out var start));
        var reached = Reached(grid, start);

        var stuck = new List<(int, int, int)>();
        for (var node = 0; node < grid.NodeCount; node++)
        {
            if (!reached[node]) continue;
            var (x, y, z) = grid.Cell(node);
            foreach (var (dx, dz) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
            {
                if (grid.Map.IsSolid(x + dx, y, z + dz) || grid.Map.IsSolid(x + dx, y + 1, z + dz)) continue;
                if (Landing(grid, x + dx, y, z + dz) is var landing and >= 0 && !reached[landing]) stuck.Add(grid.Cell(landing));
            }
        }
        Assert.True(stuck.Count == 0, $"region {region}: stuck on landing at {string.Join(", ", stuck.Distinct())}");
    }

    // The spawns lie by the map's sides: the player set down on the one nearest a side walks hard toward it
    // and stays on the blocks (the map used to end in nothing, and a bot chasing a tower in a corner fell for ever).
    [Theory]
    [MemberData(nameof(Regions))]
    public void The_player_walking_into_the_side_of_the_map_stays_on_it(int region)
    {
        using var game = Region(region);
        var blocks = GameObject.FindObjectOfType<VoxelMapRenderer>()!.Map!;
        var size = new Vector3(blocks.SizeX, 0, blocks.SizeZ);
        float ToSide(Vector3 p) => MathF.Min(MathF.Min(p.X, size.X - p.X), MathF.Min(p.Z, size.Z - p.Z));
        var spawn = InGame_MapManager.instance!.EnemyPosition.Select(s => s.Transform.Position).MinBy(ToSide);
        var outward = MathF.Min(spawn.X, size.X - spawn.X) < MathF.Min(spawn.Z, size.Z - spawn.Z)
            ? new Vector3(spawn.X < size.X / 2 ? -1 : 1, 0, 0)
            : new Vector3(0, 0, spawn.Z < size.Z / 2 ? -1 : 1);
        var player = Game_Script.instance!.PLAYER_OB_ACTIVE!.Transform;
        player.Position = spawn + new Vector3(0, 0.1f, 0);
        game.Host.Step();

        var view = Game_Script.instance.Cam3rd!.Transform;
        var forward = Vector3.Normalize(view.Forward with { Y = 0 });
        var right = Vector3.Cross(forward, Vector3.UnitY);
        var keys = new (Key Key, Vector3 Way)[] { (Key.W, forward), (Key.S, -forward), (Key.D, right), (Key.A, -right) };
        var key = keys.MaxBy(k => Vector3.Dot(k.Way, outward)).Key;
        game.Runtime.Input.SetKey(key, true);
        game.Host.RunFor(4f);

        var feet = player.Position;
        Assert.True(feet.X > 0 && feet.X < size.X && feet.Z > 0 && feet.Z < size.Z && feet.Y > spawn.Y - 2f,
            $"region {region}: walking off the side by the spawn {spawn} left the player at {feet}");
    }

    // Should the player still slip through the ground somewhere, it is set back at the start instead of falling for good.
    [Fact]
    public void A_player_fallen_out_of_the_map_is_set_back_at_the_start()
    {
        using var game = Region(2);
        var player = Game_Script.instance!.PLAYER_OB_ACTIVE!.Transform;
        var start = InGame_MapManager.instance!.StartPos!.Transform.Position;
        player.Position = new Vector3(40f, -FallRescue.LostDepth - 5f, 40f);

        game.Host.RunFor(0.5f);

        Assert.True(Vector3.Distance(player.Position, start) < 1f, $"the player is at {player.Position}, the start at {start}");
    }

    // Kill floors hurt once for each one walked into: a pool or channel cut into rows that touch would hurt
    // again at every row, three times over for a step across the quarry's lava channel.
    [Theory]
    [MemberData(nameof(Regions))]
    public void No_two_kill_floors_touch(int region)
    {
        using var game = Region(region);
        var floors = game.Runtime.FindObjectsOfType<GroundDie>().Select(floor => floor.GetComponent<BoxCollider>()!)
            .Select(box => (Min: box.Transform.Position - box.Size / 2, Max: box.Transform.Position + box.Size / 2)).ToList();
        static bool Touch(float aMin, float aMax, float bMin, float bMax) => aMin <= bMax + 0.01f && bMin <= aMax + 0.01f;

        var touching = floors.SelectMany((a, i) => floors.Skip(i + 1)
            .Where(b => Touch(a.Min.X, a.Max.X, b.Min.X, b.Max.X) && Touch(a.Min.Y, a.Max.Y, b.Min.Y, b.Max.Y) && Touch(a.Min.Z, a.Max.Z, b.Min.Z, b.Max.Z))
            .Select(b => $"{a.Min}-{a.Max} and {b.Min}-{b.Max}")).ToList();
        Assert.True(touching.Count == 0, $"region {region}: kill floors side by side: {string.Join("; ", touching)}");
    }

    [Fact]
    public void A_region_lights_its_sky_and_fog_and_the_next_scene_gets_the_usual_light_back()
    {
        var usual = new RenderSettings();
        using var game = Region(5);
        var look = BattleMap.Load(ContentFolder.File("maps", "region5.json"), _ => { }).File.Look!;
        Assert.Equal(ColorText.Parse(look.SkyTop), RenderSettings.Current.SkyTop);
        Assert.Equal(look.FogEnd, RenderSettings.Current.FogEnd);

        game.Host.LoadScene(SceneNames.Lobby);
        game.Host.Step();

        Assert.Equal(usual.SkyTop, RenderSettings.Current.SkyTop);
        Assert.Equal(usual.FogColor, RenderSettings.Current.FogColor);
        Assert.Equal(usual.Ambient, RenderSettings.Current.Ambient);
    }

    // Every node an enemy can walk to from the node, by the grid's own moves.
    private static bool[] Reached(NavGrid grid, int from)
    {
        var reached = new bool[grid.NodeCount];
        var todo = new Queue<int>([from]);
        reached[from] = true;
        Span<int> next = stackalloc int[8];
        Span<float> costs = stackalloc float[8];
        while (todo.TryDequeue(out var node))
        {
            var count = grid.Neighbours(node, next, costs);
            for (var i = 0; i < count; i++)
            {
                if (reached[next[i]]) continue;
                reached[next[i]] = true;
                todo.Enqueue(next[i]);
            }
        }
        return reached;
    }

    // The floor someone moving off a ledge at height y into column (x, z) comes down on: the highest node there at or below y.
    private static int Landing(NavGrid grid, int x, int y, int z)
    {
        for (var floor = y; floor > 0; floor--)
            if (grid.FloorNode(x, z, floor, 0.1f) is var node and >= 0) return node;
        return -1;
    }

    // A voxel walk along the segment: true when it crosses no solid block.
    private static bool Sees(VoxelMap blocks, Vector3 from, Vector3 to)
    {
        var cell = (X: (int)MathF.Floor(from.X), Y: (int)MathF.Floor(from.Y), Z: (int)MathF.Floor(from.Z));
        var end = (X: (int)MathF.Floor(to.X), Y: (int)MathF.Floor(to.Y), Z: (int)MathF.Floor(to.Z));
        var d = to - from;
        var step = (X: Math.Sign(d.X), Y: Math.Sign(d.Y), Z: Math.Sign(d.Z));
        float Next(float p, float dir, int c) => dir == 0 ? float.PositiveInfinity : ((dir > 0 ? c + 1 : c) - p) / dir;
        float Delta(float dir) => dir == 0 ? float.PositiveInfinity : MathF.Abs(1f / dir);
        var t = new Vector3(Next(from.X, d.X, cell.X), Next(from.Y, d.Y, cell.Y), Next(from.Z, d.Z, cell.Z));
        var delta = new Vector3(Delta(d.X), Delta(d.Y), Delta(d.Z));
        // Steps into the next cell along whichever axis crosses a cell wall first, until past the end of the segment.
        while (cell != end)
        {
            if (t.X <= t.Y && t.X <= t.Z)
            {
                if (t.X > 1f) break;
                cell.X += step.X;
                t.X += delta.X;
            }
            else if (t.Y <= t.Z)
            {
                if (t.Y > 1f) break;
                cell.Y += step.Y;
                t.Y += delta.Y;
            }
            else
            {
                if (t.Z > 1f) break;
                cell.Z += step.Z;
                t.Z += delta.Z;
            }
            if (blocks.IsSolid(cell.X, cell.Y, cell.Z)) return false;
        }
        return true;
    }
}
