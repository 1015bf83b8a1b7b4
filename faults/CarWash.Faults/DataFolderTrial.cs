using CarWash.Engine;

namespace CarWash.Faults;

/// <summary>
/// Level 1 played by the built-in player while its data folder stops taking writes (a file put where
/// the folder was, as a full disk or a pulled drive would do) from after the ads have started until
/// past the level's completion, then comes back. Play must go on, the failure must be told once, and
/// the level completed meanwhile must reach the disk.
/// </summary>
public static class DataFolderTrial
{
    public sealed record Outcome(bool levelCompleted, int saveErrorLines, bool savedAgain, int levelsCompletedOnDisk, IReadOnlyList<string> otherErrors)
    {
        public bool survived => levelCompleted && saveErrorLines == 1 && savedAgain && levelsCompletedOnDisk == 1 && otherErrors.Count == 0;
    }

    /// <summary>Game seconds after which the built-in player counts as stuck.</summary>
    const float MaxGameSeconds = 600f;

    public static Outcome Run(string dataDir, float blockedFrom = 10f, float blockedUntil = 60f)
    {
        var away = dataDir + ".away";
        using var game = GameLauncher.Wire(new LaunchOptions { dataDir = dataDir, headless = true, autoplay = true, exitAfterLevels = 1 }, echoLog: false)!;
        var runtime = game.runtime;
        var host = GameLauncher.StartHeadless(game);
        var blocked = false;
        var released = false;
        while (!game.goal.isDone && runtime.time.unscaledTime < MaxGameSeconds)
        {
            var t = runtime.time.unscaledTime;
            if (!blocked && t >= blockedFrom)
            {
                Directory.Move(dataDir, away);
                File.WriteAllText(dataDir, "in the way");
                blocked = true;
            }
            if (blocked && !released && t >= blockedUntil)
            {
                File.Delete(dataDir);
                Directory.Move(away, dataDir);
                released = true;
            }
            host.Step();
        }
        if (blocked && !released) { File.Delete(dataDir); Directory.Move(away, dataDir); }
        // A failed save is retried after a pause of real time, however fast the headless clock runs.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (runtime.prefs.isDirty && waited.Elapsed < PreferenceStore.LongestRetryDelay + TimeSpan.FromSeconds(5))
        {
            host.Step();
            Thread.Sleep(5);
        }

        var lines = File.ReadAllLines(Directory.GetFiles(Path.Combine(dataDir, "logs"))[0]);
        var saveErrors = lines.Count(l => l.Contains("[Error] could not save preferences"));
        var otherErrors = lines.Where(l => l.Contains("[Error]") && !l.Contains("could not save preferences")).ToList();
        return new Outcome(game.goal.exitCode == ExitCodes.Ok && game.goal.isDone, saveErrors,
            lines.Any(l => l.Contains("preferences saved to") && l.Contains("again")),
            SavedProgress.Of(dataDir).levelsCompleted, otherErrors);
    }
}
