// A bullet's damage number that keeps the number it was given.
using Blockfire.Engine.Core;

namespace Blockfire.Game.Tests.Projectiles;

public sealed class TextDamageStandIn : Behaviour
{
    public int Value = -1;

    public void SetUI(int value) => Value = value;
}
