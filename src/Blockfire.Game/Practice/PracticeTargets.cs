// Builds the practice range's standing targets and breakable crates out of boxes, with their hit zones.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Navigation;
using Blockfire.Engine.Physics;
using Blockfire.Engine.Rendering;
using Blockfire.Game.Enemies;

namespace Blockfire.Game.Practice;

public static class PracticeTargets
{
    // Constants for the dummy's shape, in voxels from its feet
    private static readonly Vector3 BodyCentre = new(0, 1.15f, 0);
    private static readonly Vector3 BodySize = new(0.9f, 1.1f, 0.4f);
    private static readonly Vector3 HeadCentre = new(0, 2.0f, 0);
    private static readonly Vector3 HeadSize = new(0.55f, 0.55f, 0.55f);
    private static readonly Vector3 CounterOffset = new(0, 3.1f, 0);
    private static readonly Vector3 CrateSize = new(1f, 1f, 1f);
    private const int CrateHitPoints = 5;

    private static readonly Color Post = Color.FromBytes(112, 78, 48);
    private static readonly Color Board = Color.FromBytes(230, 226, 214);
    private static readonly Color Ring = Color.FromBytes(200, 48, 40);
    private static readonly Color Head = Color.FromBytes(236, 190, 150);
    private static readonly Color Crate = Color.FromBytes(168, 118, 62);
    private static readonly Color CrateBand = Color.FromBytes(110, 74, 38);

    // Every dummy and crate shares one mesh, so the window uploads each shape once; built after the shape constants above.
    private static readonly Mesh DummyLook = DummyMesh();
    private static readonly Mesh CrateLook = CrateMesh();

    /// <summary>A dummy on a post: a body zone ("Enemy") and a head zone ("EnemyHead") forwarding to its counting root.</summary>
    public static PracticeTarget Dummy(int number, Vector3 feet, float yaw)
    {
        var root = new GameObject($"Target {number}");
        root.Transform.Position = feet;
        root.Transform.EulerAngles = new Vector3(0, yaw, 0);
        root.AddComponent<MeshRenderer>().Mesh = DummyLook;
        var target = root.AddComponent<PracticeTarget>();
        target.Number = number;
        Zone(root, BattleTags.Enemy, BodyCentre, BodySize, flesh: false);
        Zone(root, BattleTags.EnemyHead, HeadCentre, HeadSize, flesh: true);
        var counter = new GameObject("Counter").AddComponent<Text3D>();
        counter.Transform.SetParent(root.Transform, worldPositionStays: false);
        counter.Transform.LocalPosition = CounterOffset;
        counter.Size = 0.36f;
        target.Counter = counter;
        return target;
    }

    /// <summary>A breakable crate: scenery ("Building") that shows impacts and breaks after a few hits.</summary>
    public static GameObject BreakableCrate(Vector3 feet, Template? breakEffect)
    {
        var crate = new GameObject("Crate") { Tag = BattleTags.Building };
        crate.Transform.Position = feet + new Vector3(0, CrateSize.Y * 0.5f, 0);
        crate.AddComponent<MeshRenderer>().Mesh = CrateLook;
        crate.AddComponent<BoxCollider>().Size = CrateSize;
        // Enemies walk round a standing crate instead of through it.
        crate.AddComponent<NavObstacle>().Size = CrateSize;
        crate.AddComponent<HitMark>().Type_this = 1;
        var breakable = crate.AddComponent<Obstacle_Break>();
        breakable.HP = CrateHitPoints;
        breakable.FX_DESTORY = breakEffect;
        return crate;
    }

    private static void Zone(GameObject root, string tag, Vector3 centre, Vector3 size, bool flesh)
    {
        var zone = new GameObject(tag) { Tag = tag };
        zone.Transform.SetParent(root.Transform, worldPositionStays: false);
        zone.Transform.LocalPosition = centre;
        zone.AddComponent<BoxCollider>().Size = size;
        var mark = zone.AddComponent<HitMark>();
        mark.Type_this = flesh ? 0 : 1;
        mark.EnemyBodyOb = root;
    }

    private static Mesh DummyMesh()
    {
        var b = new MeshBuilder();
        var none = Quaternion.Identity;
        BoxMesh.Add(b, new Vector3(0, 0.3f, 0), new Vector3(0.18f, 0.6f, 0.18f), Post, none);
        BoxMesh.Add(b, new Vector3(0, 0.04f, 0), new Vector3(0.8f, 0.08f, 0.5f), Post, none);
        BoxMesh.Add(b, BodyCentre, BodySize, Board, none);
        BoxMesh.Add(b, BodyCentre + new Vector3(0, 0.05f, 0.21f), new Vector3(0.6f, 0.6f, 0.02f), Ring, none);
        BoxMesh.Add(b, BodyCentre + new Vector3(0, 0.05f, 0.225f), new Vector3(0.36f, 0.36f, 0.02f), Board, none);
        BoxMesh.Add(b, BodyCentre + new Vector3(0, 0.05f, 0.24f), new Vector3(0.14f, 0.14f, 0.02f), Ring, none);
        BoxMesh.Add(b, HeadCentre, HeadSize, Head, none);
        BoxMesh.Add(b, HeadCentre + new Vector3(0, 0.02f, 0.285f), new Vector3(0.34f, 0.08f, 0.02f), Ring, none);
        return b.Build();
    }

    private static Mesh CrateMesh()
    {
        var b = new MeshBuilder();
        var none = Quaternion.Identity;
        BoxMesh.Add(b, Vector3.Zero, CrateSize * 0.98f, Crate, none);
        BoxMesh.Add(b, Vector3.Zero, new Vector3(1.0f, 0.16f, 1.0f), CrateBand, none);
        BoxMesh.Add(b, Vector3.Zero, new Vector3(0.16f, 1.0f, 1.0f), CrateBand, none);
        return b.Build();
    }
}
