// The danger zone's strike: flies from the sky to where the player stood and bursts there, hurting the player if near.
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;
using Blockfire.Game.Enemies;

namespace Blockfire.Game.Templates;

public sealed class FallingStrike : Behaviour
{
    public float Speed = 30f;
    public float Radius = 3f;
    public int Damage = 20;
    public Template? Burst;

    private Vector3 aim;

    protected override void Awake()
    {
        var player = GameObject.FindWithTag(BattleTags.Player);
        aim = player?.Transform.Position ?? Transform.Position - new Vector3(0f, 50f, 0f);
        // The flight is nearly vertical, so the world's X axis is a safe up for the look.
        if (aim != Transform.Position) Transform.LookAt(aim, Vector3.UnitX);
    }

    protected override void Update()
    {
        var step = Speed * Time.DeltaTime;
        var left = aim - Transform.Position;
        if (left.Length() > step)
        {
            Transform.Position += Vector3.Normalize(left) * step;
            return;
        }
        Transform.Position = aim;
        Explode();
    }

    private void Explode()
    {
        if (Burst is not null) GameObject.Instantiate(Burst, aim, Quaternion.Identity);
        var struck = Physics.OverlapSphere(aim, Radius).Select(c => c.GameObject).Where(o => o.Tag == BattleTags.Player).Distinct();
        foreach (var player in struck.ToArray()) PlayerHurt.Send(player, Damage, aim);
        GameObject.Destroy(GameObject);
    }
}
