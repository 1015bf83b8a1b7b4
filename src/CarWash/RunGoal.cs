using CarWash.Engine;
using CarWash.Game;

namespace CarWash;

/// <summary>When a run started with --seconds or --exit-after-levels should end, and with which code.</summary>
public sealed class RunGoal(Runtime runtime, LaunchOptions options)
{
    bool levelsReached => options.exitAfterLevels is { } n && PlaySession.Of(runtime)?.Reached(n) == true;
    bool timeUp => options.seconds is { } s && runtime.time.unscaledTime >= s;

    public bool isDone => levelsReached || timeUp;

    public int exitCode => options.exitAfterLevels != null && !levelsReached ? ExitCodes.GoalNotReached : ExitCodes.Ok;
}
