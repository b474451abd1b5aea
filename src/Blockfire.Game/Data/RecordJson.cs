// The JSON form of a stored record: public fields by name, in declaration order.
using System.Buffers;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Blockfire.Game.Data;

/// <summary>
/// Writes one object per record whose members are its public instance fields in declaration
/// order: integers as integers, floating-point values in invariant shortest round-trip form,
/// booleans, strings (null as null), arrays at their length and nested records as objects.
/// Reading starts from a new record, sets each member the text names, keeps the new value of
/// every member it lacks and ignores members the record does not have. Arrays keep every stored
/// element; an array shorter than the one in the given fixed-length record is completed from
/// that record's elements. A value of the wrong kind makes the whole text unreadable.
/// </summary>
public static class RecordJson
{
    // Values JSON has no number for; a record holding one still saves and loads.
    private const string NaN = "NaN";
    private const string PositiveInfinity = "Infinity";
    private const string NegativeInfinity = "-Infinity";

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldsByType = new();

    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The record's JSON text.</summary>
    public static string Write(object record)
    {
        var buffer = new ArrayBufferWriter<byte>(16 * 1024);
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions)) WriteObject(writer, record);
        return System.Text.Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>Reads a record from JSON text; false (with the reason) when the text is not such a record.</summary>
    public static bool TryRead<T>(string json, out T? record, out string? error) where T : class, new() =>
        TryRead(json, null, out record, out error);

    /// <summary>
    /// Reads a record from JSON text, completing each stored array that is shorter than its
    /// counterpart in <paramref name="fixedLengths"/> with that record's elements (taken, not
    /// copied: pass a record made for this read). False (with the reason) when the text is not
    /// such a record; no fault of the text escapes as an exception.
    /// </summary>
    public static bool TryRead<T>(string json, T? fixedLengths, out T? record, out string? error) where T : class, new()
    {
        record = null;
        try
        {
            using var document = JsonDocument.Parse(json);
            record = (T)ReadObject(document.RootElement, typeof(T), fixedLengths);
            error = null;
            return true;
        }
        catch (Exception e)
        {
            // Whatever the text holds (a lone surrogate escape, a number no field can take, nesting
            // too deep), it is a text that does not read, never a crash of the start.
            error = e.Message;
            return false;
        }
    }

    /// <summary>Public instance fields in declaration order (metadata order is declaration order).</summary>
    private static FieldInfo[] FieldsOf(Type type) => fieldsByType.GetOrAdd(type, static t =>
        t.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(f => f.MetadataToken).ToArray());

    private static void WriteObject(Utf8JsonWriter writer, object record)
    {
        writer.WriteStartObject();
        foreach (var field in FieldsOf(record.GetType()))
        {
            writer.WritePropertyName(field.Name);
            WriteValue(writer, field.FieldType, field.GetValue(record));
        }
        writer.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter writer, Type type, object? value)
    {
        switch (value)
        {
            case null: writer.WriteNullValue(); break;
            case int i: writer.WriteNumberValue(i); break;
            case bool b: writer.WriteBooleanValue(b); break;
            case string s: writer.WriteStringValue(s); break;
            case double d when double.IsFinite(d): writer.WriteNumberValue(d); break;
            case double d: writer.WriteStringValue(NamedNumber(d)); break;
            case float f when float.IsFinite(f): writer.WriteNumberValue(f); break;
            case float f: writer.WriteStringValue(NamedNumber(f)); break;
            case Array array:
                writer.WriteStartArray();
                var element = type.GetElementType()!;
                foreach (var item in array) WriteValue(writer, element, item);
                writer.WriteEndArray();
                break;
            default:
                if (!type.IsClass) throw new NotSupportedException($"a record cannot hold a {type.Name}");
                WriteObject(writer, value);
                break;
        }
    }

    private static string NamedNumber(double d) =>
        double.IsNaN(d) ? NaN : d > 0 ? PositiveInfinity : NegativeInfinity;

    private static object ReadObject(JsonElement element, Type type, object? fixedLengths)
    {
        if (element.ValueKind != JsonValueKind.Object) throw new FormatException($"{type.Name} must be a JSON object, not {element.ValueKind}");
        var record = Activator.CreateInstance(type)!;
        var fields = FieldsOf(type);
        foreach (var member in element.EnumerateObject())
        {
            var field = Array.Find(fields, f => f.Name == member.Name);
            if (field is null) continue;
            var current = field.GetValue(record);
            var padding = fixedLengths is null ? null : field.GetValue(fixedLengths);
            field.SetValue(record, ReadValue(member.Value, field.FieldType, current, padding, member.Name));
        }
        return record;
    }

    private static object? ReadValue(JsonElement element, Type type, object? newValue, object? padding, string name)
    {
        if (element.ValueKind == JsonValueKind.Null)
        {
            // A null string is a value; a null array or nested record keeps the new one.
            if (type == typeof(string)) return null;
            if (type.IsClass) return newValue;
            throw Wrong(name, type, element);
        }
        if (type == typeof(int)) return ReadInt(element, name);
        if (type == typeof(bool)) return ReadBool(element, name);
        if (type == typeof(string)) return element.ValueKind == JsonValueKind.String ? element.GetString() : throw Wrong(name, type, element);
        if (type == typeof(double)) return ReadDouble(element, name);
        if (type == typeof(float)) return ReadFloat(element, name);
        if (type.IsArray) return ReadArray(element, type.GetElementType()!, padding as Array, name);
        if (type.IsClass) return ReadObject(element, type, padding);
        throw new NotSupportedException($"a record cannot hold a {type.Name}");
    }

    private static int ReadInt(JsonElement element, string name) =>
        element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out var i) ? i : throw Wrong(name, typeof(int), element);

    private static bool ReadBool(JsonElement element, string name) => element.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw Wrong(name, typeof(bool), element),
    };

    private static double ReadDouble(JsonElement element, string name)
    {
        if (element.ValueKind == JsonValueKind.Number && element.TryGetDouble(out var d)) return d;
        if (element.ValueKind == JsonValueKind.String && TryNamedNumber(element.GetString(), out var named)) return named;
        throw Wrong(name, typeof(double), element);
    }

    private static float ReadFloat(JsonElement element, string name)
    {
        if (element.ValueKind == JsonValueKind.Number && element.TryGetSingle(out var f) && float.IsFinite(f)) return f;
        if (element.ValueKind == JsonValueKind.String && TryNamedNumber(element.GetString(), out var named)) return (float)named;
        throw Wrong(name, typeof(float), element);
    }

    private static bool TryNamedNumber(string? text, out double value)
    {
        value = text switch
        {
            NaN => double.NaN,
            PositiveInfinity => double.PositiveInfinity,
            NegativeInfinity => double.NegativeInfinity,
            _ => 0,
        };
        return text is NaN or PositiveInfinity or NegativeInfinity;
    }

    private static Array ReadArray(JsonElement element, Type elementType, Array? padding, string name)
    {
        if (element.ValueKind != JsonValueKind.Array) throw Wrong(name, elementType.MakeArrayType(), element);
        // Typed loops for the number and flag arrays, which hold nearly every element of a record.
        if (elementType == typeof(int)) return ReadElements(element, padding as int[], name, (item, _) => ReadInt(item, name));
        if (elementType == typeof(bool)) return ReadElements(element, padding as bool[], name, (item, _) => ReadBool(item, name));
        if (elementType == typeof(double)) return ReadElements(element, padding as double[], name, (item, _) => ReadDouble(item, name));
        if (elementType == typeof(float)) return ReadElements(element, padding as float[], name, (item, _) => ReadFloat(item, name));
        object?[]? paddingItems = padding is null ? null : [.. padding.Cast<object?>()];
        var items = ReadElements(element, paddingItems, name, (item, index) =>
        {
            var fresh = elementType.IsClass && elementType != typeof(string) ? Activator.CreateInstance(elementType) : null;
            var itemPadding = paddingItems is not null && index < paddingItems.Length ? paddingItems[index] : null;
            return ReadValue(item, elementType, fresh, itemPadding, name);
        });
        var array = Array.CreateInstance(elementType, items.Length);
        Array.Copy(items, array, items.Length);
        return array;
    }

    /// <summary>Every stored element, then the padding's elements past the stored ones.</summary>
    private static T[] ReadElements<T>(JsonElement element, T[]? padding, string name, Func<JsonElement, int, T> read)
    {
        var stored = element.GetArrayLength();
        var array = new T[Math.Max(stored, padding?.Length ?? 0)];
        var index = 0;
        foreach (var item in element.EnumerateArray())
        {
            try
            {
                array[index] = read(item, index);
            }
            catch (FormatException e)
            {
                // The element's place is named only on failure: a record reads thousands of elements.
                throw new FormatException(string.Create(CultureInfo.InvariantCulture, $"{e.Message} (element {index} of \"{name}\")"), e);
            }
            index++;
        }
        // A short array (an older or damaged text) is completed so that no index the game uses falls outside it.
        if (padding is not null && padding.Length > stored) Array.Copy(padding, stored, array, stored, padding.Length - stored);
        return array;
    }

    private static FormatException Wrong(string name, Type type, JsonElement element) =>
        new($"member \"{name}\" holds {element.ValueKind}, not a {type.Name}");
}
