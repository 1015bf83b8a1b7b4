using CarWash.Engine;

namespace CarWash.Game.Platform;

/// <summary>
/// The stand-in server behind both remote services: every request reads the source afresh on a worker
/// thread and its answer reaches the main loop after a simulated round trip counted in game time.
/// A file read is joined at that moment (it has long finished), so a headless run always gets its
/// answer on the same frame; a URL answer arrives when it has come in, but never before the round trip.
/// Without internet every request fails.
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
        var work = source.LoadAsync();
        if (source.isUrl) work.ContinueWith(done => queue.Post(() => answer(done.Result), due), TaskScheduler.Default);
        else queue.Post(() => answer(work.GetAwaiter().GetResult()), due);
    }

    /// <summary>Runs a main-thread step of a service after <paramref name="seconds"/> of game time.</summary>
    public void After(float seconds, Action step) => MainThreadQueue.After(runtime, seconds, step);
}
