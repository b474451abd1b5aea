// Where the agents of a runtime stand on the ground, bucketed by cell, so each finds its neighbours without walking the whole crowd.
using System.Numerics;

namespace Blockfire.Engine.Navigation;

/// <summary>
/// A hashed grid of ground cells holding the agents' list positions. It is filled from the agents
/// once a frame (and again whenever one comes or goes) and each agent that walks moves its own
/// entry, so a lookup always sees where every agent stands now. Lookups give list positions in
/// list order, so a crowd is pushed apart exactly as it would be by visiting every agent in turn.
/// </summary>
internal sealed class NavCrowd
{
    private const float CellSize = 2f;
    private const int BucketCount = 1024;
    private const int None = -1;

    private readonly int[] heads = new int[BucketCount];
    /// <summary>The answer of the latest lookup, kept so that lookups allocate nothing.</summary>
    private readonly List<int> near = new();
    private int[] next = [];
    private int[] previous = [];
    private int[] bucketOf = [];
    private long filledOnFrame = -1;
    private bool stale = true;
    /// <summary>The largest radius of any agent, so a lookup reaches every cell an overlapping agent can stand in.</summary>
    private float widest;

    /// <summary>The agents came, went or changed size: the grid is filled again before its next lookup.</summary>
    public void Invalidate() => stale = true;

    /// <summary>
    /// The list positions of the agents that may stand within radius plus their own radius of a point
    /// on the ground, ascending and each once; valid until the next lookup.
    /// </summary>
    public IReadOnlyList<int> Near(IReadOnlyList<NavAgent> agents, long frame, Vector3 point, float radius)
    {
        if (stale || frame != filledOnFrame) Fill(agents, frame);
        near.Clear();
        var reach = radius + widest;
        int x0 = Cell(point.X - reach), x1 = Cell(point.X + reach);
        int z0 = Cell(point.Z - reach), z1 = Cell(point.Z + reach);
        if ((long)(x1 - x0 + 1) * (z1 - z0 + 1) > BucketCount)
        {
            // A reach wider than the table is cheaper (and as exact) as a look at every bucket.
            for (var b = 0; b < BucketCount; b++)
                for (var i = heads[b]; i != None; i = next[i]) near.Add(i);
        }
        else
            for (var z = z0; z <= z1; z++)
                for (var x = x0; x <= x1; x++)
                    for (var i = heads[Bucket(x, z)]; i != None; i = next[i]) near.Add(i);
        near.Sort();
        // Cells far apart may share a bucket, and a bucket met twice gives its agents twice.
        var kept = 0;
        for (var i = 0; i < near.Count; i++)
            if (kept == 0 || near[kept - 1] != near[i]) near[kept++] = near[i];
        near.RemoveRange(kept, near.Count - kept);
        return near;
    }

    /// <summary>An agent at this list position now stands at a new point.</summary>
    public void Moved(int index, Vector3 point)
    {
        if (stale || index < 0 || index >= bucketOf.Length) return;
        var bucket = Bucket(Cell(point.X), Cell(point.Z));
        if (bucket == bucketOf[index]) return;
        Unlink(index);
        Link(index, bucket);
    }

    private void Fill(IReadOnlyList<NavAgent> agents, long frame)
    {
        Array.Fill(heads, None);
        if (next.Length < agents.Count)
        {
            var size = Math.Max(agents.Count, next.Length * 2);
            next = new int[size];
            previous = new int[size];
            bucketOf = new int[size];
        }
        widest = 0f;
        for (var i = 0; i < agents.Count; i++)
        {
            var agent = agents[i];
            agent.CrowdIndex = i;
            widest = MathF.Max(widest, agent.Radius);
            var position = agent.Transform.Position;
            Link(i, Bucket(Cell(position.X), Cell(position.Z)));
        }
        for (var i = agents.Count; i < bucketOf.Length; i++) bucketOf[i] = None;
        filledOnFrame = frame;
        stale = false;
    }

    private void Link(int index, int bucket)
    {
        bucketOf[index] = bucket;
        previous[index] = None;
        next[index] = heads[bucket];
        if (heads[bucket] != None) previous[heads[bucket]] = index;
        heads[bucket] = index;
    }

    private void Unlink(int index)
    {
        var bucket = bucketOf[index];
        if (previous[index] != None) next[previous[index]] = next[index];
        else heads[bucket] = next[index];
        if (next[index] != None) previous[next[index]] = previous[index];
    }

    private static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private static int Bucket(int x, int z) => (int)((uint)(x * 73856093 ^ z * 19349663) % BucketCount);
}
