// A damage number that keeps the number it was given.
using Blockfire.Engine.Core;

namespace Blockfire.Game.Tests.Enemies;

public sealed class NumberStandIn : Behaviour
{
    public int Shown = -1;

    public void SetDamageText(int value) => Shown = value;
}
