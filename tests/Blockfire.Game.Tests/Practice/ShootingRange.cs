// A booted game with a battle controller, a gun looking down -Z, and targets, walls and crates placed by the test.
using System.Numerics;
using Blockfire.Engine.Audio;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Battle;
using Blockfire.Game.Enemies;
using Blockfire.Game.Player;
using Blockfire.Game.Practice;
using Blockfire.Game.Tests.Data;

namespace Blockfire.Game.Tests.Practice;

/// <summary>
/// The battle runs its test loadout (slot 0: damage 100, 0.12 s between shots, 30 + 90 rounds).
/// The camera sits at the origin looking down -Z; things are placed along that line.
/// </summary>
internal sealed class ShootingRange : IDisposable
{
    private const float WarmUp = 1f;

    private readonly List<Action> builders = new();

    private ShootingRange() => Game = TestGame.Boot();

    public TestGame Game { get; }
    public GunCS Gun => GunCS.instance!;
    public Game_Script Battle => Game_Script.instance!;
    // Long enough to still be sounding when counted.
    public AudioClip Click { get; } = new("click", new float[AudioClip.DefaultSampleRate * 10]);

    public static ShootingRange Open(Action<ShootingRange>? place = null)
    {
        var range = new ShootingRange();
        place?.Invoke(range);
        range.Game.LoadScene("shooting range", range.Build);
        // The battle has been on for a while: the first shot is not held back by the fire rate.
        range.Game.Host.RunFor(WarmUp);
        return range;
    }

    /// <summary>A standing target: a body zone and, above it, a head zone, both forwarding to the target root.</summary>
    public void Target(float distance, Vector3 bodySize, bool head = true, float height = 0f) => builders.Add(() =>
    {
        var root = new GameObject("Target");
        root.Transform.Position = new Vector3(0, height, -distance);
        root.AddComponent<PracticeTarget>().Number = 1;
        Zone(root, BattleTags.Enemy, Vector3.Zero, bodySize);
        if (head) Zone(root, BattleTags.EnemyHead, new Vector3(0, bodySize.Y * 0.5f + 0.4f, 0), new Vector3(0.8f));
    });

    /// <summary>A scenery wall with a surface hit zone, optionally breakable.</summary>
    public void Wall(float distance, int breakableHp = 0) => builders.Add(() =>
    {
        var wall = new GameObject("Wall") { Tag = BattleTags.Building };
        wall.Transform.Position = new Vector3(0, 0, -distance);
        wall.AddComponent<BoxCollider>().Size = new Vector3(6, 6, 1);
        wall.AddComponent<HitMark>().Type_this = 1;
        if (breakableHp > 0) wall.AddComponent<Obstacle_Break>().HP = breakableHp;
    });

    public void Setup(Action build) => builders.Add(build);

    public PracticeTarget Target1 => GameObject.FindObjectOfType<PracticeTarget>()!;

    public void Configure(int gunType, int bimType, int damage)
    {
        var w = Battle.State_Weapon;
        Battle.GTYPE2[w] = gunType;
        Battle.BTYPE[w] = bimType;
        Battle.DAMAGE[w] = damage;
        Gun.GUNTYPE = gunType;
        Gun.BIMTYPE = bimType;
    }

    /// <summary>How many out-of-ammo clicks have sounded so far.</summary>
    public int Clicks => AudioSystem.For(Game.Runtime).Mixer.Voices.Count(v => v.Clip == Click);

    private void Build()
    {
        new GameObject("Game_Script").AddComponent<Game_Script>();
        var effects = new GameObject("EffectManager_Ingame");
        effects.AddComponent<AudioSource>();
        effects.AddComponent<EffectManager_Ingame>().SFX_SHOT_ERROR = Click;
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        var gunObject = new GameObject("Gun");
        var gun = gunObject.AddComponent<GunCS>();
        gun.CamOb = camera.GameObject;
        gun.projectileOrigin = gunObject.Transform;
        foreach (var build in builders) build();
    }

    private static void Zone(GameObject root, string tag, Vector3 offset, Vector3 size)
    {
        var zone = new GameObject(tag) { Tag = tag };
        zone.Transform.SetParent(root.Transform, worldPositionStays: false);
        zone.Transform.LocalPosition = offset;
        zone.AddComponent<BoxCollider>().Size = size;
        zone.AddComponent<HitMark>().EnemyBodyOb = root;
    }

    public void Dispose() => Game.Dispose();
}
