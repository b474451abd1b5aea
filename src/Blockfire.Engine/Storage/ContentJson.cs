// Reads the game's JSON content strictly: every field must be one the reader knows, and every required one must be there.
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Blockfire.Engine.Storage;

/// <summary>
/// One strict reader for every content file. A lenient reader turns a misspelt field into its
/// default (a misspelt attack interval becomes 0 and the enemy attacks every frame) and nobody
/// notices; here an unknown field, a missing required one (marked <see cref="JsonRequiredAttribute"/>)
/// or a value of the wrong kind fails with a <see cref="ContentException"/> naming the file and the field.
/// </summary>
public static class ContentJson
{
    /// <summary>Options for a file whose field names follow the given naming policy.</summary>
    public static JsonSerializerOptions Options(JsonNamingPolicy naming, params JsonConverter[] converters)
    {
        var options = new JsonSerializerOptions
        {
            PropertyNamingPolicy = naming,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            RespectNullableAnnotations = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        };
        foreach (var converter in converters) options.Converters.Add(converter);
        return options;
    }

    /// <summary>Reads and checks a file; <paramref name="name"/> is how the file is named in the error (default: its path).</summary>
    public static T Read<T>(string path, JsonSerializerOptions options, string? name = null)
    {
        name ??= path;
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(name, $"cannot be read ({e.Message})");
        }
        return Parse<T>(text, name, options);
    }

    /// <summary>Checks a file's text against the fields of <typeparamref name="T"/> and reads it.</summary>
    public static T Parse<T>(string json, string name, JsonSerializerOptions options)
    {
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException e)
        {
            throw new ContentException(name, $"is not valid JSON (line {e.LineNumber + 1}: {e.Message})");
        }
        using (doc)
        {
            Check(doc.RootElement, options.GetTypeInfo(typeof(T)), "", name, options);
            try
            {
                return doc.RootElement.Deserialize<T>(options) ?? throw new ContentException(name, "is empty");
            }
            catch (JsonException e)
            {
                throw new ContentException(name, $"field \"{FieldOf(e.Path)}\" cannot hold the value written there");
            }
        }
    }

    /// <summary>A field name for messages: "drops.box_magic", "stages[3].waves".</summary>
    public static string Field(string at, string member) => at.Length == 0 ? member : $"{at}.{member}";

    // Walks the document beside the type's contract, so the first unknown or missing field is named with its place.
    private static void Check(JsonElement element, JsonTypeInfo info, string at, string name, JsonSerializerOptions options)
    {
        switch (info.Kind)
        {
            case JsonTypeInfoKind.Object when element.ValueKind == JsonValueKind.Object:
                foreach (var member in element.EnumerateObject())
                {
                    var property = info.Properties.FirstOrDefault(p => p.Name == member.Name)
                        ?? throw new ContentException(name, $"unknown field \"{Field(at, member.Name)}\"");
                    Check(member.Value, options.GetTypeInfo(property.PropertyType), Field(at, member.Name), name, options);
                }
                foreach (var property in info.Properties)
                    if (property.IsRequired && !element.TryGetProperty(property.Name, out _))
                        throw new ContentException(name, $"missing field \"{Field(at, property.Name)}\"");
                break;
            case JsonTypeInfoKind.Enumerable when element.ValueKind == JsonValueKind.Array:
                var item = options.GetTypeInfo(info.ElementType!);
                var index = 0;
                foreach (var value in element.EnumerateArray()) Check(value, item, $"{at}[{index++}]", name, options);
                break;
            case JsonTypeInfoKind.Dictionary when element.ValueKind == JsonValueKind.Object:
                var entry = options.GetTypeInfo(info.ElementType!);
                foreach (var member in element.EnumerateObject()) Check(member.Value, entry, Field(at, member.Name), name, options);
                break;
        }
    }

    private static string FieldOf(string? path) => path is null or "$" ? "(the whole file)" : path.StartsWith("$.", StringComparison.Ordinal) ? path[2..] : path.TrimStart('$');
}
