using CarWash.Engine;
using CarWash.Game.Platform;

namespace CarWash.Game.Services;

/// <summary>
/// The remote-config bootstrap: one object for the whole run that fetches the A/B values, activates them,
/// reads them into its fields and stores the test results under their preference keys. The first
/// interstitial delay and the interstitial interval are read here for the ads orchestrator. Fields keep
/// their defaults until <see cref="GetRemoteData"/> has run, which may be after the first level started.
/// </summary>
public sealed class RemoteConfigInitialize : GameBehaviour
{
    public const long DefaultTimerAdFrequency = 40;

    public static RemoteConfigInitialize? Instance => Registered<RemoteConfigInitialize>.current;

    public bool rateUsValueGetString;
    public long firstAdString;
    public bool str_lvl_2_lvl_3_test;
    public bool str_after_lvl2_rew_test;
    public bool water_throw_test;
    public long timer_ad_freq_test = DefaultTimerAdFrequency;
    /// <summary>0 plays the old music clip, 1 the new one.</summary>
    public long bg_music_test;
    /// <summary>Whether the age gate is asked before the first level.</summary>
    public bool privacy_bool_test;
    public bool reset_before_rewarded;

    /// <summary>True once the remote values have been read into the fields this run.</summary>
    public bool isRemoteDataRead { get; private set; }

    /// <summary>Seconds before the first interstitial, for the ads orchestrator (truncated to 32 bits).</summary>
    public int firstInterstitialDelay => unchecked((int)firstAdString);
    /// <summary>Seconds between later interstitials, for the ads orchestrator (truncated to 32 bits).</summary>
    public int remote_timer_value => unchecked((int)timer_ad_freq_test);

    IAnalyticsService? analytics;
    IRemoteConfigService? service;

    /// <summary>Creates the bootstrap that survives every scene load (or returns the one there is).</summary>
    public static RemoteConfigInitialize Create()
    {
        if (Instance is { } existing) return existing;
        return new GameObject(nameof(RemoteConfigInitialize)).AddComponent<RemoteConfigInitialize>();
    }

    protected override void Awake() => Registered<RemoteConfigInitialize>.KeepFirstAcrossLoads(this);

    protected override void OnDestroy()
    {
        Registered<RemoteConfigInitialize>.Clear(this);
    }

    protected override void Start()
    {
        if (!Registered<RemoteConfigInitialize>.Is(this)) return;
        analytics = runtime.services.Get<IAnalyticsService>();
        service = runtime.services.Get<IRemoteConfigService>();
        if (service == null) runtime.log.Write(LogLevel.Info, "remote config: no service; A/B values keep their defaults");
        else service.WhenInitialized(GetRemoteConfigRemortValue);
    }

    public void GetRemoteConfigRemortValue()
    {
        if (service is not { isInitialized: true } ready) return;
        timer_ad_freq_test = DefaultTimerAdFrequency;
        bg_music_test = 0;
        ready.SetDefaults(new Dictionary<string, object>(), FetchDataAsync);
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
                GetRemoteData();
                break;
            case RemoteFetchStatus.Failure when fetch.failure == RemoteFetchFailure.Throttled:
                runtime.log.Write(LogLevel.Info, "Fetch throttled until " + fetch.throttledEndTime.ToString("O"));
                GetRemoteData();
                break;
            case RemoteFetchStatus.Failure:
                runtime.log.Write(LogLevel.Warning, "Fetch failed for unknown reason");
                GetRemoteData();
                break;
        }
    }

    /// <summary>Reads every A/B key (unknown keys read false or 0) and stores the test results.</summary>
    public void GetRemoteData()
    {
        if (service == null) return;
        rateUsValueGetString = service.GetBoolean(RemoteAbKeys.RateUsPanel);
        firstAdString = service.GetLong(RemoteAbKeys.FirstAd);
        str_lvl_2_lvl_3_test = service.GetBoolean(RemoteAbKeys.Level2Level3);
        str_after_lvl2_rew_test = service.GetBoolean(RemoteAbKeys.AfterLevel2Rewarded);
        water_throw_test = service.GetBoolean(RemoteAbKeys.WaterThrow);
        timer_ad_freq_test = service.GetLong(RemoteAbKeys.TimerAdFrequency);
        bg_music_test = service.GetLong(RemoteAbKeys.BackgroundMusic);
        privacy_bool_test = service.GetBoolean(RemoteAbKeys.StartPrivacyPanel);
        reset_before_rewarded = service.GetBoolean(RemoteAbKeys.ResetBeforeRewarded);
        runtime.log.Write(LogLevel.Error, "TIMER_VALUE: " + timer_ad_freq_test);
        runtime.log.Write(LogLevel.Error, "BG_VALUE: " + bg_music_test);

        RemoteAbKeys.GetRemoteConfig_RateUsPanelTest(rateUsValueGetString);
        if (AdsManager.Instance is { } ads) ads.firstInterstitialDelay = firstInterstitialDelay;
        RemoteAbKeys.GetRemoteConfig_lvl_2_lvl_3_TEST(str_lvl_2_lvl_3_test);
        RemoteAbKeys.GetRemoteConfig_after_lvl2_rew_TEST(str_after_lvl2_rew_test);
        RemoteAbKeys.GetRemoteConfig_WaterThrowTest(water_throw_test);
        if (AdsManager.Instance is { } orchestrator) orchestrator.remote_timer_value = remote_timer_value;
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
