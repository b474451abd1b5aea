// How far one rig part is turned (Euler degrees) and moved from its rest pose.
using System.Numerics;

namespace Blockfire.Engine.Animation;

public readonly record struct PartPose(Vector3 Euler, Vector3 Offset);
