// The stage-mission battle scenes, one per region of ten stages: the region's map, the player, the battle, its HUD and the stage director.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.Storage;
using Blockfire.Game.Battle;
using Blockfire.Game.Battle.Maps;
using Blockfire.Game.Data;
using Blockfire.Game.Enemies;
using Blockfire.Game.Startup;
using Blockfire.Game.Templates;

namespace Blockfire.Game.Scenes;

/// <summary>
/// "Battle_Region1".."Battle_Region5" play stages 1-10, 11-20, 21-30, 31-40 and 41-50 on
/// content/maps/regionN.json with the start and spawn points of regionN.points.json, and the
/// waves of content/stages.json. A missing region map falls back to the practice map with a log line.
/// </summary>
public static class MissionBattleScene
{
    public const int Regions = 5;

    /// <summary>The last mission stage the level design holds.</summary>
    public const int LastStage = Regions * loading_togame.StagesPerMap;

    /// <summary>How high above its cell the player starts, so its first step lands on the ground.</summary>
    private const float StartLift = 0.1f;

    /// <summary>Spawn points taken from the map's own spots when the points file has none.</summary>
    private const int FallbackSpawns = 8;

    /// <summary>The scene names, by map group (0 for stages 1-10 ...), as the mission loading scene lists them.</summary>
    public static readonly string[] Names = Enumerable.Range(1, Regions).Select(NameOf).ToArray();

    public static string NameOf(int region) => "Battle_Region" + region;

    public static void RegisterAll(SceneManager scenes)
    {
        for (var region = 1; region <= Regions; region++)
        {
            var number = region;
            scenes.Register(NameOf(number), () => Build(number));
        }
    }

    public static void Build(int region)
    {
        var runtime = Runtime.Current;
        var log = runtime.Log.Write;
        // The map, its points and the stage file are not optional: a fault in them is a broken installation.
        var broken = BrokenContent.Reporter(runtime);
        var library = ModelLibrary.Load(ContentFolder.File("models"), log);
        var mapPath = ContentFolder.File("maps", $"region{region}.json");
        if (!File.Exists(mapPath))
        {
            broken($"mission: no map {mapPath}; playing on {PracticeScene.MapFile}");
            mapPath = ContentFolder.File("maps", PracticeScene.MapFile);
        }
        var map = BattleMap.Load(mapPath, broken);
        var points = StagePoints.Load(Path.ChangeExtension(mapPath, ".points.json"), map.File, broken);
        BattleSceneKit.CreateGround("Mission Map", map, library, navigable: true, broken);
        BattleSceneKit.CreateBreakables(map);

        var start = points.Start is { } cell ? cell + new Vector3(0, StartLift, 0) : map.PlayerPosition;
        var yaw = points.Start is null ? map.PlayerYaw : points.Yaw;
        var scenePlayer = BattleSceneKit.CreatePlayer(NameOf(region), library, start, yaw);
        var player = scenePlayer.Parts;
        var rescue = new GameObject("Fall Rescue").AddComponent<FallRescue>();
        rescue.Player = player.Root.Transform;
        rescue.SetDownAt = start;

        // The director comes before the HUD, which makes a stand-in only when a scene has none.
        var director = AddDirector(map, points, library, player.Root, start, log, broken);
        BattleSceneKit.CreateBattle(scenePlayer, testMode: false);
        director.FX_MAKE_NORMAL = BattleEffects.Puff();
        AddHazards(points);
        if (MapOverview.Wanted) MapOverview.Create(map, start, yaw);
    }

    // Kill floors hurt whoever falls in; danger zones drop a strike on a player who stands in them.
    private static void AddHazards(StagePoints points)
    {
        foreach (var floor in points.KillFloors)
        {
            var volume = HazardVolume("Kill Floor", floor);
            volume.GameObject.AddComponent<GroundDie>().Damage_Int = floor.Damage;
        }
        foreach (var zone in points.DangerZones)
        {
            var volume = HazardVolume("Danger Zone", zone);
            var danger = volume.GameObject.AddComponent<Ob_Danager>();
            danger.Colldier_This = volume;
            danger.Repeat_Time = zone.Repeat;
            danger.OB_ROCKET = VolumeTemplates.Strike();
            danger.FX_TARGET = VolumeTemplates.TargetMarker();
        }
    }

    private static BoxCollider HazardVolume(string name, StagePointsBox box)
    {
        var (center, size) = StagePoints.WorldBox(box);
        var obj = new GameObject(name);
        obj.Transform.Position = center;
        var volume = obj.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = size;
        return volume;
    }

    private static InGame_MapManager AddDirector(BattleMap map, StagePoints points, ModelLibrary library, GameObject player, Vector3 start,
        Action<string> log, Action<string> broken)
    {
        var root = new GameObject("InGame_MapManager");
        var startPos = new GameObject("StartPos");
        startPos.Transform.SetParent(root.Transform, worldPositionStays: false);
        startPos.Transform.Position = start;
        var spawns = points.Spawns.Count > 0 ? points.Spawns : map.Targets(FallbackSpawns).Select(spot => spot.Position).ToList();
        var spawnObjects = spawns.Select((position, i) =>
        {
            var spawn = new GameObject("EnemyPosition " + i);
            spawn.Transform.SetParent(root.Transform, worldPositionStays: false);
            spawn.Transform.Position = position;
            return spawn;
        }).ToArray();

        var kinds = EnemyTemplates.All(library, log);
        var director = root.AddComponent<InGame_MapManager>();
        director.PlayerOb = player;
        director.StartPos = startPos;
        director.EnemyPosition = spawnObjects;
        director.LevelDesign = StageDesign.Build(StageDesign.Read(ContentFolder.File(StageDesign.FileName), broken), LastStage, kinds, broken);
        return director;
    }
}
