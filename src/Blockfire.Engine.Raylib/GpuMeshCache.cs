// Uploads engine meshes to the GPU once and frees the copies no one has drawn for a while.
using Blockfire.Engine.Rendering;
using RaylibApi = Raylib_cs.Raylib;
using RaylibMesh = Raylib_cs.Mesh;

namespace Blockfire.Engine.Raylib;

/// <summary>
/// A mesh's GPU copy lives while it is drawn or touched, and <see cref="KeepFrames"/> frames after that. One
/// uploaded ahead of its first draw (<see cref="UploadAhead"/>) waits for that draw however many frames the
/// scenes before it take, up to <see cref="KeepAheadFrames"/>, and is freed then if it never came.
/// </summary>
internal sealed class GpuMeshCache(Func<MeshData, RaylibMesh> upload, Action<RaylibMesh> unload) : IDisposable
{
    /// <summary>
    /// Frames a mesh may go untouched before its GPU copy is freed: about ten seconds, so the meshes of
    /// objects that come and go again (a thrown rock, a claw stroke) are not uploaded anew each time.
    /// </summary>
    public const int KeepFrames = 600;

    /// <summary>
    /// Frames a mesh uploaded ahead waits for its first draw: five minutes at 60 frames a second, longer than
    /// screens shown before a scene usually take to read, or about a minute of a light screen drawn unpaced.
    /// </summary>
    public const int KeepAheadFrames = 18_000;

    private readonly Dictionary<int, Entry> entries = new();
    private long frame;

    public GpuMeshCache()
        : this(Upload, RaylibApi.UnloadMesh)
    {
    }

    /// <summary>Meshes uploaded since the cache was made.</summary>
    public int Uploads { get; private set; }

    /// <summary>Marks a mesh as still in use without drawing it (a chunk out of view stays uploaded).</summary>
    public void Touch(Mesh mesh)
    {
        if (entries.TryGetValue(mesh.Id, out var entry)) entry.Use(frame);
    }

    /// <summary>Uploads a mesh before anything draws it, unless it is uploaded already; it stays until its first draw.</summary>
    public void UploadAhead(Mesh mesh)
    {
        if (entries.ContainsKey(mesh.Id)) return;
        Add(mesh).Ahead = true;
    }

    /// <summary>Whether the mesh has a GPU copy now.</summary>
    public bool Holds(Mesh mesh) => entries.ContainsKey(mesh.Id);

    /// <summary>The uploaded batches of a mesh, uploading them on first use.</summary>
    public RaylibMesh[] Get(Mesh mesh) => Find(mesh).Batches;

    /// <summary>Whether every vertex of the mesh has full alpha, so its colours replace what they cover.</summary>
    public bool Opaque(Mesh mesh) => Find(mesh).Opaque;

    private Entry Find(Mesh mesh)
    {
        if (!entries.TryGetValue(mesh.Id, out var entry)) entry = Add(mesh);
        entry.Use(frame);
        return entry;
    }

    private Entry Add(Mesh mesh)
    {
        var batches = new RaylibMesh[mesh.Sections.Count];
        for (var i = 0; i < batches.Length; i++) batches[i] = upload(mesh.Sections[i]);
        var entry = new Entry(batches, mesh.Sections.All(OfFullAlpha)) { LastUsed = frame };
        entries[mesh.Id] = entry;
        Uploads++;
        return entry;
    }

    private static bool OfFullAlpha(MeshData data)
    {
        var colors = data.Colors;
        for (var i = 3; i < colors.Length; i += 4)
            if (colors[i] != byte.MaxValue) return false;
        return true;
    }

    /// <summary>Ends a frame: frees what went unused.</summary>
    public void EndFrame()
    {
        frame++;
        foreach (var (id, entry) in entries)
        {
            if (frame - entry.LastUsed <= (entry.Ahead ? KeepAheadFrames : KeepFrames)) continue;
            Free(id, entry);
        }
    }

    /// <summary>Frees a mesh's GPU copy now, for a mesh drawn once and never again.</summary>
    public void Release(Mesh mesh)
    {
        if (entries.TryGetValue(mesh.Id, out var entry)) Free(mesh.Id, entry);
    }

    private void Free(int id, Entry entry)
    {
        foreach (var batch in entry.Batches) unload(batch);
        entries.Remove(id);
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            foreach (var batch in entry.Batches) unload(batch);
        entries.Clear();
    }

    private static unsafe RaylibMesh Upload(MeshData data)
    {
        var mesh = new RaylibMesh(data.VertexCount, data.TriangleCount);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocColors();
        mesh.AllocIndices();
        data.Positions.CopyTo(new Span<float>(mesh.Vertices, data.Positions.Length));
        data.Normals.CopyTo(new Span<float>(mesh.Normals, data.Normals.Length));
        data.Colors.CopyTo(new Span<byte>(mesh.Colors, data.Colors.Length));
        data.Indices.CopyTo(new Span<ushort>(mesh.Indices, data.Indices.Length));
        if (data.Parts is { } parts)
        {
            // A joined mesh carries each vertex's part in its first texture coordinate.
            mesh.AllocTexCoords();
            var coords = new Span<float>(mesh.TexCoords, parts.Length * 2);
            for (var v = 0; v < parts.Length; v++) (coords[2 * v], coords[2 * v + 1]) = (parts[v], 0f);
        }
        RaylibApi.UploadMesh(ref mesh, false);
        return mesh;
    }

    private sealed class Entry(RaylibMesh[] batches, bool opaque)
    {
        public RaylibMesh[] Batches { get; } = batches;
        public bool Opaque { get; } = opaque;
        public long LastUsed { get; set; }
        /// <summary>Uploaded ahead and not drawn or touched since.</summary>
        public bool Ahead { get; set; }

        public void Use(long frame)
        {
            LastUsed = frame;
            Ahead = false;
        }
    }
}
