/*
 * Writes one benchmark run's finished measurements to a text writer as a plain-text report,
 * section by section in a fixed order. The records hold the raw figures and derive a ratio or a
 * peak from them when asked; Print adds medians, maxima and unit conversions but measures nothing
 * itself. Demo rows and the level 1 row are both StampRow, so both pass through Row and Pair and
 * share the header at the top. The goal lines come last, worked out from the same data. No state
 * is kept between calls.
 */
using System.Globalization;

namespace CarWash.Bench;

/// <summary>The demo's frame cost with some stamps on the car, next to the bare raylib loop drawing as many quads.</summary>
sealed record StampRow(int stamps, FrameCost game, FrameStats bare)
{
    /// <summary>
    /// Above 1 the game's mean frame costs more than the bare loop's: 3 ms against 2 ms gives 1.5.
    /// Means are compared, so p95 plays no part.
    /// </summary>
    public double ratio => game.frame.mean / bare.mean;
}

/// <summary>Level 1's frames in the window near its end: the measured row, where the final rinse stood when the finger lifted, its stamp's texture size.</summary>
sealed record LevelWindowRow(StampRow row, FinalRinseLift lift, int stampTexels);

/// <summary>The VmHWM of the level tour from an empty data folder and again with its art cached, and of a bare
/// raylib window beside them, in bytes.</summary>
sealed record LevelTours(long coldPeakBytes, long cachedPeakBytes, long bareWindowPeakBytes)
{
    /// <summary>
    /// The worse of the two level tours; the bare window's peak is left out because it is only a
    /// baseline. The divisor is a double, so fractions of a megabyte survive until the value is
    /// formatted.
    /// </summary>
    public double peakMb => Math.Max(coldPeakBytes, cachedPeakBytes) / (1024.0 * 1024.0);
}

/// <summary>Prints every result of a run as one table.</summary>
static class ResultTable
{
    const string Rule = "-----------------------------------------------------------------------------------------------------------";

