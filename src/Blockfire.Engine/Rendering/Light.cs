// A point light, such as a muzzle flash, that brightens nearby lit surfaces.
using Blockfire.Engine.Core;

namespace Blockfire.Engine.Rendering;

/// <summary>A point light at its object's position; the window uses the few enabled ones nearest the camera.</summary>
public sealed class Light : Behaviour
{
    /// <summary>Point lights that take part in one draw.</summary>
    public const int MaxPerDraw = 4;

    private readonly long creation = EnabledComponents<Light>.NextOrder();

    public Color Color { get; set; } = new(1f, 0.8f, 0.45f);
    /// <summary>Distance where the light has faded to nothing.</summary>
    public float Range { get; set; } = 8f;
    public float Intensity { get; set; } = 1.5f;

    protected internal override void OnEnable() => EnabledComponents<Light>.For(Runtime).Add(this, creation);

    protected internal override void OnDisable() => EnabledComponents<Light>.For(Runtime).Remove(creation);
}
