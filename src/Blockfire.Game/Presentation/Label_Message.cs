// Receives a text by message and shows it on its label.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Presentation;

public sealed class Label_Message : Behaviour
{
    /// <summary>The message that sets the text; its argument is the text.</summary>
    public const string SetLabelMessageName = "SetLabelMessage";

    public UiLabel? Label_This;

    /// <summary>The label shows text, or nothing for none.</summary>
    public void SetLabelMessage(string? text)
    {
        if (Label_This is not null) Label_This.Text = text ?? "";
    }
}
