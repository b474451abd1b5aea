// Keeps an object (a name plate, a damage number) turned the way the main camera looks, upright.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;

namespace Blockfire.Game.Presentation;

/// <summary>
/// Every frame the object's forward becomes the main camera's forward with its height taken out,
/// so it turns with the view but never tips over. A camera looking straight down leaves it as it is.
/// </summary>
public sealed class Billboard : Behaviour
{
    protected override void Update()
    {
        if (Camera.Main is not { } camera) return;
        var forward = camera.Transform.Forward;
        forward.Y = 0f;
        if (forward.LengthSquared() < 1e-8f) return;
        Transform.Rotation = Transform.LookRotation(forward, Vector3.UnitY);
    }
}
