// Draws a mesh with a material at its object's pose.
using System.Numerics;
using Blockfire.Engine.Core;

namespace Blockfire.Engine.Rendering;

/// <summary>A drawable: the window draws every enabled, active one whose bounds the camera sees.</summary>
public sealed class MeshRenderer : Behaviour
{
    private readonly long creation = EnabledComponents<MeshRenderer>.NextOrder();

    public Mesh Mesh { get; set; } = Mesh.Empty;
    public Material Material { get; set; } = new();

    /// <summary>A sphere around the mesh placed by its object's world matrix, for culling.</summary>
    public (Vector3 Centre, float Radius) WorldBounds(Matrix4x4 world)
    {
        var centre = Vector3.Transform((Mesh.BoundsMin + Mesh.BoundsMax) * 0.5f, world);
        var scale = MathF.Max(new Vector3(world.M11, world.M12, world.M13).Length(),
            MathF.Max(new Vector3(world.M21, world.M22, world.M23).Length(), new Vector3(world.M31, world.M32, world.M33).Length()));
        return (centre, (Mesh.BoundsMax - Mesh.BoundsMin).Length() * 0.5f * scale);
    }

    protected internal override void OnEnable() => EnabledComponents<MeshRenderer>.For(Runtime).Add(this, creation);

    protected internal override void OnDisable() => EnabledComponents<MeshRenderer>.For(Runtime).Remove(creation);
}
