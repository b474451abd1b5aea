// A HUD label's text made from a word and numbers, built again only when one of them changes, so a steady battle frame makes no strings.
namespace Blockfire.Game.Battle;

internal sealed class HudText
{
    // A blow and the heal after it swap a label between a few texts: the last few are kept, not only the last one.
    private const int Kept = 16;
    private readonly string[] texts = new string[Kept];
    private readonly string?[] words = new string?[Kept];
    private readonly int[] firsts = new int[Kept];
    private readonly int[] seconds = new int[Kept];
    private int count;
    private int next;

    /// <summary>The text of a word (or none) and two numbers; format, best a static lambda, runs only when they are not among the last few asked.</summary>
    public string Of(string? w, int a, int b, Func<string?, int, int, string> format)
    {
        for (var i = 0; i < count; i++)
            if (ReferenceEquals(words[i], w) && firsts[i] == a && seconds[i] == b) return texts[i];
        var text = format(w, a, b);
        (texts[next], words[next], firsts[next], seconds[next]) = (text, w, a, b);
        next = (next + 1) % Kept;
        count = Math.Min(count + 1, Kept);
        return text;
    }
}
