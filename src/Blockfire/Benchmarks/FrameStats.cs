// Median and 99th percentile of measured frame times.
using System.Globalization;

namespace Blockfire.Benchmarks;

internal sealed class FrameStats
{
    private readonly List<double> samples = new();

    public void Add(double milliseconds) => samples.Add(milliseconds);

    public double Percentile(double p)
    {
        if (samples.Count == 0) return 0;
        var sorted = samples.Order().ToArray();
        var index = (int)Math.Ceiling(p / 100.0 * sorted.Length) - 1;
        return sorted[Math.Clamp(index, 0, sorted.Length - 1)];
    }

    public string Report(string name, string samplesAre = "frames") => string.Format(CultureInfo.InvariantCulture,
        "{0}: {1} {2}, median {3:F3} ms, p99 {4:F3} ms", name, samples.Count, samplesAre, Percentile(50), Percentile(99));
}
