// A floating damage number of a physical bullet: shows the number it is given.
using System.Globalization;
using Blockfire.Engine.Core;
using Blockfire.Engine.Rendering;

namespace Blockfire.Game.Enemies;

public sealed class Text_Damage : Behaviour
{
    public Text3D? ThisText;

    public void SetUI(int value)
    {
        if (ThisText is not null) ThisText.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
