using CarWash.Engine;

namespace CarWash.Game.Platform;

/// <summary>The desktop has no attribution service: the consent flags it would receive go to the log.</summary>
public sealed class AttributionLog(ILogSink log) : IAttributionService
{
    public void SetConsentSharing(string consentRegion, string adPersonalization, string adUserData) =>
        log.Write(LogLevel.Info, $"attribution: consent sharing region={consentRegion} ad_personalization={adPersonalization} ad_user_data={adUserData}");
}
