using CarWash.Engine;

namespace CarWash.Game.Platform;

/// <summary>
/// The stand-in server behind both remote services: every request reads the source afresh on a worker
/// thread and its answer reaches the main loop after a simulated round trip counted in game time, or
/// later when the read takes longer (a small file has long been read by then, so a headless run gets
/// its answer on the same frame). Without internet every request fails.
/// </summary>
public sealed class SimulatedServer(Runtime runtime, RemoteConfigSource source)
{
    /// <summary>Game seconds from a request to its answer.</summary>
    public const float RoundTripSeconds = 1.5f;
    /// <summary>Game seconds a service takes to initialize.</summary>
    public const float StartUpSeconds = 0.5f;

    public RemoteConfigSource source { get; } = source;

    public void Request(Action<RemoteSourceResult> answer)
    {
        var queue = MainThreadQueue.Of(runtime);
        var due = runtime.time.unscaledTime + RoundTripSeconds;
        if (Application.internetReachability == NetworkReachability.NotReachable)
        {
            // Without a network the request times out: the answer is a failure after the round trip.
            queue.Post(() => answer(new RemoteSourceResult(null, "no internet connection")), due);
            return;
        }
        // The read never holds up the main loop: its answer is posted when it has come in, never before the round trip.
        source.LoadAsync().ContinueWith(done =>
        {
            var result = done.IsCompletedSuccessfully ? done.Result : new RemoteSourceResult(null, $"the read failed: {done.Exception?.GetBaseException().Message}");
            queue.Post(() => answer(result), due);
        }, TaskScheduler.Default);
    }

    /// <summary>Runs a main-thread step of a service after <paramref name="seconds"/> of game time.</summary>
    public void After(float seconds, Action step) => MainThreadQueue.After(runtime, seconds, step);
}
