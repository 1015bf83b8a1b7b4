using CarWash.Engine;

namespace CarWash.Bench;

static class GameErrors
{
    /// <summary>A hook that failed is logged and skipped by the runtime, which would make the game cheaper than it really is.</summary>
    public static void ThrowIfAny(Runtime runtime, string what)
    {
        if (runtime.errorCount > 0) throw new BenchFailure($"{what} raised {runtime.errorCount} errors, the last: {runtime.lastError?.Message}");
    }
}
