using CarWash.Engine;

namespace CarWash.Bench;

/// <summary>What one headless run of level 1 cost and left behind.</summary>
/// <param name="wallSeconds">Real time the game itself took: loading its first scene and every step.</param>
/// <param name="stampsLeft">Stamps the tools left during the level, also those removed with their tool.</param>
/// <param name="stampsAtCompletion">Stamps in the scene on the frame the level reported its completion.</param>
sealed record HeadlessLevelResult(double gameSeconds, double wallSeconds, int stampsLeft, int stampsAtCompletion, FrameStats update)
{
    public double gameSecondsPerWallSecond => gameSeconds / wallSeconds;
}

/// <summary>
/// Level 1 on the headless host from a fresh data folder, stepped until the launcher's own goal is met
/// (level 1 completed and level 2 loaded). Every runtime step is timed; the stamps are tallied between
/// steps and counted again on the frame the level reports its completion, before anything of it unloads.
/// </summary>
static class HeadlessLevelRun
{
    /// <summary>Game time after which the built-in player counts as stuck.</summary>
    const float MaxGameSeconds = 300f;

    public static HeadlessLevelResult Play()
    {
        using var data = new FreshDataDirectory();
        using var game = LevelOne.Wire(data.path, headless: true);
        var runtime = game.runtime;
        var update = new FrameStats();
        var tally = new StampTally();
        int? atCompletion = null;

        var start = Clock.now;
        var host = GameLauncher.StartHeadless(game);
        var gameMs = Clock.Milliseconds(start, Clock.now);
        while (!runtime.quitRequested && !game.goal.isDone)
        {
            if (runtime.time.unscaledTime > MaxGameSeconds)
                throw new BenchFailure($"level 1 was not done after {MaxGameSeconds} game seconds: the built-in player is stuck");
            var before = Clock.now;
            host.Step();
            var stepMs = Clock.Milliseconds(before, Clock.now);
            update.Add(stepMs);
            gameMs += stepMs;
            if (LevelOne.Director(runtime) == null) continue;
            var stamps = tally.Look(runtime);
            if (atCompletion == null && LevelOne.isCompleted(runtime)) atCompletion = stamps.Count;
        }

        GameErrors.ThrowIfAny(runtime, "level 1 (headless)");
        if (game.goal.exitCode != ExitCodes.Ok || atCompletion == null)
            throw new BenchFailure($"the headless game ended before {LevelOne.Name} was completed");
        return new HeadlessLevelResult(runtime.time.unscaledTime, gameMs / 1000.0, tally.total, atCompletion.Value, update);
    }
}
