// What a ray hit carries to the object it struck.
using System.Numerics;

namespace Blockfire.Game.Enemies;

/// <summary>A ray hit: damage, where and how it struck, what kind of zone it struck, and its push. Copied with every send.</summary>
public struct DamagePackage
{
    public DamagePackage() { }

    /// <summary>Damage to apply; receivers truncate it toward zero.</summary>
    public float Damage;
    /// <summary>World point of the hit.</summary>
    public Vector3 Position;
    /// <summary>Direction of the ray that hit.</summary>
    public Vector3 Direction;
    /// <summary>Surface normal at the hit point.</summary>
    public Vector3 Normal;
    /// <summary>"body", "head" or "scene".</summary>
    public string type = HitTypes.Body;
    /// <summary>Push-back force; the gun always sends 0.</summary>
    public int KnockPower_dp;
}
