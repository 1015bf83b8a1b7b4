namespace CarWash.Faults;

/// <summary>
/// Kills a playing game at random moments, saves included, and checks after each kill that prefs.json
/// is there, whole and readable, and that no stored progress went down.
/// </summary>
public static class KillTrial
{
    public sealed record Outcome(int tried, int survived, IReadOnlyList<string> losses);

    public static Outcome Run(string gameDll, string dataDir, int kills, int seed, TextWriter progress)
    {
        var random = new Random(seed);
        var losses = new List<string>();
        var best = SavedProgress.Of(dataDir);
        for (var i = 1; i <= kills; i++)
        {
            using (var game = new GameProcess(gameDll, "--headless", "--autoplay", "--exit-after-levels", "1000", "--data-dir", dataDir))
            {
                Thread.Sleep(TimeSpan.FromMilliseconds(150 + random.Next(2500)));
                game.Kill();
            }
            var now = SavedProgress.Of(dataDir);
            if (now.LostSince(best) is { } lost) losses.Add($"kill {i}: {lost}");
            else if (now.exists) best = now;
            if (i % 20 == 0) progress.WriteLine($"  {i} kills, {losses.Count} lost, levels completed {best.levelsCompleted}, bucks {best.bucks}");
        }
        return new(kills, kills - losses.Count, losses);
    }
}
