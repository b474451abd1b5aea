// The static collision of a voxel map: its solid blocks merged into boxes, one body per chunk.
using System.Numerics;
using Blockfire.Engine.Voxels;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Blockfire.Engine.Physics;

/// <summary>
/// Makes a voxel map solid. The map sits with cell (0, 0, 0) at the object's position (the map is
/// not rotated or scaled). A changed block rebuilds the boxes of its chunk before the next step or query.
/// </summary>
public sealed class VoxelMapCollider : Collider
{
    private readonly Dictionary<(int X, int Y, int Z), RigidBody> chunks = new();
    private readonly HashSet<(int X, int Y, int Z)> dirty = new();
    private VoxelMap? map;
    private VoxelMap? subscribed;
    private int seenVersion;
    private Vector3 origin;

    /// <summary>The map this collider makes solid; setting it rebuilds everything.</summary>
    public VoxelMap? Map
    {
        get => map;
        set
        {
            map = value;
            World?.Rebuild(this);
        }
    }

    internal override IEnumerable<RigidBodyShape> Shapes => chunks.Values.SelectMany(b => b.Shapes);

    internal override void Build(PhysicsWorld world)
    {
        if (map is null) return;
        subscribed = map;
        map.BlockChanged += OnBlockChanged;
        seenVersion = map.Version;
        origin = Transform.Position;
        for (var cx = 0; cx < map.ChunksX; cx++)
            for (var cy = 0; cy < map.ChunksY; cy++)
                for (var cz = 0; cz < map.ChunksZ; cz++) BuildChunk(world, (cx, cy, cz));
    }

    internal override void Teardown(PhysicsWorld world)
    {
        if (subscribed is not null) subscribed.BlockChanged -= OnBlockChanged;
        subscribed = null;
        foreach (var body in chunks.Values) world.DestroyBody(body);
        chunks.Clear();
        dirty.Clear();
    }

    /// <summary>Rebuilds the chunks whose blocks changed; a change that raised no event rebuilds all.</summary>
    internal void RebuildDirty()
    {
        if (World is not { } world || map is null) return;
        if (map.Version != seenVersion)
        {
            world.Rebuild(this);
            return;
        }
        if (dirty.Count == 0) return;
        foreach (var key in dirty)
        {
            if (chunks.Remove(key, out var old))
            {
                foreach (var shape in old.Shapes) world.ShapeRemoved(shape);
                world.DestroyBody(old);
            }
            BuildChunk(world, key);
        }
        dirty.Clear();
    }

    private void OnBlockChanged(int x, int y, int z)
    {
        dirty.Add((x / VoxelMap.ChunkSize, y / VoxelMap.ChunkSize, z / VoxelMap.ChunkSize));
        seenVersion = map?.Version ?? 0;
    }

    private void BuildChunk(PhysicsWorld world, (int X, int Y, int Z) key)
    {
        var boxes = VoxelBoxes.Merge(map!, key.X, key.Y, key.Z);
        if (boxes.Count == 0) return;
        var body = world.CreateBody(this);
        body.Position = origin.ToJitter();
        body.Orientation = JQuaternion.Identity;
        var shapes = new List<RigidBodyShape>(boxes.Count);
        foreach (var b in boxes)
        {
            var size = new JVector(b.SizeX, b.SizeY, b.SizeZ);
            var center = new JVector(b.X + b.SizeX * 0.5f, b.Y + b.SizeY * 0.5f, b.Z + b.SizeZ * 0.5f);
            shapes.Add(new TransformedShape(new BoxShape(size), center));
        }
        body.AddShapes(shapes, MassInertiaUpdateMode.Preserve);
        foreach (var shape in shapes) world.ShapeAdded(shape, this);
        chunks[key] = body;
    }
}
