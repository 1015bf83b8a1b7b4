namespace CarWash.Game.Platform;

/// <summary>
/// Desktop stand-in for the remote settings service: a fetch asks the simulated server and answers
/// with its "AdsSettings" text under that key, or fails when the source cannot be read.
/// </summary>
public sealed class LocalRemoteSettingsService(SimulatedServer server) : IRemoteSettingsService
{
    public const string AdsSettingsKey = "AdsSettings";

    public void FetchConfigs(Action<RemoteSettingsAnswer> done) => server.Request(result =>
    {
        if (result.document is not { } document)
        {
            done(RemoteSettingsAnswer.Failed(result.error));
            return;
        }
        var values = new Dictionary<string, string>();
        if (document.adsSettings is { } text) values[AdsSettingsKey] = text;
        done(new RemoteSettingsAnswer(true, values));
    });
}
