// A store that lives in memory only, for tests and throwaway runs.
namespace Blockfire.Engine.Storage;

public class MemoryKeyValueStore : IKeyValueStore
{
    private protected readonly Dictionary<string, StoredValue> values = new(StringComparer.Ordinal);
    /// <summary>Rows a backing file holds that read as no value; kept so that their owner can rescue them.</summary>
    private protected readonly Dictionary<string, object?> unreadRows = new(StringComparer.Ordinal);

    public int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out var v) ? v.AsInt(defaultValue) : defaultValue;
    public float GetFloat(string key, float defaultValue = 0f) => values.TryGetValue(key, out var v) ? v.AsFloat(defaultValue) : defaultValue;
    public string GetString(string key, string defaultValue = "") => values.TryGetValue(key, out var v) ? v.AsString(defaultValue) : defaultValue;
    public bool HasKey(string key) => values.ContainsKey(key);
    public bool TryGetUnreadRow(string key, out object? raw) => unreadRows.TryGetValue(key, out raw);

    public void SetInt(string key, int value) => Put(key, new StoredValue(ValueKind.Int, value));
    public void SetFloat(string key, float value) => Put(key, new StoredValue(ValueKind.Float, value));
    public void SetString(string key, string value) => Put(key, new StoredValue(ValueKind.String, value ?? ""));

    public void DeleteKey(string key)
    {
        if (values.Remove(key) | unreadRows.Remove(key)) Removed(key);
    }

    public void DeleteAll()
    {
        values.Clear();
        unreadRows.Clear();
        RemovedAll();
    }

    private void Put(string key, StoredValue value)
    {
        values[key] = value;
        unreadRows.Remove(key);
        Stored(key, value);
    }

    /// <summary>Persists one set; the memory store keeps nothing else.</summary>
    private protected virtual void Stored(string key, StoredValue value) { }
    private protected virtual void Removed(string key) { }
    private protected virtual void RemovedAll() { }
}
