// An enemy's attack object: flies straight at where the player's hit point was at launch and hurts the player it touches.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;

namespace Blockfire.Game.Enemies;

/// <summary>
/// Needs a trigger collider and a rigid body without gravity on its object. The enemy that made it
/// tells it its damage with "GetDamageInt". It does not home: it keeps the line it was launched on.
/// </summary>
public sealed class Bim_Script : Behaviour
{
    public Transform? target;
    /// <summary>A blast carrier: vanishes on scenery or the player without dealing damage itself.</summary>
    public bool Bool_Explosion_Attack;
    /// <summary>Passes through scenery.</summary>
    public bool Close;
    /// <summary>Shows <see cref="EF_BOOM"/> at launch.</summary>
    public bool WithBoom;
    /// <summary>Launch force (with the body's mass of 1, the flight speed).</summary>
    public float speed;
    public int damage;
    public float lifetime = 5f;
    public Template? EF_HIT;
    public Template? EF_BOOM;

    // How far back along its line the hurt arrow looks for the attacker, in world units.
    private const float SourceBehind = 2f;

    private bool spent;

    protected override void Start()
    {
        // A kept attack object flies again as a new one.
        spent = false;
        if (WithBoom && EF_BOOM is not null) GameObject.Instantiate(EF_BOOM, Transform.Position, Transform.Rotation);
        target = GameObject.Find(BattleObjectNames.HITPOS)?.Transform;
        if (target is not null && Vector3.DistanceSquared(target.Position, Transform.Position) > 1e-8f)
            Transform.LookAt(target.Position, Vector3.UnitY);
        GetComponent<Rigidbody>()?.AddForce(Transform.Forward * speed, ForceMode.Impulse);
        GameObject.Destroy(GameObject, lifetime);
    }

    public void GetDamageInt(int value) => damage = value;

    protected override void OnTriggerEnter(Collider other)
    {
        if (spent) return;
        var tag = other.GameObject.Tag;
        if (Bool_Explosion_Attack)
        {
            if (tag is BattleTags.Building or BattleTags.Player) End();
            return;
        }
        if (tag == BattleTags.Building && !Close)
        {
            ShowHit();
            End();
        }
        else if (tag == BattleTags.Player)
        {
            ShowHit();
            // Back along the flight line is where the thrower stands.
            PlayerHurt.Send(other.GameObject, damage, Transform.Position - Transform.Forward * SourceBehind, required: true);
            End();
        }
    }

    private void ShowHit()
    {
        if (EF_HIT is not null) GameObject.Instantiate(EF_HIT, Transform.Position, Transform.Rotation);
    }

    // Gone at the end of the frame; later overlaps in the same step must not hit twice.
    private void End()
    {
        spent = true;
        GameObject.Destroy(GameObject);
    }
}
