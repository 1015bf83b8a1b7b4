using CarWash.Game.Shell;

namespace CarWash.Faults;

/// <summary>
/// The careless player let loose on every level of the roster for a long stretch of game time, each
/// from a fresh data folder seeded with that level; then the built-in player must still finish the
/// level the careless one left it on. Any error or warning in either log counts against the level.
/// </summary>
static class MonkeyTrial
{
    public sealed record LevelOutcome(string scene, int monkeyExit, int? autoplayExit, IReadOnlyList<string> problems);

    public static IReadOnlyList<LevelOutcome> Run(string gameDll, string workDir, int seconds, int seed, TextWriter progress)
    {
        var results = new LevelOutcome[LevelRoster.count];
        Parallel.For(0, LevelRoster.count, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, index =>
        {
            var dir = Path.Combine(workDir, $"monkey-{index}");
            Directory.CreateDirectory(dir);
            File.WriteAllText(Path.Combine(dir, "prefs.json"), $"{{\"ints\":{{\"{PrefKeys.CurrentLevel}\":{index}}},\"strings\":{{}}}}");
            var problems = new List<string>();
            int monkeyExit;
            using (var monkey = new GameProcess(gameDll, "--headless", "--monkey", (seed + index).ToString(), "--seconds", seconds.ToString(), "--data-dir", dir))
            {
                monkeyExit = monkey.WaitForExit(TimeSpan.FromMinutes(20)) ?? -1;
                problems.AddRange(Problems(monkey.log, "monkey"));
            }
            int? autoplayExit = null;
            if (monkeyExit == 0)
            {
                // Game seconds bound the run: a level the built-in player cannot finish ends with exit code 3.
                using var player = new GameProcess(gameDll, "--headless", "--autoplay", "--exit-after-levels", "1", "--seconds", "900", "--data-dir", dir);
                autoplayExit = player.WaitForExit(TimeSpan.FromMinutes(10));
                problems.AddRange(Problems(player.log, "autoplay"));
            }
            results[index] = new LevelOutcome(LevelRoster.sceneNames[index], monkeyExit, autoplayExit, problems);
            lock (progress) progress.WriteLine($"  {LevelRoster.sceneNames[index]}: monkey exit {monkeyExit}, autoplay exit {autoplayExit?.ToString() ?? "-"}, {problems.Count} problems");
        });
        return results;
    }

    static IEnumerable<string> Problems(string log, string who) =>
        log.Split('\n').Where(l => l.Contains("[Error]") || l.Contains("[Warning]") || l.Contains("Unhandled exception"))
            .Select(l => $"{who}: {l.Trim()}");
}
