using CarWash.Engine;
using CarWash.Game.Platform;

namespace CarWash.Game.Services;

/// <summary>
/// Asks the remote settings service for the "AdsSettings" record and puts it in force. A text shorter
/// than three characters is no record and is ignored; a text that is no JSON object, or a failed
/// answer, keeps the cached record and marks the fetch as failed. A field of the wrong type keeps the
/// cached record's value and is named in the log.
/// </summary>
public static class FetchAdsRemoteSettings
{
    public const int ShortestRecord = 3;

    public static void Initialize()
    {
        var runtime = Runtime.Require();
        var service = runtime.services.Get<IRemoteSettingsService>();
        if (service == null)
        {
            runtime.log.Write(LogLevel.Info, "remote settings: no service; keeping the cached record");
            return;
        }
        service.FetchConfigs(Apply);
    }

    static void Apply(RemoteSettingsAnswer answer)
    {
        var log = Runtime.Require().log;
        if (!answer.success)
        {
            AdsRemoteSettingsCache.RemortValueFatched = AdsRemoteSettingsCache.FetchFailed;
            log.Write(LogLevel.Warning, $"remote settings fetch failed ({answer.reason ?? "for unknown reason"}); keeping the cached record");
            return;
        }
        var text = answer.GetJson(LocalRemoteSettingsService.AdsSettingsKey, "{}");
        if (text.Length < ShortestRecord)
        {
            log.Write(LogLevel.Info, $"remote AdsSettings of {text.Length} chars ignored");
            return;
        }
        if (!AdsRemoteSettingsCache.TryParse(text, out var record, out var error, "remote AdsSettings", AdsRemoteSettingsCache.RemoteSettings))
        {
            AdsRemoteSettingsCache.RemortValueFatched = AdsRemoteSettingsCache.FetchFailed;
            log.Write(LogLevel.Warning, $"remote AdsSettings ({text.Length} chars) is not a record: {error}; keeping the cached record");
            return;
        }
        // Nothing reads this interval yet; it is held to the same range as the others all the same.
        record!.NextInterstitialDelay = InterstitialInterval.Clamped(record.NextInterstitialDelay, nameof(AdsRemoteSettings.NextInterstitialDelay));
        AdsRemoteSettingsCache.RemoteSettings = record;
    }
}
