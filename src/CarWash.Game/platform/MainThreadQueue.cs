using System.Collections.Concurrent;
using CarWash.Engine;

namespace CarWash.Game.Platform;

/// <summary>
/// Carries answers of outside services from worker threads back onto the game's main loop. Any thread
/// may post; the runtime drains the queue once a frame on the main thread. Each item also names the
/// unscaled game time before which it must not run, so simulated service delays count in game time
/// and a headless run gives the same result every time.
/// </summary>
public sealed class MainThreadQueue
{
    readonly ConcurrentQueue<(Action action, double notBefore)> posted = new();
    readonly List<(Action action, double notBefore)> waiting = new();
    readonly ILogSink log;

    MainThreadQueue(ILogSink log) => this.log = log;

    /// <summary>The queue of this runtime, created and hooked to its frame end on first use.</summary>
    public static MainThreadQueue Of(Runtime runtime)
    {
        if (runtime.services.Get<MainThreadQueue>() is { } queue) return queue;
        queue = new MainThreadQueue(runtime.log);
        runtime.services.Set(queue);
        runtime.frameEnded += () => queue.Drain(runtime.time.unscaledTimeAsDouble);
        return queue;
    }

    /// <summary>Safe from any thread.</summary>
    public void Post(Action action, double notBeforeUnscaledTime) => posted.Enqueue((action, notBeforeUnscaledTime));

    /// <summary>Runs a step of a simulated service on the main loop after <paramref name="seconds"/> of unscaled game time.</summary>
    public static void After(Runtime runtime, float seconds, Action step) => Of(runtime).Post(step, runtime.time.unscaledTimeAsDouble + seconds);

    /// <summary>Runs a step on the runtime's main loop: at once when already there, else at the next frame end.</summary>
    public static void OnMain(Runtime runtime, Action step)
    {
        if (Runtime.Current == runtime) step();
        else Of(runtime).Post(step, double.NegativeInfinity);
    }

    /// <summary>Runs every item that is due, in the order they were posted. Main thread only.</summary>
    public void Drain(double unscaledTime)
    {
        while (posted.TryDequeue(out var item)) waiting.Add(item);
        if (waiting.Count == 0) return;
        var due = waiting.Where(w => w.notBefore <= unscaledTime).ToList();
        waiting.RemoveAll(w => w.notBefore <= unscaledTime);
        foreach (var (action, _) in due)
        {
            // One failing answer must not stop the others or the frame.
            try { action(); }
            catch (Exception e) { log.Write(LogLevel.Error, $"main-thread callback failed: {e}"); }
        }
    }
}
