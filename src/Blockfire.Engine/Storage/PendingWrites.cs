// The changes the store has taken but not yet written: in order, one per key, a clear-all first.
namespace Blockfire.Engine.Storage;

/// <summary>One change to write: a set (Value given), a delete (no Value) or, with no Key, a clear of every key.</summary>
internal readonly record struct PendingWrite(string? Key, StoredValue? Value)
{
    public static PendingWrite ClearAll => new(null, null);
}

/// <summary>
/// Only the last change of a key matters, and a clear of every key makes all earlier changes moot,
/// so the queue never grows past one entry per key however long the file stays out of reach.
/// </summary>
internal sealed class PendingWrites
{
    private readonly List<PendingWrite> writes = new();

    public int Count => writes.Count;
    public IReadOnlyList<PendingWrite> Writes => writes;

    public void Add(PendingWrite write)
    {
        if (write.Key is null) writes.Clear();
        else writes.RemoveAll(w => w.Key == write.Key);
        writes.Add(write);
    }

    public void Clear() => writes.Clear();
}
