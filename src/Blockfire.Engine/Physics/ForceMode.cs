// How a force added to a rigid body changes its motion.
namespace Blockfire.Engine.Physics;

public enum ForceMode
{
    /// <summary>A force in newtons applied over one fixed step (velocity change = force / mass × step).</summary>
    Force,
    /// <summary>An instant impulse (velocity change = impulse / mass).</summary>
    Impulse,
}
