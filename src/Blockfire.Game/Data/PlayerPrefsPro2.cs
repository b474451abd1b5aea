// Stores records as enciphered JSON texts in the preference store, under derived names.
using Blockfire.Engine.Core;

namespace Blockfire.Game.Data;

/// <summary>
/// Class-wide record storage keyed by a record key such as "gameData". The value lives under the
/// key's derived name (see <see cref="RecordCipher.DerivedName"/>). Nothing here throws: a record
/// that cannot be written is logged and not stored, a text that cannot be read is set aside and
/// read as null.
/// </summary>
public static class PlayerPrefsPro2
{
    [RuntimeStatic] private static RecordCipher? cipher;

    /// <summary>True once <see cref="Init"/> was given a usable pass phrase.</summary>
    public static bool IsReady => cipher is not null;

    /// <summary>Derives the cipher key from the pass phrase; kept for the life of the runtime.</summary>
    public static void Init(string? passPhrase)
    {
        cipher = RecordCipher.FromPassPhrase(passPhrase, out var error);
        if (cipher is null) Log.Error($"record storage is off: {error}; the career is neither read nor saved.");
    }

    /// <summary>The text that <see cref="SetClass{T}"/> would store for this record; null when it cannot be made.</summary>
    public static string? GetStringData<T>(string key, T record) where T : class
    {
        if (cipher is null) return null;
        try
        {
            return cipher.Encipher(RecordJson.Write(record));
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException)
        {
            Log.Error($"{key}: the record could not be written: {e.Message}");
            return null;
        }
    }

    /// <summary>Decodes a stored text; null when it does not decode, after setting the text aside.</summary>
    public static T? GetClass_String<T>(string key, string text) where T : class, new()
    {
        if (cipher is null) return null;
        string? error;
        try
        {
            if (cipher.TryDecipher(text, out var json, out error) && RecordJson.TryRead(json, FixedLengths<T>(), out T? record, out error))
                return record;
        }
        catch (Exception e)
        {
            // Any fault of the text is a failure of this load; the text is kept, never saved over.
            error = e.Message;
        }
        RecordSetAside.Keep(key, text, error ?? "unknown fault");
        return null;
    }

    // The record whose arrays give the fixed lengths and the values a short stored array is completed with.
    private static T FixedLengths<T>() where T : class, new()
    {
        var record = new T();
        (record as IFirstRunRecord)?.SetFirstRunValues();
        return record;
    }

    /// <summary>Encodes the record and stores it under the key's derived name.</summary>
    public static void SetClass<T>(string key, T record) where T : class
    {
        var text = GetStringData(key, record);
        if (text is not null) Runtime.Current.Prefs.SetString(RecordCipher.DerivedName(key), text);
    }

    /// <summary>
    /// Reads and decodes the stored text; null when there is none or it does not decode. A row of
    /// another kind under the name is set aside like a text that does not decode.
    /// </summary>
    public static T? GetClass<T>(string key) where T : class, new()
    {
        if (cipher is null || !RecordRow.TryRead(Runtime.Current.Prefs, RecordCipher.DerivedName(key), out var text, out var notText))
            return null;
        if (notText is null) return GetClass_String<T>(key, text);
        RecordSetAside.Keep(key, text, notText);
        return null;
    }

    /// <summary>Whether anything is stored under the key's derived name, a row the store could not read included.</summary>
    public static bool HasKey(string key)
    {
        var prefs = Runtime.Current.Prefs;
        var name = RecordCipher.DerivedName(key);
        return prefs.HasKey(name) || prefs.TryGetUnreadRow(name, out _);
    }

    public static void DeleteKey(string key) => Runtime.Current.Prefs.DeleteKey(RecordCipher.DerivedName(key));

    /// <summary>Clears the whole preference store, every setting included.</summary>
    public static void DeleteAll() => Runtime.Current.Prefs.DeleteAll();
}
