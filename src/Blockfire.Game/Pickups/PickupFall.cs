// Lets a dropped pick-up fall onto the ground and rest there, until the magnet draws it.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Game.Player;

namespace Blockfire.Game.Pickups;

/// <summary>
/// Enemies drop their pay up to a body's height above their feet and breakables two units up;
/// the pick-up falls from there onto the fixed ground and scenery below, through characters, bombs
/// and anything else that has a body of its own and may move away.
/// </summary>
public sealed class PickupFall : Behaviour
{
    public float Gravity = 12f;
    /// <summary>How far it may fall before it stops looking: over a pit it would never land.</summary>
    public float MaxFall = 30f;

    // The look starts a little above the pick-up's point, so one made right on the ground finds it.
    private const float LookFrom = 0.25f;

    private Item_Box? item;
    private float speed;
    private float fallen;
    private bool resting;

    protected override void Awake() => item = GetComponent<Item_Box>();

    protected override void Update()
    {
        if (resting || item is { magnet: true }) return;
        speed += Gravity * Time.DeltaTime;
        var drop = speed * Time.DeltaTime;
        var position = Transform.Position;
        var from = position + new Vector3(0f, LookFrom, 0f);
        if (Physics.Raycast(from, -Vector3.UnitY, out var hit, drop + LookFrom, PlayerLayer.AimMask, QueryTriggers.Ignore) && hit.Rigidbody is null)
        {
            Transform.Position = position with { Y = hit.Point.Y };
            resting = true;
            return;
        }
        Transform.Position = position - new Vector3(0f, drop, 0f);
        fallen += drop;
        resting = fallen >= MaxFall;
    }
}
