// One box (or held model) of a box-part character and where it hangs on its parent.
using System.Numerics;
using Blockfire.Engine.Rendering;

namespace Blockfire.Engine.Animation;

/// <summary>
/// A part of a character rig. <see cref="Pivot"/> is the joint, relative to the parent's joint;
/// the box of <see cref="Size"/> has its centre <see cref="Offset"/> from the joint. A part with a
/// <see cref="Model"/> shows that voxel model at its joint instead of a box, turned by <see cref="Euler"/>
/// (degrees). A part without size or model is a bare joint. A <see cref="Fixed"/> box part (a belt, a
/// helmet, a boot) never moves on its own, so it is drawn as part of its parent's mesh.
/// </summary>
public sealed record RigPart(string Name, string? Parent, Vector3 Pivot, Vector3 Size, Vector3 Offset, Color Color,
    string? Model = null, Vector3 Euler = default, bool Fixed = false);
