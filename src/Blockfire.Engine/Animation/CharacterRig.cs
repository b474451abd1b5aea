// A box-part character described as data: head, body, arms, legs and the held weapon.
using System.Text.Json;
using Blockfire.Engine.Rendering;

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

    public static CharacterRig Parse(string json)
    {
        using var doc = JsonDocument.Parse(json);
        var root = doc.RootElement;
        var name = JsonRead.Text(root, "name") ?? "rig";
        var parts = root.GetProperty("parts").EnumerateArray().Select(p => new RigPart(
            JsonRead.Text(p, "name") ?? throw new FormatException($"rig \"{name}\": a part has no name"),
            JsonRead.Text(p, "parent"),
            JsonRead.Vector(p, "pivot", default),
            JsonRead.Vector(p, "size", default),
            JsonRead.Vector(p, "offset", default),
            JsonRead.Colour(p, "color", Color.White),
            JsonRead.Text(p, "model"),
            JsonRead.Vector(p, "euler", default),
            JsonRead.Flag(p, "fixed"))).ToList();
        return new CharacterRig(name, parts);
    }
}
