// What the preference store holds under a record's name, as text, whatever kind of row it is.
using System.Globalization;
using System.Text;
using Blockfire.Engine.Storage;

namespace Blockfire.Game.Data;

/// <summary>
/// A record is stored as a string. A row of another kind under its name (a number, bytes, a value
/// the store could not read) is still the player's record as far as the game can tell, so it is
/// handed back as faithful text with the reason it is not a record text, to be set aside.
/// </summary>
public static class RecordRow
{
    /// <summary>
    /// False when nothing is stored under the name. Otherwise the stored text, and a reason when
    /// the row is not a string (then the text is the row's value written out: a number in invariant
    /// form, bytes as UTF-8 text when they are valid UTF-8 and in Base64 when not).
    /// </summary>
    public static bool TryRead(IKeyValueStore prefs, string name, out string text, out string? notText)
    {
        text = "";
        notText = null;
        if (prefs.TryGetUnreadRow(name, out var raw))
        {
            (text, notText) = Describe(raw);
            return true;
        }
        if (!prefs.HasKey(name)) return false;
        // A kind mismatch reads as the default, so two different defaults tell the kinds apart.
        if (prefs.GetString(name, "a") == prefs.GetString(name, "b"))
        {
            text = prefs.GetString(name);
            return true;
        }
        if (prefs.GetInt(name, 1) == prefs.GetInt(name, 2))
        {
            text = prefs.GetInt(name).ToString(CultureInfo.InvariantCulture);
            notText = "the row holds a whole number, not a text";
            return true;
        }
        text = prefs.GetFloat(name).ToString("R", CultureInfo.InvariantCulture);
        notText = "the row holds a real number, not a text";
        return true;
    }

    private static (string Text, string Reason) Describe(object? raw) => raw switch
    {
        null => ("", "the row holds no value"),
        byte[] bytes when TryUtf8(bytes, out var utf8) => (utf8, "the row holds bytes, not a text"),
        byte[] bytes => (Convert.ToBase64String(bytes), "the row holds bytes that are not UTF-8 text (kept in Base64)"),
        string s => (s, "the row holds a text under a kind the store does not know"),
        IFormattable number => (number.ToString(null, CultureInfo.InvariantCulture), $"the row holds a {raw.GetType().Name}, not a text"),
        _ => (raw.ToString() ?? "", $"the row holds a {raw.GetType().Name}, not a text"),
    };

    private static bool TryUtf8(byte[] bytes, out string text)
    {
        try
        {
            text = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes);
            return true;
        }
        catch (ArgumentException)
        {
            text = "";
            return false;
        }
    }
}
