// What each block id looks like: its name and colour, read from the game's block table.
using System.Text.Json;
using System.Text.Json.Serialization;
using Blockfire.Engine.Storage;
using Blockfire.Engine.Voxels;

namespace Blockfire.Engine.Rendering;

/// <summary>Colours of block ids 1..255 (0 is air). Unknown ids show magenta, so a missing row is plain to see.</summary>
public sealed class BlockPalette
{
    private readonly Color[] colors = Enumerable.Repeat(Color.Magenta, 256).ToArray();
    private readonly Dictionary<string, byte> ids = new(StringComparer.Ordinal);

    public ReadOnlySpan<Color> Colors => colors;

    public Color this[byte id] => colors[id];

    public void Define(byte id, string name, Color color)
    {
        if (id == VoxelMap.Air) throw new ArgumentOutOfRangeException(nameof(id), "block 0 is air");
        colors[id] = color;
        ids[name] = id;
    }

    /// <summary>The id of a named block, or air when the table has no such name.</summary>
    public byte IdOf(string name) => ids.GetValueOrDefault(name, VoxelMap.Air);

    private static readonly JsonSerializerOptions Options = ContentJson.Options(JsonNamingPolicy.CamelCase);

    /// <summary>
    /// Reads a table of the form {"blocks": [{"id": 1, "name": "grass", "color": "#5FA04E"}, …]}. A bad row
    /// (air's id 0, a repeated id or name, a colour that does not read) fails with the file and the field.
    /// </summary>
    public static BlockPalette Parse(string json, string file = "block table")
    {
        var data = ContentJson.Parse<PaletteFile>(json, file, Options);
        var rules = new ContentRules(file);
        var palette = new BlockPalette();
        var seen = new HashSet<byte>();
        for (var i = 0; i < data.Blocks.Length; i++)
        {
            var row = data.Blocks[i];
            var at = $"blocks[{i}].";
            if (row.Id == VoxelMap.Air) throw rules.Fault(at + "id", "must not be 0, which is air");
            if (!seen.Add(row.Id)) throw rules.Fault(at + "id", $"repeats the block id {row.Id}");
            rules.Named(at + "name", row.Name);
            if (palette.ids.ContainsKey(row.Name)) throw rules.Fault(at + "name", $"repeats the block name \"{row.Name}\"");
            if (!ColorText.TryParse(row.Color, out var color)) throw rules.Fault(at + "color", $"is not a colour (\"{row.Color}\")");
            palette.Define(row.Id, row.Name, color);
        }
        return palette;
    }

    private sealed record PaletteFile
    {
        [JsonRequired] public BlockRow[] Blocks { get; init; } = [];
    }

    private sealed record BlockRow
    {
        [JsonRequired] public byte Id { get; init; }
        [JsonRequired] public string Name { get; init; } = "";
        [JsonRequired] public string Color { get; init; } = "";
    }
}
