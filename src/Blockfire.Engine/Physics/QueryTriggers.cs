// Whether a physics query reports trigger volumes.
namespace Blockfire.Engine.Physics;

public enum QueryTriggers
{
    Ignore,
    Collide,
}
