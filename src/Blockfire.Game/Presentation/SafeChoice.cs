// A question panel's choice that keeps things as they are, where the keyboard focus lands when the panel opens.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Presentation;

/// <summary>
/// Sits on a question panel's root. A keyboard player who opens "Quit the game?" with Esc and
/// presses Enter keeps playing: the focus starts on the choice that changes nothing.
/// </summary>
public sealed class SafeChoice : Behaviour
{
    public UiButton? Choice;

    protected override void OnEnable()
    {
        if (Choice is not null) Ui.For(Runtime).Focus(Choice);
    }
}
