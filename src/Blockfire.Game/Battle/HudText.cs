// A HUD label's text made from a word and numbers, built again only when one of them changes, so a steady battle frame makes no strings.
namespace Blockfire.Game.Battle;

internal sealed class HudText
{
    private string text = "";
    private string? word;
    private int first;
    private int second;
    private bool made;

    /// <summary>The text of a word (or none) and two numbers; format, best a static lambda, runs only when one of them differs from the last call.</summary>
    public string Of(string? w, int a, int b, Func<string?, int, int, string> format)
    {
        if (made && ReferenceEquals(w, word) && a == first && b == second) return text;
        (word, first, second, made) = (w, a, b, true);
        text = format(w, a, b);
        return text;
    }
}
