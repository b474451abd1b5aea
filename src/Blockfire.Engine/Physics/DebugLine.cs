// One coloured line segment of the debug view.
using System.Numerics;
using Blockfire.Engine.Rendering;

namespace Blockfire.Engine.Physics;

public readonly record struct DebugLine(Vector3 From, Vector3 To, Color Color);
