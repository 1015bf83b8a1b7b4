using CarWash.Engine;

namespace CarWash.Game.Platform;

/// <summary>
/// Desktop stand-in for the A/B remote-config service. It initializes after a short delay; a fetch asks
/// the simulated server (the cache age is always zero here, so every fetch goes out), keeps the answer
/// aside until it is activated, and reports failures as the real service would. Defaults answer keys
/// that no activated value covers.
/// </summary>
public sealed class LocalRemoteConfigService : IRemoteConfigService
{
    readonly SimulatedServer server;
    readonly ILogSink log;
    readonly List<Action> whenReady = new();
    IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    RemoteConfigDocument? fetched;
    RemoteConfigDocument active = RemoteConfigDocument.Empty;
    readonly HashSet<string> saidUnreadable = new();

    public bool isInitialized { get; private set; }

    public LocalRemoteConfigService(SimulatedServer server, ILogSink log)
    {
        this.server = server;
        this.log = log;
        server.After(SimulatedServer.StartUpSeconds, () =>
        {
            isInitialized = true;
            foreach (var ready in whenReady.ToArray()) ready();
            whenReady.Clear();
        });
    }

    public void WhenInitialized(Action ready)
    {
        if (isInitialized) ready();
        else whenReady.Add(ready);
    }

    public void SetDefaults(IReadOnlyDictionary<string, object> table, Action done)
    {
        defaults = new Dictionary<string, object>(table);
        server.After(0f, done);
    }

    public void Fetch(TimeSpan cacheAge, Action<RemoteFetchInfo> done) => server.Request(result =>
    {
        var now = DateTime.UtcNow;
        if (result.document is { } document)
        {
            fetched = document;
            log.Write(LogLevel.Info, $"remote config: fetched {document.keys.Count()} values ({string.Join(", ", document.keys)})");
            done(new RemoteFetchInfo(RemoteFetchStatus.Success, RemoteFetchFailure.None, now, default));
        }
        else done(new RemoteFetchInfo(RemoteFetchStatus.Failure, RemoteFetchFailure.Error, now, default, result.error));
    });

    public void Activate(Action done) => server.After(0f, () =>
    {
        if (fetched != null) { active = fetched; saidUnreadable.Clear(); }
        fetched = null;
        done();
    });

    public bool GetBoolean(string key)
    {
        if (active.TryGetBoolean(key, out var value)) return value;
        Unreadable(key, "a true/false value");
        return defaults.GetValueOrDefault(key) is true;
    }

    public long GetLong(string key)
    {
        if (active.TryGetLong(key, out var value)) return value;
        Unreadable(key, "a number");
        return defaults.GetValueOrDefault(key) switch
        {
            long l => l,
            int i => i,
            _ => 0,
        };
    }

    /// <summary>A value the server sent that is not of the asked kind falls back to the default, said once a fetch.</summary>
    void Unreadable(string key, string kind)
    {
        if (!active.keys.Contains(key) || !saidUnreadable.Add(key)) return;
        log.Write(LogLevel.Warning, $"remote config: {key} is not {kind}; using its default");
    }
}
