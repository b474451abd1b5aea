// A box-part character described as data: head, body, arms, legs and the held weapon.
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;
using Blockfire.Engine.Rendering;
using Blockfire.Engine.Storage;

namespace Blockfire.Engine.Animation;

/// <summary>
/// The parts of a character, parents before children, read from data like
/// {"name": "soldier", "parts": [{"name": "hips", "pivot": [0, 0.8, 0]}, {"name": "body", "parent": "hips", "size": [0.5, 0.6, 0.3], "offset": [0, 0.3, 0], "color": "#4A6B3A"}, …]}.
/// </summary>
public sealed class CharacterRig
{
    public CharacterRig(string name, IReadOnlyList<RigPart> parts)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var part in parts)
        {
            if (part.Parent is not null && !seen.Contains(part.Parent))
                throw new FormatException($"rig \"{name}\": part \"{part.Name}\" names parent \"{part.Parent}\" before it is defined");
            if (!seen.Add(part.Name)) throw new FormatException($"rig \"{name}\": part \"{part.Name}\" appears twice");
        }
        Name = name;
        Parts = parts;
    }

    public string Name { get; }
    public IReadOnlyList<RigPart> Parts { get; }

    private static readonly JsonSerializerOptions Options = ContentJson.Options(JsonNamingPolicy.CamelCase);

    /// <summary>Reads a rig file; <paramref name="file"/> names it in the error when a field is unknown, missing or wrong.</summary>
    public static CharacterRig Parse(string json, string file = "rig")
    {
        var data = ContentJson.Parse<RigFile>(json, file, Options);
        var rules = new ContentRules(file);
        rules.Named("name", data.Name);
        rules.NotEmpty("parts", data.Parts);
        var parts = data.Parts.Select((p, i) =>
        {
            var at = $"parts[{i}].";
            rules.Named(at + "name", p.Name);
            var color = Color.White;
            if (p.Color is not null && !ColorText.TryParse(p.Color, out color)) throw rules.Fault(at + "color", $"is not a colour (\"{p.Color}\")");
            return new RigPart(p.Name, p.Parent, Vector(p.Pivot, at + "pivot"), Vector(p.Size, at + "size"), Vector(p.Offset, at + "offset"),
                color, p.Model, Vector(p.Euler, at + "euler"), p.Fixed);
        }).ToList();
        try
        {
            return new CharacterRig(data.Name, parts);
        }
        catch (FormatException e) when (e is not ContentException)
        {
            throw new ContentException(file, e.Message);
        }

        Vector3 Vector(float[]? values, string field) => values is null ? default : rules.Vector(field, values);
    }

    private sealed record RigFile
    {
        [JsonRequired] public string Name { get; init; } = "";
        [JsonRequired] public PartEntry[] Parts { get; init; } = [];
    }

    private sealed record PartEntry
    {
        [JsonRequired] public string Name { get; init; } = "";
        public string? Parent { get; init; }
        public float[]? Pivot { get; init; }
        public float[]? Size { get; init; }
        public float[]? Offset { get; init; }
        public string? Color { get; init; }
        public string? Model { get; init; }
        public float[]? Euler { get; init; }
        public bool Fixed { get; init; }
    }
}
