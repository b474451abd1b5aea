// Meshes a coming scene will draw, handed to the window so it can upload them a piece a frame before their first draw.
using System.Diagnostics.CodeAnalysis;
using Blockfire.Engine.Core;

namespace Blockfire.Engine.Rendering;

/// <summary>
/// Uploading a whole landscape in the frame that first draws it made that frame several times as long as
/// the ones after it, so whoever prepares such meshes (on a worker, while an earlier scene shows) hands them
/// here and the window uploads one a frame. Used on the runtime's thread only; the meshes may be handed as a
/// task that a worker completes, and are taken once it has. Without a window nothing takes them.
/// </summary>
public sealed class MeshesAhead : IEngineSystem
{
    private readonly Queue<Mesh> waiting = new();
    private readonly List<Task<IReadOnlyList<Mesh>>> coming = new();

    private MeshesAhead()
    {
    }

    /// <summary>The runtime's meshes waiting to be uploaded, made on first use.</summary>
    public static MeshesAhead For(Runtime runtime) => runtime.GetOrAddSystem(static _ => new MeshesAhead());

    /// <summary>Meshes to upload ahead, in this order; empty ones have nothing to upload and are left out.</summary>
    public void Add(IEnumerable<Mesh> meshes)
    {
        foreach (var mesh in meshes)
            if (!mesh.IsEmpty) waiting.Enqueue(mesh);
    }

    /// <summary>Meshes still being made; they join the queue when the task has completed, and a failed task is dropped.</summary>
    public void AddWhenReady(Task<IReadOnlyList<Mesh>> meshes) => coming.Add(meshes);

    /// <summary>The next mesh to upload, if one is waiting.</summary>
    public bool TryTake([MaybeNullWhen(false)] out Mesh mesh)
    {
        for (var i = 0; i < coming.Count;)
        {
            if (!coming[i].IsCompleted)
            {
                i++;
                continue;
            }
            if (coming[i].IsCompletedSuccessfully) Add(coming[i].Result);
            coming.RemoveAt(i);
        }
        return waiting.TryDequeue(out mesh);
    }
}
