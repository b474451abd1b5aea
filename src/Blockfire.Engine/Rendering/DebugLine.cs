// One coloured line segment of the debug view.
using System.Numerics;

namespace Blockfire.Engine.Rendering;

public readonly record struct DebugLine(Vector3 From, Vector3 To, Color Color);
