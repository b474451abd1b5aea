// Text placed in the world that always faces the camera, such as floating damage numbers.
using Blockfire.Engine.Core;

namespace Blockfire.Engine.Rendering;

public sealed class Text3D : Behaviour
{
    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.White;
    /// <summary>Height of a line in world units.</summary>
    public float Size { get; set; } = 0.6f;
    /// <summary>Colour of the one-pixel outline that keeps the text readable on any background.</summary>
    public Color Outline { get; set; } = Color.Black;
}
