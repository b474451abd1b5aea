// A shot object that flies straight along its facing and vanishes when it strikes something or its time runs out.
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;

namespace Blockfire.Game.Practice;

/// <summary>Until projectiles have their own flight and damage, they fly straight, harmlessly.</summary>
public sealed class StraightFlight : Behaviour
{
    public float Speed = 40f;
    public float Lifetime = 2f;
    /// <summary>Layers that stop it; the player's own body is left out by whoever fires it.</summary>
    public int StopLayers = LayerMask.All;

    private float age;

    protected override void Update()
    {
        var step = Speed * Time.DeltaTime;
        age += Time.DeltaTime;
        if (age >= Lifetime || Physics.Raycast(Transform.Position, Transform.Forward, out _, step, StopLayers))
        {
            GameObject.Destroy(GameObject);
            return;
        }
        Transform.Position += Transform.Forward * step;
    }
}
