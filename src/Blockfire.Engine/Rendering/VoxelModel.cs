// A small voxel model (weapon, item, prop) read from data and meshed like a map chunk.
using System.Numerics;
using System.Text.Json;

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

    public static VoxelModel Parse(string json)
    {
        using var doc = JsonDocument.Parse(json);
        var root = doc.RootElement;
        var name = JsonRead.Text(root, "name") ?? "model";
        var colors = new Color[256];
        var entries = new Dictionary<char, byte>();
        foreach (var p in root.GetProperty("palette").EnumerateObject())
        {
            if (p.Name.Length != 1 || entries.Count >= 255) throw new FormatException($"model \"{name}\": palette keys are single characters");
            entries[p.Name[0]] = (byte)(entries.Count + 1);
            colors[entries.Count] = ColorText.Parse(p.Value.GetString() ?? "");
        }
        var layers = root.GetProperty("layers").EnumerateArray().Select(l => l.EnumerateArray().Select(r => r.GetString() ?? "").ToArray()).ToArray();
        int sy = layers.Length, sz = layers.Max(l => l.Length), sx = layers.SelectMany(l => l).Max(r => r.Length);
        var cells = new byte[sx * sy * sz];
        for (var y = 0; y < sy; y++)
            for (var z = 0; z < layers[y].Length; z++)
                for (var x = 0; x < layers[y][z].Length; x++)
                {
                    var ch = layers[y][z][x];
                    if (ch is '.' or ' ') continue;
                    if (!entries.TryGetValue(ch, out var entry)) throw new FormatException($"model \"{name}\": '{ch}' is not in the palette");
                    cells[(y * sz + z) * sx + x] = entry;
                }
        return new VoxelModel(name, sx, sy, sz, cells, colors, JsonRead.Float(root, "voxelSize", 0.1f),
            JsonRead.Vector(root, "pivot", new Vector3(sx, 0, sz) * 0.5f));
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
