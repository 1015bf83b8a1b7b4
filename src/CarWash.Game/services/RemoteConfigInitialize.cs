using CarWash.Engine;
using CarWash.Game.Platform;

namespace CarWash.Game.Services;

/// <summary>
/// The remote-config bootstrap: one object for the whole run that fetches the A/B values, activates them,
/// reads them into its fields and stores the test results under their preference keys. The first
/// interstitial delay and the interstitial interval are handed to the ads orchestrator, held to a sane
/// range. The fields start from the last good read of an earlier launch (the shipped defaults before the
/// first one), so a fetched value takes effect at the next launch; a fetch that fails keeps them and
/// rewrites nothing.
/// </summary>
public sealed class RemoteConfigInitialize : GameBehaviour
{
    public static RemoteConfigInitialize? Instance => Registered<RemoteConfigInitialize>.current;

    RemoteAbValues values = new();

    public bool rateUsValueGetString { get => values.rateUsValueGetString; set => values.rateUsValueGetString = value; }
    public long firstAdString { get => values.firstAdString; set => values.firstAdString = value; }
    public bool str_lvl_2_lvl_3_test { get => values.str_lvl_2_lvl_3_test; set => values.str_lvl_2_lvl_3_test = value; }
    public bool str_after_lvl2_rew_test { get => values.str_after_lvl2_rew_test; set => values.str_after_lvl2_rew_test = value; }
    public bool water_throw_test { get => values.water_throw_test; set => values.water_throw_test = value; }
    public long timer_ad_freq_test { get => values.timer_ad_freq_test; set => values.timer_ad_freq_test = value; }
    /// <summary>0 plays the old music clip, 1 the new one.</summary>
    public long bg_music_test { get => values.bg_music_test; set => values.bg_music_test = value; }
    /// <summary>Whether the age gate is asked before the first level.</summary>
    public bool privacy_bool_test { get => values.privacy_bool_test; set => values.privacy_bool_test = value; }
    public bool reset_before_rewarded { get => values.reset_before_rewarded; set => values.reset_before_rewarded = value; }

    /// <summary>True once this run's fetch has ended and its values (fetched, or the last good ones) are in force.</summary>
    public bool isRemoteDataRead { get; private set; }

    /// <summary>Seconds before the first interstitial, for the ads orchestrator, within the sane range.</summary>
    public int firstInterstitialDelay => InterstitialInterval.Clamp(firstAdString);
    /// <summary>Seconds between later interstitials, for the ads orchestrator, within the sane range.</summary>
    public int remote_timer_value => InterstitialInterval.Clamp(timer_ad_freq_test);

    IAnalyticsService? analytics;
    IRemoteConfigService? service;

    /// <summary>Creates the bootstrap that survives every scene load (or returns the one there is).</summary>
    public static RemoteConfigInitialize Create()
    {
        if (Instance is { } existing) return existing;
        return new GameObject(nameof(RemoteConfigInitialize)).AddComponent<RemoteConfigInitialize>();
    }

    protected override void Awake()
    {
        if (!Registered<RemoteConfigInitialize>.KeepFirstAcrossLoads(this)) return;
        // Ready before the canvas starts, which picks its music by them.
        values = RemoteAbValues.LastGood();
    }

    protected override void OnDestroy()
    {
        Registered<RemoteConfigInitialize>.Clear(this);
    }

    protected override void Start()
    {
        if (!Registered<RemoteConfigInitialize>.Is(this)) return;
        analytics = runtime.services.Get<IAnalyticsService>();
        // The last good intervals hold from the start, however long the fetch takes.
        if (AdsManager.Instance is { } ads) (ads.firstInterstitialDelay, ads.remote_timer_value) = (firstInterstitialDelay, remote_timer_value);
        service = runtime.services.Get<IRemoteConfigService>();
        if (service == null) runtime.log.Write(LogLevel.Info, "remote config: no service; A/B values keep their defaults");
        else service.WhenInitialized(GetRemoteConfigRemortValue);
    }

    /// <summary>
    /// Registers the shipped defaults (a number the server leaves out reads as its default, never as 0) and
    /// fetches. The fields keep the last good values until the fetch has answered.
    /// </summary>
    public void GetRemoteConfigRemortValue()
    {
        if (service is not { isInitialized: true } ready) return;
        ready.SetDefaults(RemoteAbValues.ServiceDefaults, FetchDataAsync);
    }

