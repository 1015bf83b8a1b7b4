/*
 * Brings up advertising as one coroutine whose stages run in a fixed order, separated by real-time
 * pauses that a paused game clock does not stretch. Initialize_AdNetworks lets the first call
 * through and starts StartUp, which waits for internet, loads remote settings and gathers consent.
 * ApplyConsent passes the stored answers on before either network is initialized. The interstitial
 * interval and the banner come last, since both build on the earlier stages.
 */
using System.Collections;
using CarWash.Engine;
using CarWash.Game.Platform;
using CarWash.Game.Shell;

namespace CarWash.Game.Services;

/// <summary>Starting the ads once: internet, remote settings, consent, the two networks, analytics, the banner.</summary>
public sealed partial class AdsManager
{
    /// <summary>Real seconds between the start-up stages.</summary>
    public const float StagePauseSeconds = 1f;
    public const string AlreadyInitializedError = "Ads v" + Version + " already Initialized";

    public void Initialize_AdNetworks()
    {
        if (Initialized)
        {
            AdsLog.Write(LogLevel.Error, AlreadyInitializedError);
            return;
        }
        // Set before the coroutine runs, so a second call during the seconds start-up takes is
        // refused too.
        Initialized = true;
        InternetPanel?.Initialize();
        AdsLog.Write(LogLevel.Info, "Initializing Ads v" + Version);
        StartCoroutine(StartUp());
    }

    IEnumerator StartUp()
    {
        while (!hasInternet) yield return new WaitForSecondsRealtime(StagePauseSeconds);
        yield return new WaitForSecondsRealtime(StagePauseSeconds);

        FetchAdsRemoteSettings.Initialize();
        if (ConsentSettings is { } consent)
        {
            consent.GatherConsent(TestAds, IsForFamily, error =>
                AdsLog.Write(error == null ? LogLevel.Info : LogLevel.Warning,
                    error == null ? "Consent is gathered with status : " + consent.Status : error));
            // A player who may already be served ads is not held here, so ApplyConsent then reads
            // whatever answers are stored by that time. Otherwise the wait ends on a stored result
            // or on a failed info request, as both set isGathered.
            if (!consent.CanRequestAds) yield return new WaitUntil(() => consent.isGathered);
        }
        yield return new WaitForSecondsRealtime(StagePauseSeconds);

        ApplyConsent();
        yield return new WaitForSecondsRealtime(StagePauseSeconds);

        PrimaryNetwork?.Initialize();
        yield return new WaitForSecondsRealtime(StagePauseSeconds);

        if (MayRunMediation())
        {
            // Assigned before Initialize so that an early banner result already finds its handler.
            OnMediationBannerLoaded = MediationBannerLoaded;
            OnMediationBannerFailed = MediationBannerFailed;
            MediationNetwork?.Initialize();
        }
        yield return new WaitForSecondsRealtime(StagePauseSeconds);

        ReportStartUp();
        // Counts the first interval from here: at 12 s with no ad shown yet and a delay of 40,
        // interstitials wait until after 52 s.
        ExtendInterstitialTime();
        yield return new WaitForSecondsRealtime(StagePauseSeconds);

        ShowBanner();
    }

    void ApplyConsent()
    {
        var inRegion = ConsentSettings?.IsInConsentRegion ?? false;
        var personalized = ConsentSettings?.IsPersonalized ?? false;
        // Without consent settings all three flags go out as "0".
        runtime.services.Get<IAttributionService>()?.SetConsentSharing(Flag(inRegion), Flag(personalized), Flag(personalized));
        MediationNetwork?.network?.SetHasUserConsent(personalized);
        AdsLog.Write(LogLevel.Info, "Applying Consent Settings.");
    }

    static string Flag(bool on) => on ? "1" : "0";

    /// <summary>The mediation network needs more than 2 GB of memory, unless the remote settings allow it on smaller devices.</summary>
    public bool MayRunMediation() => Ram() > 2f || remote.ShowMediationOn2GB;

    /// <summary>Consent and version analytics of the start-up; the version is reported once per app version.</summary>
    void ReportStartUp()
    {
        var personalized = ConsentSettings?.IsPersonalized ?? false;
        var inRegion = ConsentSettings?.IsInConsentRegion ?? false;
        AdsLog.Write(LogLevel.Info, $"isPersonalized = {personalized}, isEurArea = {inRegion}");
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras,
            ["Monetization", "PersonalizedAds", personalized ? "True" : "False", (ConsentSettings?.Status ?? ConsentStatus.NotRequired).ToString()]);
        // The stored version differs after an install or an app update, so each reports once.
        if (PlayerPrefs.GetString(PrefKeys.AppVersion) == Application.version) return;
        PlayerPrefs.SetString(PrefKeys.AppVersion, Application.version);
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, ["Monetization", "Version", Version]);
    }
}
