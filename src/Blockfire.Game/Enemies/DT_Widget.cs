// A damage text on the HUD: shows the text it is given, or nothing when none comes.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Enemies;

public sealed class DT_Widget : Behaviour
{
    public UiLabel? Label_DamageTextLabel;

    public void SetDamageText(string? text)
    {
        if (Label_DamageTextLabel is not null) Label_DamageTextLabel.Text = text ?? "";
    }

    public void SetDamageText() => SetDamageText(null);
}
