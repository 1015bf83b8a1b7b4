using CarWash.Engine;
using CarWash.Game.Platform;

namespace CarWash.Game.Services;

/// <summary>
/// The ads orchestrator: one object for the whole run that owns every advertising decision. It starts
/// the two networks after consent, keeps the interstitial interval, shows rewarded videos and hands
/// their reward to the caller, keeps the banner and the MREC, and shows the app-open ad when the player
/// comes back. The game reaches it through <see cref="Instance"/> and checks that it exists.
/// </summary>
public sealed partial class AdsManager : GameBehaviour
{
    public const string Version = "3.0.0";
    public const string ReleaseDate = "June 07, 2024";
    public const string NoInternetToast = "Sorry, No Internet Connection!";
    public const string PrivacyPolicyMissingToast = "PrivacyPolicy is missing!";

    public enum BannerSizes { Full = 0, Half = 1 }

    public static AdsManager? Instance => Registered<AdsManager>.current;

    public bool Initialized;

    // ---- scene switches ----
    public bool SkipFirstAppopen = true;
    /// <summary>An under-age audience: no app-open ads, and the consent form is told so.</summary>
    public bool IsForFamily;
    /// <summary>Debug consent geography (every player in the consent region).</summary>
    public bool TestAds;

    // ---- components ----
    public AdNetworkPrimary? PrimaryNetwork;
    public AdNetworkMediation? MediationNetwork;
    public ConsentController? ConsentSettings;
    public InternetPanelManager? InternetPanel;

    // ---- banner layout ----
    public Color BannerBgColor = Color.black;
    public BannerSizes BannerSize = BannerSizes.Full;
    public AdScreenPosition BannerPos = AdScreenPosition.Bottom;
    public AdScreenPosition MrecPos = AdScreenPosition.BottomLeft;
    public string PrivacyPolicy = "";

    // ---- status ----
    public bool BannerStatus, MrecStatus, BannerWasActive, MrecWasActive;

    // ---- callbacks ----
    /// <summary>Runs when an app-open ad ends or cannot show; the start-up screen listens.</summary>
    public Action? OnAppOpenComplete;
    public Action? OnMediationBannerLoaded, OnMediationBannerFailed;
    /// <summary>The caller's reward (or close) callback, run once by <see cref="InvokeReward"/>.</summary>
    public Action? OnRewardComplete, OnRewardCompleteOnInter;

    // ---- interval state ----
    public int firstInterstitialDelay = 40;
    public int remote_timer_value = 40;
    /// <summary>Seconds since start-up after which an interstitial may show.</summary>
    public double InterstitialTimer;
    public bool isInterstitialCalled, isRewardedCalled;
    public double AppOpenTimer;
    public int NextAppOpenDelay = 1;
    /// <summary>Device memory in GB; −1 until measured.</summary>
    public float RamSize = -1f;

    /// <summary>The placement name of the last request, for the impression reports.</summary>
    public string placementName { get; private set; } = "";

    /// <summary>Seconds since the game started, on the clock the interval and app-open timers use.</summary>
    static double now => Time.realtimeSinceStartupAsDouble;

    static bool hasInternet => Application.internetReachability != NetworkReachability.NotReachable;

    static AdsRemoteSettings remote => AdsRemoteSettingsCache.RemoteSettings;

    protected override void Awake() => Registered<AdsManager>.KeepFirstAcrossLoads(this);

    protected override void Start()
    {
        if (!Registered<AdsManager>.Is(this)) return;
        Screen.sleepTimeout = Screen.NeverSleep;
        Application.targetFrameRate = 60;
        ThreadDispatcher.Start(runtime);
        runtime.services.Set<Tools.IRewardedVideoOffer>(new RewardedVideoOffer());
        runtime.applicationFocusChanged += OnApplicationFocus;
    }

    protected override void OnDestroy()
    {
        runtime.applicationFocusChanged -= OnApplicationFocus;
        Registered<AdsManager>.Clear(this);
    }

    /// <summary>
    /// Runs, once, the callback stored for the ad that just ended: an interstitial's close runs its close
    /// callback, a rewarded video's earned reward runs the reward stored when that video was shown. Neither
    /// pays the other's callback, so a reward never comes from an unrelated ad.
    /// </summary>
    public void InvokeReward(AdFormat format)
    {
        if (format == AdFormat.Rewarded)
        {
            var reward = OnRewardComplete;
            OnRewardComplete = null;
            reward?.Invoke();
            return;
        }
        var onInter = OnRewardCompleteOnInter;
        OnRewardCompleteOnInter = null;
        onInter?.Invoke();
    }

    /// <summary>A rewarded video ended without its reward, or never showed: nothing may pay it later.</summary>
    public void DropPendingReward() => OnRewardComplete = null;

    /// <summary>Opens the privacy policy page, or says that there is none.</summary>
    public void VisitPrivacyPolicy()
    {
        if (string.IsNullOrEmpty(PrivacyPolicy)) Toast.Show(PrivacyPolicyMissingToast, longDuration: false);
        else Shell.WebLink.Open(PrivacyPolicy);
    }

    /// <summary>The advertising identifier from the device-services class, or null on any failure.</summary>
    public static string? GetAdvertisingID()
    {
        try
        {
            var runtime = Runtime.Current;
            return runtime?.services.Get<IDeviceServices>()?.getAdvertisingId(runtime);
        }
        catch (Exception e)
        {
            AdsLog.Write(LogLevel.Warning, $"advertising identifier unavailable: {e.GetType().Name}");
            return null;
        }
    }

    /// <summary>Device memory in GB, rounded up to one decimal; measured once.</summary>
    public float Ram()
    {
        if (RamSize < 0f) RamSize = MathF.Ceiling(Application.systemMemorySize / 102.4f) / 10f;
        return RamSize;
    }
}
