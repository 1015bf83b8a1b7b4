using System.Diagnostics;
using CarWash.Engine;
using CarWash.Game;
using CarWash.Game.Shell;

namespace CarWash.Faults;

/// <summary>
/// Whole roster loops played by the built-in player in one process, measured at the end of each loop
/// (on the first frame of the next loop's first level): managed and native memory, and what finished
/// scenes could leave behind — objects, tweens, delayed calls. Every loop loads the same scenes, so
/// nothing should grow from the first loop's end to the last.
/// </summary>
public static class SoakTrial
{
    public sealed record LoopEnd(int loop, double gameSeconds, long managedBytes, long residentBytes, int objects, int tweens, int delayedCalls);

    public sealed record Outcome(IReadOnlyList<LoopEnd> loops, string? stuckAt)
    {
        /// <summary>Growth of a figure from the first loop's end to the last one's, as a fraction.</summary>
        public double Growth(Func<LoopEnd, double> figure) =>
            loops.Count < 2 || figure(loops[0]) == 0 ? 0 : figure(loops[^1]) / figure(loops[0]) - 1;
    }

    /// <summary>Game seconds one level may take before the built-in player counts as stuck.</summary>
    const float MaxSecondsPerLevel = 900f;

    public static Outcome Run(string dataDir, int loops, TextWriter progress)
    {
        var levels = loops * LevelRoster.count;
        using var game = GameLauncher.Wire(new LaunchOptions { dataDir = dataDir, headless = true, autoplay = true, exitAfterLevels = levels }, echoLog: false)!;
        var runtime = game.runtime;
        var host = GameLauncher.StartHeadless(game);
        var session = PlaySession.Of(runtime)!;
        var ends = new List<LoopEnd>();
        var done = 0;
        var levelStarted = 0.0;
        while (!game.goal.isDone)
        {
            host.Step();
            if (session.levelsCompleted > done && session.nextLevelLoaded)
            {
                done = session.levelsCompleted;
                levelStarted = runtime.time.unscaledTime;
                if (done % LevelRoster.count == 0)
                {
                    ends.Add(Measure(runtime, done / LevelRoster.count));
                    progress.WriteLine($"  loop {ends[^1].loop}: {ends[^1]}");
                }
            }
            if (runtime.time.unscaledTime - levelStarted > MaxSecondsPerLevel)
                return new Outcome(ends, runtime.scenes.activeScene.name);
        }
        return new Outcome(ends, null);
    }

    static LoopEnd Measure(Runtime runtime, int loop)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var scenes = runtime.scenes;
        var objects = Count(scenes.activeScene.rootObjects) + Count(scenes.persistentScene.rootObjects);
        return new LoopEnd(loop, runtime.time.unscaledTime, GC.GetTotalMemory(forceFullCollection: true),
            Process.GetCurrentProcess().WorkingSet64, objects, runtime.tweens.activeCount, runtime.invoker.pendingCount);
    }

    static int Count(IEnumerable<GameObject> roots)
    {
        var n = 0;
        var stack = new Stack<Transform>(roots.Select(r => r.transform));
        while (stack.Count > 0)
        {
            var t = stack.Pop();
            n++;
            for (var i = 0; i < t.childCount; i++) stack.Push(t.GetChild(i));
        }
        return n;
    }
}
