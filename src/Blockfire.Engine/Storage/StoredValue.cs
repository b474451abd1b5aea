// One value of the store with its kind, and the typed reads shared by every store.
namespace Blockfire.Engine.Storage;

public enum ValueKind
{
    Int = 0,
    Float = 1,
    String = 2,
}

internal readonly record struct StoredValue(ValueKind Kind, object Value)
{
    public int AsInt(int fallback) => Kind == ValueKind.Int ? (int)Value : fallback;
    public float AsFloat(float fallback) => Kind == ValueKind.Float ? (float)Value : fallback;
    public string AsString(string fallback) => Kind == ValueKind.String ? (string)Value : fallback;
}
