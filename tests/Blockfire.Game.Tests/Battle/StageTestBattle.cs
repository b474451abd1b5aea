// A battle scene with a stage director of a small test design: marked enemies, three spawn points, the controller and its HUD.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Game.Battle;
using Blockfire.Game.Data;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Battle;

internal sealed class StageTestBattle : IDisposable
{
    public const string SceneName = "stage_test";

    /// <summary>The spawn points of the test scene.</summary>
    public static readonly Vector3[] Spawns = [new(0, 0, 0), new(20, 0, 0), new(0, 0, 20)];

    private StageTestBattle(TestGame game) => Game = game;

    public TestGame Game { get; }
    public Runtime Runtime => Game.Runtime;
    public Game_Script Script => Game_Script.instance!;
    public InGame_MapManager Director => InGame_MapManager.instance!;

    /// <summary>The enemies made so far that still live.</summary>
    public static List<StageTestEnemy> Living => StageTestEnemy.All.Where(e => !e.GameObject.IsDestroyed).ToList();

    /// <summary>
    /// Boots on the battle content, writes the mode, stage and difficulty, lets the test change the
    /// record, then loads a scene whose director plays the given stages (stage 1 = waves[0] ...).
    /// </summary>
    public static StageTestBattle Start(int mode = 0, int stage = 1, int difficulty = 0, int stageEtc = 0, int[][]? waves = null,
        int enemyLv = 0, Action<InGame_MapManager>? configure = null, Action<TestGame>? prepare = null)
    {
        StageTestEnemy.All.Clear();
        var battle = new StageTestBattle(TestGame.Boot(contentDir: BattleContent.Folder));
        var prefs = battle.Game.Host.Prefs;
        prefs.SetInt(StoreKeys.MODE_TYPE, mode);
        prefs.SetInt(StoreKeys.STAGE, stage);
        prefs.SetInt(StoreKeys.STAGE_ETC, stageEtc);
        prefs.SetInt(StoreKeys.DIFFICULT, difficulty);
        prepare?.Invoke(battle.Game);
        battle.Game.LoadScene(SceneName, () => Build(stage, waves ?? [], enemyLv, configure));
        return battle;
    }

    /// <summary>A template that makes a marked enemy.</summary>
    public static Template Enemy(string name = "Test Enemy") => new(name, obj => obj.AddComponent<StageTestEnemy>());

    private static void Build(int stage, int[][] waves, int enemyLv, Action<InGame_MapManager>? configure)
    {
        var director = new GameObject("InGame_MapManager").AddComponent<InGame_MapManager>();
        director.EnemyPosition = Spawns.Select((p, i) =>
        {
            var spot = new GameObject("Spawn " + i);
            spot.Transform.Position = p;
            return spot;
        }).ToArray();
        var design = new InGame_MapManager.EnemyManager?[stage + 1];
        var enemy = Enemy();
        design[stage] = new InGame_MapManager.EnemyManager
        {
            EnemyLv = enemyLv,
            EnemyW = waves.Select(w => new InGame_MapManager.EnemyWave { EnemyOb = w.Select(_ => enemy).ToArray() }).ToArray(),
        };
        director.LevelDesign = design;
        director.Survival_Monster = [enemy];
        configure?.Invoke(director);

        BattleRig.Build(testMode: true);
    }

    public void RunFor(float seconds) => Game.Host.RunFor(seconds);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Game.Host.Step();
    }

    /// <summary>Kills this many living enemies within one frame, the way dying enemies report to the director.</summary>
    public void Kill(int count)
    {
        foreach (var enemy in Living.Take(count)) enemy.Die();
        Step();
    }

    public void Dispose() => Game.Dispose();
}
