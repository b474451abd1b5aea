// Writes down every trigger and collision event its object hears.
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;

namespace Blockfire.Engine.Tests.Physics;

/// <summary>
/// Turns trigger and collision callbacks into short texts such as "enter player", kept in order of
/// arrival so that a test can compare the whole sequence; collisions are also stored whole for
/// closer checks.
/// </summary>
public sealed class ContactLog : Behaviour
{
    public List<string> Events { get; } = new();
    public List<Collision> Collisions { get; } = new();

    protected override void OnTriggerEnter(Collider other) => Events.Add("enter " + other.GameObject.Name);

    protected override void OnTriggerExit(Collider other) => Events.Add("exit " + other.GameObject.Name);

    protected override void OnCollisionEnter(Collision collision)
    {
        Events.Add("hit " + collision.GameObject.Name);
        Collisions.Add(collision);
    }
}
