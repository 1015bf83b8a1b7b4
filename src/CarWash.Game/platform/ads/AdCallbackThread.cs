using System.Collections.Concurrent;

namespace CarWash.Game.Platform;

/// <summary>
/// The one worker thread on which every simulated ad network raises its callbacks, as a real network
/// raises them off the main loop. It is its own thread rather than the pool's, so a main loop that waits
/// for a callback never waits for the pool to find a free thread (many games at once, as in the tests).
/// </summary>
static class AdCallbackThread
{
    static readonly BlockingCollection<Action> calls = new();
    [ThreadStatic] static bool isWorker;

    static AdCallbackThread()
    {
        var worker = new Thread(() =>
        {
            isWorker = true;
            foreach (var call in calls.GetConsumingEnumerable()) call();
        }) { IsBackground = true, Name = "ad network callbacks" };
        worker.Start();
    }

    /// <summary>Runs <paramref name="call"/> on the worker and waits for it; a callback that raises another runs it in place.</summary>
    public static void RunAndWait(Action call)
    {
        if (isWorker) { call(); return; }
        using var done = new ManualResetEventSlim();
        calls.Add(() =>
        {
            try { call(); }
            finally { done.Set(); }
        });
        done.Wait();
    }
}
