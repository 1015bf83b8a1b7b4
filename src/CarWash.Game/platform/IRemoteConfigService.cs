namespace CarWash.Game.Platform;

public enum RemoteFetchStatus { Success, Pending, Failure }

public enum RemoteFetchFailure { None, Throttled, Error }

/// <summary>How the last fetch of the remote-config service ended; a failure says why when the service knows.</summary>
public sealed record RemoteFetchInfo(RemoteFetchStatus status, RemoteFetchFailure failure, DateTime fetchTime, DateTime throttledEndTime, string? reason = null);

/// <summary>
/// The remote-config service of the A/B values: defaults, a fetch with a cache age, activation of the
/// fetched values, and typed reads of the active ones. Every callback runs on the game's main thread.
/// </summary>
public interface IRemoteConfigService
{
    bool isInitialized { get; }
    /// <summary>Runs <paramref name="ready"/> once the service has initialized (at once when it already has).</summary>
    void WhenInitialized(Action ready);
    /// <summary>Values the reads return for keys that no fetched value covers.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action done);
    void Fetch(TimeSpan cacheAge, Action<RemoteFetchInfo> done);
    /// <summary>Makes the last fetched values the ones the reads return.</summary>
    void Activate(Action done);
    /// <summary>False for a key the service does not know and no default covers.</summary>
    bool GetBoolean(string key);
    /// <summary>0 for a key the service does not know and no default covers.</summary>
    long GetLong(string key);
}
