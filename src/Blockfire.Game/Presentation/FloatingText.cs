// A damage number that rises, fades and removes itself.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;

namespace Blockfire.Game.Presentation;

/// <summary>
/// Each frame lifts the number, fades its text and adds to its age; at Lifetime it destroys its own
/// object, so a spawner need not track it.
/// </summary>
public sealed class FloatingText : Behaviour
{
    public const float Lifetime = 1.2f;
    private const float RiseSpeed = 1.2f;

    private float age;
    private Text3D? text;

    protected override void Start() => text = GetComponent<Text3D>();

    protected override void Update()
    {
        age += Time.DeltaTime;
        Transform.Position += new Vector3(0, RiseSpeed * Time.DeltaTime, 0);
        // Alpha holds at 1 until 0.6 s, half of Lifetime, then falls to 0.5 at 1.2 s.
        if (text is not null) text.Color = text.Color.WithAlpha(Math.Clamp(1.5f - age / Lifetime, 0, 1));
        if (age >= Lifetime) GameObject.Destroy(GameObject);
    }
}