    /// <summary>Always asks the server (cache age zero); the answer comes back on the main loop.</summary>
    public void FetchDataAsync() => service?.Fetch(TimeSpan.Zero, FetchComplete);

    public void FetchComplete(RemoteFetchInfo fetch)
    {
        switch (fetch.status)
        {
            case RemoteFetchStatus.Success:
                service?.Activate(() =>
                {
                    runtime.log.Write(LogLevel.Info, $"Remote data loaded and ready (last fetch time {fetch.fetchTime:O}).");
                    GetRemoteData();
                });
                break;
            case RemoteFetchStatus.Pending:
                runtime.log.Write(LogLevel.Info, "Latest Fetch call still pending.");
                KeepLastGoodValues();
                break;
            case RemoteFetchStatus.Failure when fetch.failure == RemoteFetchFailure.Throttled:
                runtime.log.Write(LogLevel.Info, "Fetch throttled until " + fetch.throttledEndTime.ToString("O"));
                KeepLastGoodValues();
                break;
            case RemoteFetchStatus.Failure:
                runtime.log.Write(LogLevel.Warning, fetch.reason is { } reason ? $"Fetch failed: {reason}" : "Fetch failed for unknown reason");
                KeepLastGoodValues();
                break;
        }
    }

    /// <summary>Reads every A/B key of a fetch that came in, stores the test results and keeps the values as the last good ones.</summary>
    public void GetRemoteData()
    {
        if (service == null) return;
        values = new RemoteAbValues
        {
            rateUsValueGetString = service.GetBoolean(RemoteAbKeys.RateUsPanel),
            firstAdString = service.GetLong(RemoteAbKeys.FirstAd),
            str_lvl_2_lvl_3_test = service.GetBoolean(RemoteAbKeys.Level2Level3),
            str_after_lvl2_rew_test = service.GetBoolean(RemoteAbKeys.AfterLevel2Rewarded),
            water_throw_test = service.GetBoolean(RemoteAbKeys.WaterThrow),
            timer_ad_freq_test = service.GetLong(RemoteAbKeys.TimerAdFrequency),
            bg_music_test = service.GetLong(RemoteAbKeys.BackgroundMusic),
            privacy_bool_test = service.GetBoolean(RemoteAbKeys.StartPrivacyPanel),
            reset_before_rewarded = service.GetBoolean(RemoteAbKeys.ResetBeforeRewarded),
        };
        values.Keep();
        runtime.log.Write(LogLevel.Info, "TIMER_VALUE: " + timer_ad_freq_test);
        runtime.log.Write(LogLevel.Info, "BG_VALUE: " + bg_music_test);

        RemoteAbKeys.GetRemoteConfig_RateUsPanelTest(rateUsValueGetString);
        RemoteAbKeys.GetRemoteConfig_lvl_2_lvl_3_TEST(str_lvl_2_lvl_3_test);
        RemoteAbKeys.GetRemoteConfig_after_lvl2_rew_TEST(str_after_lvl2_rew_test);
        RemoteAbKeys.GetRemoteConfig_WaterThrowTest(water_throw_test);
        GiveTheOrchestratorItsIntervals();
    }

    /// <summary>
    /// No fresh values: the last good ones stay in force (the shipped defaults before any), and the stored
    /// test results are left as they are, so a failed fetch neither floods the player with ads nor ends a test.
    /// </summary>
    void KeepLastGoodValues()
    {
        runtime.log.Write(LogLevel.Info, $"remote config: keeping the last good values (TIMER_VALUE: {timer_ad_freq_test}, BG_VALUE: {bg_music_test})");
        GiveTheOrchestratorItsIntervals();
    }

    void GiveTheOrchestratorItsIntervals()
    {
        var first = InterstitialInterval.Clamped(firstAdString, RemoteAbKeys.FirstAd);
        var interval = InterstitialInterval.Clamped(timer_ad_freq_test, RemoteAbKeys.TimerAdFrequency);
        if (AdsManager.Instance is { } ads)
        {
            ads.firstInterstitialDelay = first;
            ads.remote_timer_value = interval;
        }
        isRemoteDataRead = true;
    }

    /// <summary>Sends a plain event to the analytics service; a failing service never stops the game.</summary>
    public void LogEventGame(string eventName)
    {
        if (analytics == null) return;
        try { analytics.ReportEvent(eventName, ""); }
        catch (Exception e) { runtime.log.Write(LogLevel.Warning, $"analytics event {eventName} failed: {e.Message}"); }
    }
}
