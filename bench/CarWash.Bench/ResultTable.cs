using System.Globalization;

namespace CarWash.Bench;

/// <summary>The demo's frame cost with some stamps on the car, next to the bare raylib loop drawing as many quads.</summary>
sealed record StampRow(int stamps, FrameCost game, FrameStats bare)
{
    public double ratio => game.frame.mean / bare.mean;
}

/// <summary>Prints every result of a run as one table.</summary>
static class ResultTable
{
    const string Rule = "-----------------------------------------------------------------------------------------------------------";

    public static void Print(TextWriter output, BenchSetup setup, IReadOnlyList<StampRow> rows, IReadOnlyList<StartupRun> launches)
    {
        output.WriteLine(Rule);
        output.WriteLine("Car Wash benchmark");
        foreach (var line in setup.lines) output.WriteLine("  " + line);
        output.WriteLine(Rule);
        output.WriteLine("        |                 demo scene, ms                  |  bare raylib, ms  |");
        output.WriteLine("        |     update      |      draw       |     frame       |      frame        |  game frame /");
        output.WriteLine(" stamps |   mean     p95  |   mean     p95  |   mean     p95  |   mean     p95    |  bare frame");
        output.WriteLine(Rule);
        foreach (var row in rows)
            output.WriteLine($" {row.stamps,6} | {Pair(row.game.update)} | {Pair(row.game.draw)} | {Pair(row.game.frame)} | {Pair(row.bare)}   | {F(row.ratio),8} ×");
        output.WriteLine(" The game bakes settled stamps into its mask texture once; the bare loop redraws every stamp each frame.");
        output.WriteLine(" managed allocation per update: " + string.Join(", ", rows.Select(r => $"{r.stamps} stamps {r.game.bytesPerUpdate:F0} B")));
        output.WriteLine(Rule);
        var startups = launches.Select(l => l.firstFrameMs).ToList();
        var peaks = launches.Select(l => l.peakBytes / (1024.0 * 1024.0)).ToList();
        output.WriteLine($" start-up to first presented frame   {Median(startups),6:F0} ms   median of {launches.Count} launches ({List(startups, "F0")} ms)");
        output.WriteLine($" peak memory (VmHWM)                 {peaks.Max(),6:F0} MB   highest of {launches.Count} launches ({List(peaks, "F0")} MB)");
        output.WriteLine(Rule);
    }

    static string Pair(FrameStats stats) => $"{F(stats.mean),6}  {F(stats.p95),6}";

    static string F(double value) => value.ToString("F2", CultureInfo.InvariantCulture);

    static string List(IEnumerable<double> values, string format) => string.Join(", ", values.Select(v => v.ToString(format, CultureInfo.InvariantCulture)));

    static double Median(IReadOnlyList<double> values)
    {
        var sorted = values.Order().ToArray();
        var mid = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }
}
