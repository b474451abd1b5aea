// Splits a comma-separated table into rows and fields.
namespace Blockfire.Game.Data;

public static class MADUtils
{
    /// <summary>
    /// Splits the whole text at every line feed (a carriage return stays at the end of the last
    /// field), skips the first row as the header, splits every further row at every comma (no
    /// quoting, empty fields kept) and hands each row's fields to the handler in order.
    /// </summary>
    public static void CSVLoad(TextResource resource, Action<string[]> AddDictionary)
    {
        var rows = resource.Text.Split('\n');
        for (var i = 1; i < rows.Length; i++) AddDictionary(rows[i].Split(','));
    }
}
