// Text placed in the world that always faces the camera, such as floating damage numbers.
using Blockfire.Engine.Core;

namespace Blockfire.Engine.Rendering;

public sealed class Text3D : Behaviour
{
    private readonly long creation = EnabledComponents<Text3D>.NextOrder();

    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.White;
    /// <summary>Height of a line in world units.</summary>
    public float Size { get; set; } = 0.6f;
    /// <summary>Colour of the one-pixel outline that keeps the text readable on any background.</summary>
    public Color Outline { get; set; } = Color.Black;

    protected internal override void OnEnable() => EnabledComponents<Text3D>.For(Runtime).Add(this, creation);

    protected internal override void OnDisable() => EnabledComponents<Text3D>.For(Runtime).Remove(creation);
}
