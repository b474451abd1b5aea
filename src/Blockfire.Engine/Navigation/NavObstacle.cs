// A solid box that is not part of the voxel map (a crate): agents path round it while it stands.
using System.Numerics;
using Blockfire.Engine.Core;

namespace Blockfire.Engine.Navigation;

/// <summary>
/// While enabled, the cells its box overlaps are not walkable on the runtime's surface; the grid is rebuilt
/// when one comes or goes (a crate broken open frees its cells). The box is axis-aligned, centred on the object.
/// </summary>
public sealed class NavObstacle : Behaviour
{
    /// <summary>The box's size in world units.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The box's lowest and highest corners in world space.</summary>
    public (Vector3 Min, Vector3 Max) Bounds
    {
        get
        {
            var centre = Transform.Position;
            return (centre - Size / 2f, centre + Size / 2f);
        }
    }

    protected internal override void OnEnable() => NavSystem.Of(Runtime).AddObstacle(this);

    protected internal override void OnDisable() => NavSystem.Of(Runtime).RemoveObstacle(this);
}
