// Managed bytes allocated per measured frame on the game's thread, and the collections of each generation over the measured frames.
using System.Globalization;

namespace Blockfire.Benchmarks;

internal sealed class AllocationStats
{
    private readonly List<long> perFrame = new();
    private readonly int[] collectionsAtStart = new int[3];
    private long frameStart;
    private bool started;

    /// <summary>Starts counting: the collections so far are the baseline.</summary>
    public void Start()
    {
        for (var generation = 0; generation < collectionsAtStart.Length; generation++) collectionsAtStart[generation] = GC.CollectionCount(generation);
        frameStart = GC.GetAllocatedBytesForCurrentThread();
        started = true;
    }

    /// <summary>Marks the start of one measured frame.</summary>
    public void BeginFrame() => frameStart = GC.GetAllocatedBytesForCurrentThread();

    /// <summary>Ends the frame begun last (or the one since the last end) and keeps its bytes.</summary>
    public void EndFrame()
    {
        var now = GC.GetAllocatedBytesForCurrentThread();
        if (started) perFrame.Add(now - frameStart);
        frameStart = now;
    }

    /// <summary>The bytes of each measured frame, in order.</summary>
    public IReadOnlyList<long> PerFrame => perFrame;

    public string Report(string name, string sampleIs = "frame")
    {
        var sorted = perFrame.Order().ToArray();
        long median = sorted.Length == 0 ? 0 : sorted[sorted.Length / 2];
        long max = sorted.Length == 0 ? 0 : sorted[^1];
        var allocating = sorted.Count(bytes => bytes > 0);
        return string.Format(CultureInfo.InvariantCulture,
            "{0} allocation: mean {1:F0} B/{9}, median {2} B, most {3} B, {4} of {5} allocating; collections gen0 {6}, gen1 {7}, gen2 {8}",
            name, sorted.Length == 0 ? 0 : sorted.Average(), median, max, allocating, sorted.Length,
            GC.CollectionCount(0) - collectionsAtStart[0], GC.CollectionCount(1) - collectionsAtStart[1], GC.CollectionCount(2) - collectionsAtStart[2], sampleIs);
    }
}
