// A view into the world: clear colour, field of view, near and far planes and screen rectangle.
using Blockfire.Engine.Core;

namespace Blockfire.Engine.Rendering;

/// <summary>A camera component; the window draws the enabled cameras in depth order.</summary>
public sealed class Camera : Behaviour
{
    public Color ClearColor { get; set; } = new(0.1f, 0.12f, 0.18f);
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;
    public float NearPlane { get; set; } = 0.1f;
    public float FarPlane { get; set; } = 300f;
    /// <summary>Normalised screen rectangle (x, y, width, height) this camera draws into.</summary>
    public (float X, float Y, float Width, float Height) Rect { get; set; } = (0, 0, 1, 1);
    /// <summary>Cameras draw from low to high depth.</summary>
    public int Depth { get; set; }
}
