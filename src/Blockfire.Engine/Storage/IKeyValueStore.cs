// The preference store: int, float and string values by name.
namespace Blockfire.Engine.Storage;

/// <summary>
/// Named int, float and string values. An absent key, or a key holding another kind, reads as
/// the default (0, 0.0 or the empty text). Setting a key replaces its value and its kind.
/// </summary>
public interface IKeyValueStore
{
    int GetInt(string key, int defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0f);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>
    /// A row the store holds under the key but could not read as an int, float or string (an
    /// unknown kind, or a value of another type), with its raw value: bytes, a whole or real
    /// number, a text, or null. Such a key reads as absent until it is set or deleted, which
    /// replaces the row.
    /// </summary>
    bool TryGetUnreadRow(string key, out object? raw);
}
