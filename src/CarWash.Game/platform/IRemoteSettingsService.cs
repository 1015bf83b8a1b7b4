namespace CarWash.Game.Platform;

/// <summary>One answer of the remote settings service; values are JSON texts by key.</summary>
public sealed record RemoteSettingsAnswer(bool success, IReadOnlyDictionary<string, string> jsonByKey)
{
    public static readonly RemoteSettingsAnswer Failed = new(false, new Dictionary<string, string>());

    public string GetJson(string key, string defaultValue) => jsonByKey.TryGetValue(key, out var text) ? text : defaultValue;
}

/// <summary>The second remote-config service: returns JSON texts by key. Its callback runs on the game's main thread.</summary>
public interface IRemoteSettingsService
{
    void FetchConfigs(Action<RemoteSettingsAnswer> done);
}
