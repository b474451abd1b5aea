// Which sides of the character mover touched something during its last move.
namespace Blockfire.Engine.Physics;

[Flags]
public enum CollisionFlags
{
    None = 0,
    Sides = 1,
    Above = 2,
    Below = 4,
}
