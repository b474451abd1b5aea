// A floating damage number over an enemy: shows the number it is given.
using System.Globalization;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;

namespace Blockfire.Game.Enemies;

public sealed class DamageText_Script : Behaviour
{
    public Text3D? Label_DamageTextLabel;

    public void SetDamageText(int value)
    {
        if (Label_DamageTextLabel is not null) Label_DamageTextLabel.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
