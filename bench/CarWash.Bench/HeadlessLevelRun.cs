using CarWash.Engine;
using CarWash.Game.Shell;

namespace CarWash.Bench;

/// <summary>What one headless run of a level cost and left behind.</summary>
/// <param name="wallSeconds">Real time the game itself took: loading its first scene and every step.</param>
/// <param name="sceneLoadMs">Real time from the step that built the level's scene to the end of its first frame.</param>
/// <param name="stampsLeft">Stamps the tools left during the level, also those removed with their tool.</param>
/// <param name="stampsAtCompletion">Stamps in the scene on the frame the level reported its completion.</param>
sealed record HeadlessLevelResult(LevelEntry level, double gameSeconds, double wallSeconds, double sceneLoadMs, int stampsLeft, int stampsAtCompletion, FrameStats update)
{
    public double gameSecondsPerWallSecond => gameSeconds / wallSeconds;
}

/// <summary>A level the built-in player could not finish headless yet, and why.</summary>
sealed record UnplayableLevel(LevelEntry level, string reason);

/// <summary>
/// One level on the headless host from a data folder seeded to it, stepped until the launcher's own goal
/// is met (the level completed and the next one loaded), exactly as
/// <c>CarWash.dll --headless --autoplay --exit-after-levels 1 --data-dir DIR</c> plays it. Every runtime step
/// is timed; the stamps are tallied between steps and counted again on the frame the level reports its
/// completion, before anything of it unloads. A level counts as playable when that run ends well.
/// </summary>
static class HeadlessLevelRun
{
    /// <summary>Game time after which the built-in player counts as stuck.</summary>
    const float MaxGameSeconds = 600f;

    /// <summary>Every level of the roster: measured when the built-in player completes it, otherwise why not.</summary>
    public static (List<HeadlessLevelResult> played, List<UnplayableLevel> unplayable) PlayAll()
    {
        var played = new List<HeadlessLevelResult>();
        var unplayable = new List<UnplayableLevel>();
        for (var index = 0; index < LevelRoster.count; index++)
        {
            try { played.Add(Play(index)); }
            catch (BenchFailure failure) { unplayable.Add(new UnplayableLevel(LevelRoster.playOrder[index], failure.Message)); }
        }
        return (played, unplayable);
    }

    public static HeadlessLevelResult Play(int rosterIndex)
    {
        var level = LevelRoster.playOrder[rosterIndex];
        using var data = new FreshDataDirectory();
        File.WriteAllText(Path.Combine(data.path, "prefs.json"), $$$"""{"ints":{"car_wash_current_level":{{{rosterIndex}}}},"strings":{}}""");
        using var game = PlayedLevel.Wire(data.path, headless: true);
        var runtime = game.runtime;
        var update = new FrameStats();
        var tally = new StampTally();
        int? atCompletion = null;
        double? sceneLoadMs = null;
        var loadingSteps = 0;

        var start = Clock.now;
        var host = GameLauncher.StartHeadless(game);
        var gameMs = Clock.Milliseconds(start, Clock.now);
        while (!runtime.quitRequested && !game.goal.isDone)
        {
            if (runtime.time.unscaledTime > MaxGameSeconds)
                throw new BenchFailure($"not done after {MaxGameSeconds} game seconds");
            var before = Clock.now;
            host.Step();
            var stepMs = Clock.Milliseconds(before, Clock.now);
            update.Add(stepMs);
            gameMs += stepMs;
            if (!PlayedLevel.IsActive(runtime, level)) continue;
            if (loadingSteps < 2)
            {
                // The step that built the scene, then its first frame.
                sceneLoadMs = (sceneLoadMs ?? 0) + stepMs;
                loadingSteps++;
            }
            var stamps = tally.Look(runtime);
            if (atCompletion == null && PlayedLevel.isCompleted(runtime)) atCompletion = stamps.Count;
        }

        if (runtime.errorCount > 0) throw new BenchFailure($"{runtime.errorCount} errors, the last: {runtime.lastError?.Message}");
        if (game.goal.exitCode != ExitCodes.Ok || atCompletion == null || sceneLoadMs == null)
            throw new BenchFailure($"the game ended (exit code {game.goal.exitCode}) before {level.sceneName} was completed");
        return new HeadlessLevelResult(level, runtime.time.unscaledTime, gameMs / 1000.0, sceneLoadMs.Value, tally.total, atCompletion.Value, update);
    }
}
