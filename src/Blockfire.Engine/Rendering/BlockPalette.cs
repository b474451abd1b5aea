// What each block id looks like: its name and colour, read from the game's block table.
using System.Text.Json;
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

    /// <summary>
    /// Reads a table of the form {"blocks": [{"id": 1, "name": "grass", "color": "#5FA04E"}, …]}.
    /// A bad row is skipped with a log line.
    /// </summary>
    public static BlockPalette Parse(string json, Action<string>? log = null)
    {
        var palette = new BlockPalette();
        using var doc = JsonDocument.Parse(json);
        foreach (var row in doc.RootElement.GetProperty("blocks").EnumerateArray())
        {
            if (!row.TryGetProperty("id", out var id) || !id.TryGetByte(out var value) || value == VoxelMap.Air ||
                !row.TryGetProperty("color", out var color) || !ColorText.TryParse(color.GetString(), out var parsed))
            {
                log?.Invoke($"block table: skipped bad row {row.GetRawText()}");
                continue;
            }
            var name = row.TryGetProperty("name", out var n) ? n.GetString() ?? value.ToString() : value.ToString();
            palette.Define(value, name, parsed);
        }
        return palette;
    }
}
