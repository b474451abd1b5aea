// Small helpers for reading vectors, colours and optional fields from the game's JSON data.
using System.Numerics;
using System.Text.Json;

namespace Blockfire.Engine.Rendering;

/// <summary>
/// Reads members of a JSON object, checking the value's kind first so that an absent or differently
/// typed member yields a default; the element itself must be an object, or TryGetProperty throws.
/// </summary>
internal static class JsonRead
{
    public static Vector3 Vector(JsonElement e, string name, Vector3 fallback)
    {
        if (!e.TryGetProperty(name, out var v) || v.ValueKind != JsonValueKind.Array || v.GetArrayLength() != 3) return fallback;
        return new Vector3(v[0].GetSingle(), v[1].GetSingle(), v[2].GetSingle());
    }

    public static float Float(JsonElement e, string name, float fallback) =>
        e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number ? v.GetSingle() : fallback;

    public static string? Text(JsonElement e, string name) =>
        e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;

    public static bool Flag(JsonElement e, string name) =>
        e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.True;

    /// <summary>
    /// Text gives null for a missing or non-string member and TryParse rejects null, so these cases
    /// and malformed text return the fallback, not magenta.
    /// </summary>
    public static Color Colour(JsonElement e, string name, Color fallback) =>
        ColorText.TryParse(Text(e, name), out var c) ? c : fallback;

    /// <summary>
    /// A JSON null element becomes an empty string, so later entries keep their positions.
    /// </summary>
    public static string[] Texts(JsonElement e, string name) =>
        e.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Array
            ? v.EnumerateArray().Select(x => x.GetString() ?? "").ToArray()
            : [];
}
