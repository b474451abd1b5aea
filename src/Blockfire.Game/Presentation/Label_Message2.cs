// Receives an array of texts by message and shows one on each of its labels.
using Blockfire.Engine.Core;
using Blockfire.Engine.UI;

namespace Blockfire.Game.Presentation;

public sealed class Label_Message2 : Behaviour
{
    /// <summary>The message that sets the texts; its argument is a string array, one text per label.</summary>
    public const string SetLabelArrayName = "SetLabel_Array_Datas";

    public UiLabel?[] Label_Text = [];

    /// <summary>Label i shows texts[i]; a missing or null text leaves it empty.</summary>
    public void SetLabel_Array_Datas(string?[] texts)
    {
        for (var i = 0; i < Label_Text.Length; i++)
            if (Label_Text[i] is { } label) label.Text = i < texts.Length ? texts[i] ?? "" : "";
    }
}
