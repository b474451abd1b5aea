// A small voxel model (weapon, item, prop) read from data and meshed like a map chunk.
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;
using Blockfire.Engine.Storage;

namespace Blockfire.Engine.Rendering;

/// <summary>
/// A grid of coloured voxels. In its data file the model is written as layers from the bottom up,
/// each a list of rows (front to back) of characters (left to right), a character per voxel:
/// '.' or ' ' is empty, any other is looked up in the palette, e.g.
/// {"name": "crate", "voxelSize": 0.1, "pivot": [2, 0, 2], "palette": {"w": "#8B5A2B"}, "layers": [["www", …], …]}.
/// </summary>
public sealed class VoxelModel
{
    private readonly byte[] cells;
    private readonly Color[] palette;
    private Mesh? mesh;

    public VoxelModel(string name, int sizeX, int sizeY, int sizeZ, byte[] cells, Color[] palette, float voxelSize, Vector3 pivot)
    {
        if (cells.Length != sizeX * sizeY * sizeZ) throw new ArgumentException("cells do not match the size", nameof(cells));
        Name = name;
        SizeX = sizeX;
        SizeY = sizeY;
        SizeZ = sizeZ;
        this.cells = cells;
        this.palette = palette;
        VoxelSize = voxelSize;
        Pivot = pivot;
    }

    public string Name { get; }
    public int SizeX { get; }
    public int SizeY { get; }
    public int SizeZ { get; }
    /// <summary>Edge of one voxel in world units.</summary>
    public float VoxelSize { get; }
    /// <summary>The point, in voxels, that sits at the model object's origin.</summary>
    public Vector3 Pivot { get; }

    /// <summary>The palette entry (1..) at a cell, 0 when empty or outside.</summary>
    public byte Get(int x, int y, int z) =>
        (uint)x < (uint)SizeX && (uint)y < (uint)SizeY && (uint)z < (uint)SizeZ ? cells[(y * SizeZ + z) * SizeX + x] : (byte)0;

    public Color ColorOf(byte entry) => palette[entry];

    /// <summary>The model's mesh, made on first use.</summary>
    public Mesh Mesh => mesh ??= BuildMesh();

    private static readonly JsonSerializerOptions Options = ContentJson.Options(JsonNamingPolicy.CamelCase);

    /// <summary>Reads a model file; <paramref name="file"/> names it in the error when a field is unknown, missing or wrong.</summary>
    public static VoxelModel Parse(string json, string file = "model")
    {
        var data = ContentJson.Parse<ModelFile>(json, file, Options);
        var rules = new ContentRules(file);
        rules.Named("name", data.Name);
        rules.Above("voxelSize", data.VoxelSize, 0);
        rules.NotEmpty("layers", data.Layers);
        var colors = new Color[256];
        var entries = new Dictionary<char, byte>();
        foreach (var (key, text) in data.Palette)
        {
            if (key.Length != 1 || entries.Count >= 255) throw rules.Fault("palette." + key, "must be a single character");
            if (!ColorText.TryParse(text, out var color)) throw rules.Fault("palette." + key, $"is not a colour (\"{text}\")");
            entries[key[0]] = (byte)(entries.Count + 1);
            colors[entries.Count] = color;
        }
        var layers = data.Layers;
        int sy = layers.Length, sz = layers.Max(l => l.Length), sx = layers.SelectMany(l => l).DefaultIfEmpty("").Max(r => r.Length);
        if (sz == 0 || sx == 0) throw rules.Fault("layers", "must hold at least one voxel");
        var cells = new byte[sx * sy * sz];
        for (var y = 0; y < sy; y++)
            for (var z = 0; z < layers[y].Length; z++)
                for (var x = 0; x < layers[y][z].Length; x++)
                {
                    var ch = layers[y][z][x];
                    if (ch is '.' or ' ') continue;
                    if (!entries.TryGetValue(ch, out var entry)) throw rules.Fault($"layers[{y}][{z}]", $"uses '{ch}', which is not in the palette");
                    cells[(y * sz + z) * sx + x] = entry;
                }
        var pivot = data.Pivot is null ? new Vector3(sx, 0, sz) * 0.5f : rules.Vector("pivot", data.Pivot);
        return new VoxelModel(data.Name, sx, sy, sz, cells, colors, data.VoxelSize, pivot);
    }

    private sealed record ModelFile
    {
        [JsonRequired] public string Name { get; init; } = "";
        public float VoxelSize { get; init; } = 0.1f;
        public float[]? Pivot { get; init; }
        [JsonRequired] public Dictionary<string, string> Palette { get; init; } = new();
        [JsonRequired] public string[][] Layers { get; init; } = [];
    }

    private Mesh BuildMesh()
    {
        int px = SizeX + 2, py = SizeY + 2, pz = SizeZ + 2;
        var padded = new byte[px * py * pz];
        for (var y = 0; y < SizeY; y++)
            for (var z = 0; z < SizeZ; z++)
                for (var x = 0; x < SizeX; x++)
                    padded[((y + 1) * pz + z + 1) * px + x + 1] = Get(x, y, z);
        var builder = new MeshBuilder();
        new GreedyMesher().Mesh(padded, SizeX, SizeY, SizeZ, palette, -Pivot * VoxelSize, VoxelSize, builder);
        return builder.Build();
    }
}
