// The player's thrown bomb: flung along its facing when thrown, it explodes when its fuse burns down.
using System.Collections;
using System.Numerics;
using Blockfire.Engine.Core;
using Blockfire.Engine.Physics;

namespace Blockfire.Game.Projectiles;

/// <summary>The explosion's volume takes the bomb skill's damage itself.</summary>
public sealed class Bomb_Script : Behaviour
{
    /// <summary>Launch force.</summary>
    public float speed;
    /// <summary>Fuse in seconds.</summary>
    public float Des_Time = 2f;
    /// <summary>The explosion, made upright where the bomb lies.</summary>
    public Template? ef_explore;

    protected override void Start()
    {
        GetComponent<Rigidbody>()?.AddForce(Transform.Forward * speed);
        StartCoroutine(bombscript());
    }

    private IEnumerator bombscript()
    {
        yield return Wait.Seconds(Des_Time);
        if (ef_explore is not null) GameObject.Instantiate(ef_explore, Transform.Position, Quaternion.Identity);
        GameObject.Destroy(GameObject);
    }
}
