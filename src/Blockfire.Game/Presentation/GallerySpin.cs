// Turns a gallery exhibit slowly about its vertical axis and bobs it, like a pick-up waiting to be taken.
using System.Numerics;
using Blockfire.Engine.Core;

namespace Blockfire.Game.Presentation;

public sealed class GallerySpin : Behaviour
{
    private const float DegreesPerSecond = 70f;
    private const float Bob = 0.12f;

    private Vector3 rest;
    private float time;

    protected override void Start() => rest = Transform.Position;

    protected override void Update()
    {
        time += Time.DeltaTime;
        Transform.EulerAngles = new Vector3(0, time * DegreesPerSecond, 0);
        Transform.Position = rest + new Vector3(0, Bob * MathF.Sin(time * 2.5f), 0);
    }
}
