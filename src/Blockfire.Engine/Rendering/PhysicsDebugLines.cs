// The debug view of the physics world: the bounds of every collider, triggers in their own colour.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Jitter2.Dynamics;

namespace Blockfire.Engine.Rendering;

public static class PhysicsDebugLines
{
    // Colours of the debug view
    private static readonly Color Solid = new(0.2f, 0.9f, 0.3f);
    private static readonly Color Moving = new(0.3f, 0.7f, 1f);
    private static readonly Color Trigger = new(1f, 0.85f, 0.1f);
    private static readonly Color Map = new(0.55f, 0.55f, 0.55f);

    /// <summary>Adds the outline of each collider shape's bounding box, when the debug view is switched on.</summary>
    public static void Collect(Runtime runtime, List<DebugLine> lines)
    {
        if (runtime.GetSystem<PhysicsWorld>() is not { DebugDraw: true } world) return;
        foreach (var collider in world.Colliders)
        {
            foreach (var shape in collider.Shapes)
            {
                var color = collider.IsTrigger ? Trigger
                    : collider is VoxelMapCollider ? Map
                    : shape.RigidBody?.MotionType == MotionType.Dynamic ? Moving
                    : Solid;
                var box = shape.WorldBoundingBox;
                AddBox(lines, box.Min.ToNumerics(), box.Max.ToNumerics(), color);
            }
        }
    }

    /// <summary>The twelve edges of an axis-aligned box.</summary>
    public static void AddBox(List<DebugLine> lines, Vector3 min, Vector3 max, Color color)
    {
        Span<Vector3> c =
        [
            new(min.X, min.Y, min.Z), new(max.X, min.Y, min.Z), new(max.X, min.Y, max.Z), new(min.X, min.Y, max.Z),
            new(min.X, max.Y, min.Z), new(max.X, max.Y, min.Z), new(max.X, max.Y, max.Z), new(min.X, max.Y, max.Z),
        ];
        for (var i = 0; i < 4; i++)
        {
            lines.Add(new DebugLine(c[i], c[(i + 1) % 4], color));
            lines.Add(new DebugLine(c[i + 4], c[(i + 1) % 4 + 4], color));
            lines.Add(new DebugLine(c[i], c[i + 4], color));
        }
    }
}
