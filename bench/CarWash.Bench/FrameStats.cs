namespace CarWash.Bench;

/// <summary>Durations of one measured quantity over many frames, in milliseconds.</summary>
sealed class FrameStats
{
    readonly List<double> samples = new();

    public int count => samples.Count;
    public double mean => samples.Count == 0 ? double.NaN : samples.Average();
    public double median => Percentile(0.5);
    public double p95 => Percentile(0.95);
    public double p99 => Percentile(0.99);

    public void Add(double milliseconds) => samples.Add(milliseconds);

    /// <summary>Nearest-rank percentile: the smallest sample at least <paramref name="fraction"/> of all samples do not exceed.</summary>
    public double Percentile(double fraction)
    {
        if (samples.Count == 0) return double.NaN;
        var sorted = samples.Order().ToArray();
        var rank = (int)Math.Ceiling(fraction * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }

    /// <summary>Per-frame sums of two quantities measured over the same frames.</summary>
    public static FrameStats Sum(FrameStats a, FrameStats b)
    {
        if (a.count != b.count) throw new ArgumentException("the two series cover different frames");
        var total = new FrameStats();
        for (var i = 0; i < a.count; i++) total.Add(a.samples[i] + b.samples[i]);
        return total;
    }
}
