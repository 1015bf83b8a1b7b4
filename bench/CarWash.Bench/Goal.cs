/*
 * Turns one run's measurements into goals, each pairing a value with a limit and a direction.
 * Goals.Of yields them lazily, so a missing demo row throws only while the caller enumerates. Each
 * Goal then judges itself through met and formats its own report line.
 */
using System.Globalization;

namespace CarWash.Bench;

/// <summary>One figure the game is held to, with its target and whether this run met it.</summary>
sealed record Goal(string name, double value, string unit, double target, bool atMost = true)
{
    /// <summary>
    /// Compares the unrounded value, so 1.254 against at most 1.25 prints as 1.25 yet is missed;
    /// NaN misses in either direction.
    /// </summary>
    public bool met => atMost ? value <= target : value >= target;

    public string line =>
        $"goal {name}: {Number(value)}{unit} (target {(atMost ? "≤" : "≥")} {Number(target)}{unit}) {(met ? "met" : "missed")}";

    static string Number(double value) => value.ToString(Math.Abs(value) >= 100 ? "F0" : "F2", CultureInfo.InvariantCulture);
}

/// <summary>The goals a run is judged by, all from the figures of that same run.</summary>
static class Goals
{
    public static IEnumerable<Goal> Of(IReadOnlyList<StampRow> demo, LevelWindowRow level, IEnumerable<HeadlessLevelResult> played, IReadOnlyList<StartupRun> launches, LevelTours tours)
    {
        yield return new Goal("start-up to first presented frame", ResultTable.Median(launches.Select(l => l.firstFrameMs).ToList()), " ms", 500);
        yield return new Goal("peak memory, every level scene in a window", tours.peakMb, " MB", 200);
        // Both demo goals divide by or read this row, and First throws without it, so the stamp
        // counts must include 0.
        var empty = demo.First(r => r.stamps == 0);
        yield return new Goal("demo empty frame / bare loop", empty.ratio, " ×", 1.25);
        yield return new Goal("demo 2000-stamp frame / its 0-stamp frame", demo.First(r => r.stamps == 2000).game.frame.mean / empty.game.frame.mean, " ×", 1.5);
        yield return new Goal($"{LevelOne.Name} final rinse frame / bare loop", level.row.ratio, " ×", 1.25);
        foreach (var run in played)
        {
            var name = run.level.sceneName;
            yield return new Goal($"{name} update p99", run.update.p99, " ms", 1);
            // The one goal here where more is better, hence atMost: false.
            yield return new Goal($"{name} headless speed", run.gameSecondsPerWallSecond, " × real time", 200, atMost: false);
            yield return new Goal($"{name} scene load", run.sceneLoadMs, " ms", 100);
        }
    }
}
