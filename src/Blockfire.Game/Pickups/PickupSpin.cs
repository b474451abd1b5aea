// Turns a pick-up's look slowly about the vertical so it catches the eye.
using System.Numerics;
using Blockfire.Engine.Core;

namespace Blockfire.Game.Pickups;

public sealed class PickupSpin : Behaviour
{
    public float DegreesPerSecond = 90f;

    protected override void Update() =>
        Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, DegreesPerSecond * MathF.PI / 180f * Time.DeltaTime);
}