    /// <summary>
    /// Needs at least one entry in launches, as Median throws on an empty list, and by then the
    /// earlier sections have already been written. The cold start is passed apart and must not also
    /// be in launches, or it would be counted twice among the peaks.
    /// </summary>
    public static void Print(TextWriter output, BenchSetup setup, IReadOnlyList<StampRow> rows, LevelWindowRow level,
        IReadOnlyList<HeadlessLevelResult> played, IReadOnlyList<UnplayableLevel> unplayable, StartupRun coldStart, IReadOnlyList<StartupRun> launches, LevelTours tours)
    {
        output.WriteLine(Rule);
        output.WriteLine("Car Wash benchmark");
        foreach (var line in setup.lines) output.WriteLine("  " + line);
        output.WriteLine(Rule);
        output.WriteLine("        |                 game scene, ms                  |  bare raylib, ms  |");
        output.WriteLine("        |     update      |      draw       |     frame       |      frame        |  game frame /");
        output.WriteLine(" stamps |   mean     p95  |   mean     p95  |   mean     p95  |   mean     p95    |  bare frame");
        output.WriteLine(Rule);
        output.WriteLine(" demo scene, stamps added through its sponge:");
        foreach (var row in rows) Row(output, row);
        output.WriteLine(" The game bakes settled stamps into its mask texture once; the bare loop redraws every stamp each frame.");
        output.WriteLine(" managed allocation per update: " + string.Join(", ", rows.Select(r => $"{r.stamps} stamps {r.game.bytesPerUpdate:F0} B")));
        output.WriteLine(Rule);
        output.WriteLine($" {LevelOne.Name}, full game autoplayed into the final rinse, finger lifted at bar {F(level.lift.bar)}, the game");
        output.WriteLine($" running on with the {level.row.stamps} stamps in the scene ({level.lift.stampsLeft} left so far; a finished tool's go with it),");
        output.WriteLine($" bare loop stamp texture {level.stampTexels} px:");
        Row(output, level.row);
        output.WriteLine($" managed allocation per update: {level.row.game.bytesPerUpdate:F0} B");
        output.WriteLine(Rule);
        output.WriteLine(" every level headless, autoplayed from a data folder seeded to it: menu, the level, until the next one loaded");
        output.WriteLine(" level                              | game s / wall s | update median   p99 | scene load | stamps left (at Complete)");
        foreach (var run in played)
            output.WriteLine($" {run.level.sceneName,-34} | {run.gameSecondsPerWallSecond,9:F1} ×     | {F(run.update.median),9} {F(run.update.p99),6} ms | {run.sceneLoadMs,7:F1} ms | {run.stampsLeft,6} ({run.stampsAtCompletion})");
        // Keeps the 34-wide name column of the played rows, with the reason in place of figures.
        foreach (var notYet in unplayable)
            output.WriteLine($" {notYet.level.sceneName,-34} | not playable headless yet: {notYet.reason}");
        output.WriteLine(" (scene load: the step that built the level's scene and its first frame; game seconds per wall second count every step)");
        output.WriteLine(Rule);
        // The cold start stays out of the medians, since rasterising the art would skew them; it
        // gets its own line below.
        var startups = launches.Select(l => l.firstFrameMs).ToList();
        // Memory does include the cold start, appended last and so listed last. That is why the
        // line printed from it counts one launch more than launches holds.
        var peaks = launches.Append(coldStart).Select(l => l.peakBytes / (1024.0 * 1024.0)).ToList();
        output.WriteLine($" start-up to first presented frame   {Median(startups),6:F0} ms   median of {launches.Count} launches ({List(startups, "F0")} ms), art cached by the first");
        var sceneFrames = launches.Select(l => l.firstSceneFrameMs).ToList();
        output.WriteLine($" start-up to the scene's first frame {Median(sceneFrames),6:F0} ms   median of {launches.Count} launches ({List(sceneFrames, "F0")} ms)");
        output.WriteLine($" the first launch, art not cached    {coldStart.firstFrameMs,6:F0} ms, its scene's first frame {coldStart.firstSceneFrameMs:F0} ms");
        output.WriteLine(" (the first frame is the window's plain backdrop, shown while the game is wired and its scene built)");
        output.WriteLine($" peak memory (VmHWM) of those        {peaks.Max(),6:F0} MB   highest of {launches.Count + 1} launches ({List(peaks, "F0")} MB)");
        output.WriteLine($" peak memory, every level in a window {tours.peakMb,5:F0} MB   highest of an empty data folder ({Mb(tours.coldPeakBytes)} MB) and the art cached ({Mb(tours.cachedPeakBytes)} MB)");
        output.WriteLine($" peak memory, a bare raylib window    {Mb(tours.bareWindowPeakBytes),5} MB   the runtime, raylib and the GL driver clearing empty frames");
        output.WriteLine(Rule);
        foreach (var goal in Goals.Of(rows, level, played, launches, tours)) output.WriteLine(goal.line);
    }

    static void Row(TextWriter output, StampRow row) =>
        output.WriteLine($" {row.stamps,6} | {Pair(row.game.update)} | {Pair(row.game.draw)} | {Pair(row.game.frame)} | {Pair(row.bare)}   | {F(row.ratio),8} ×");

    /// <summary>
    /// Two six-wide fields with two spaces between, 14 characters in all: 1.234 and 2.5 give "
    /// 1.23    2.50". A value of 1000 or more overflows its field and pushes the rest of the row
    /// right.
    /// </summary>
    static string Pair(FrameStats stats) => $"{F(stats.mean),6}  {F(stats.p95),6}";

    /// <summary>
    /// Megabytes here are 1024 × 1024 bytes, rounded to a whole number: 157,286,400 bytes prints as
    /// 150.
    /// </summary>
    static string Mb(long bytes) => (bytes / (1024.0 * 1024.0)).ToString("F0", CultureInfo.InvariantCulture);

    static string F(double value) => value.ToString("F2", CultureInfo.InvariantCulture);

    /// <summary>
    /// Keeps the order given, so the figures in brackets read in launch order, not sorted.
    /// </summary>
    static string List(IEnumerable<double> values, string format) => string.Join(", ", values.Select(v => v.ToString(format, CultureInfo.InvariantCulture)));

    /// <summary>
    /// Sorts a copy, leaving the caller's list in its order. 410, 380, 400 gives 400; adding 420
    /// makes the count even and gives (400 + 410) / 2 = 405. An empty list fails with an index out
    /// of range.
    /// </summary>
    public static double Median(IReadOnlyList<double> values)
    {
        var sorted = values.Order().ToArray();
        var mid = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }
}
