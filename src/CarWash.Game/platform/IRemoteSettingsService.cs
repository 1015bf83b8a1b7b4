namespace CarWash.Game.Platform;

/// <summary>One answer of the remote settings service; values are JSON texts by key. A failed one says why when the service knows.</summary>
public sealed record RemoteSettingsAnswer(bool success, IReadOnlyDictionary<string, string> jsonByKey, string? reason = null)
{
    public static RemoteSettingsAnswer Failed(string? reason) => new(false, new Dictionary<string, string>(), reason);

    public string GetJson(string key, string defaultValue) => jsonByKey.TryGetValue(key, out var text) ? text : defaultValue;
}

/// <summary>The second remote-config service: returns JSON texts by key. Its callback runs on the game's main thread.</summary>
public interface IRemoteSettingsService
{
    void FetchConfigs(Action<RemoteSettingsAnswer> done);
}
