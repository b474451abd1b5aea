// A fresh runtime with helpers to build physics objects and step fixed time.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Engine.Tests.Core;
using Blockfire.Engine.Voxels;

namespace Blockfire.Engine.Tests.Physics;

public abstract class PhysicsFixture : IDisposable
{
    protected PhysicsFixture()
    {
        Runtime = new Runtime();
    }

    protected Runtime Runtime { get; }

    public void Dispose()
    {
        Runtime.Shutdown();
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs frames of one fixed step each for the given seconds.</summary>
    protected void Run(float seconds) => Runtime.RunSeconds(seconds, GameClock.DefaultFixedDeltaTime);

    protected GameObject Box(string name, Vector3 position, Vector3 size, string tag = "Untagged", bool trigger = false)
    {
        var obj = new GameObject(name) { Tag = tag };
        obj.Transform.Position = position;
        var box = obj.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return obj;
    }

    /// <summary>A map with a solid floor of the given thickness (cells y &lt; floor).</summary>
    protected static VoxelMap FloorMap(int sizeX, int sizeY, int sizeZ, int floor = 1)
    {
        var map = new VoxelMap(sizeX, sizeY, sizeZ);
        map.Fill(0, 0, 0, sizeX - 1, floor - 1, sizeZ - 1, 1);
        return map;
    }

    protected GameObject Level(VoxelMap map, string tag = "Building")
    {
        var obj = new GameObject("level") { Tag = tag };
        obj.AddComponent<VoxelMapCollider>().Map = map;
        return obj;
    }
}
