using CarWash.Engine;

namespace CarWash.Game.Platform;

/// <summary>
/// The stand-in server behind both remote services: every request reads the source afresh on a worker
/// thread and its answer reaches the main loop after a simulated round trip counted in game time.
/// A local file has long been read by then, so a headless run gets its answer on the same frame every
/// time; a file still being read at that moment (a pipe, a device) gets <see cref="FileReadGrace"/> more
/// and otherwise answers whenever its bounded read ends. A URL answers when it has come in, never
/// before the round trip. Without internet every request fails.
/// </summary>
public sealed class SimulatedServer(Runtime runtime, RemoteConfigSource source)
{
    /// <summary>Game seconds from a request to its answer.</summary>
    public const float RoundTripSeconds = 1.5f;
    /// <summary>Game seconds a service takes to initialize.</summary>
    public const float StartUpSeconds = 0.5f;
    /// <summary>Real time the main loop waits, once, for a file read that is still running when its answer is due.</summary>
    static readonly TimeSpan FileReadGrace = TimeSpan.FromSeconds(1);

    public RemoteConfigSource source { get; } = source;

    public void Request(Action<RemoteSourceResult> answer)
    {
        var queue = MainThreadQueue.Of(runtime);
        var due = runtime.time.unscaledTimeAsDouble + RoundTripSeconds;
        if (Application.internetReachability == NetworkReachability.NotReachable)
        {
            // Without a network the request times out: the answer is a failure after the round trip.
            queue.Post(() => answer(new RemoteSourceResult(null, "no internet connection")), due);
            return;
        }
        var work = source.LoadAsync();
        if (!source.isUrl)
        {
            queue.Post(() =>
            {
                if (Task.WaitAny([work], FileReadGrace) == 0) answer(ResultOf(work));
                else AnswerWhenRead(work, answer, queue, due);
            }, due);
            return;
        }
        AnswerWhenRead(work, answer, queue, due);
    }

    /// <summary>Posts the answer once the read has ended, but not before <paramref name="due"/>.</summary>
    static void AnswerWhenRead(Task<RemoteSourceResult> work, Action<RemoteSourceResult> answer, MainThreadQueue queue, double due) =>
        work.ContinueWith(done => queue.Post(() => answer(ResultOf(done)), due), TaskScheduler.Default);

    static RemoteSourceResult ResultOf(Task<RemoteSourceResult> read) =>
        read.IsCompletedSuccessfully ? read.Result : new RemoteSourceResult(null, $"the read failed: {read.Exception?.GetBaseException().Message}");

    /// <summary>Runs a main-thread step of a service after <paramref name="seconds"/> of game time.</summary>
    public void After(float seconds, Action step) => MainThreadQueue.After(runtime, seconds, step);
}
