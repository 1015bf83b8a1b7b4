using CarWash.Engine;
using CarWash.Game.Platform;

namespace CarWash.Game.Services;

/// <summary>
/// What the ads orchestrator calls on an ad network, and how the network's answers come back: every
/// event arrives on one of the network's threads and is moved to the main loop before it touches the
/// game. The two networks share this; each adds what only it has.
/// </summary>
public abstract class AdNetworkAdapter : GameBehaviour
{
    /// <summary>The network behind this adapter; set by the scene (the platform's network).</summary>
    public IAdNetworkSdk? network;

    protected ThreadDispatcher? dispatcher;
    bool rewardEarned;

    public bool isInitialized => network?.isInitialized == true;

    protected static AdsManager? manager => AdsManager.Instance;

    /// <summary>Starts the network and listens to it. Main thread only.</summary>
    public virtual void Initialize()
    {
        if (network == null)
        {
            AdsLog.Write(LogLevel.Warning, $"{name}: no ad network; no ads from it");
            return;
        }
        dispatcher = ThreadDispatcher.Start(runtime);
        network.adEvent -= FromNetworkThread;
        network.adEvent += FromNetworkThread;
        network.Initialize(started => dispatcher.Enqueue(() => Started(started)));
    }

    /// <summary>The network has answered its start: the first ads are asked for.</summary>
    protected virtual void Started(bool started)
    {
        AdsLog.Write(started ? LogLevel.Info : LogLevel.Warning, $"{name}: {(started ? "initialized" : "failed to initialize")}");
        if (!started || network == null) return;
        network.Load(AdFormat.Interstitial);
        network.Load(AdFormat.Rewarded);
    }

    /// <summary>Whether an ad of the format is loaded; without one, <paramref name="requestLoad"/> asks for it.</summary>
    public bool Has(AdFormat format, bool requestLoad)
    {
        if (network is not { isInitialized: true } n) return false;
        if (n.IsReady(format)) return true;
        if (requestLoad) n.Load(format);
        return false;
    }

    public void ShowInterstitial() => network?.ShowFullScreen(AdFormat.Interstitial, manager?.placementName ?? "");

    public void ShowRewardedAd()
    {
        rewardEarned = false;
        network?.ShowFullScreen(AdFormat.Rewarded, manager?.placementName ?? "");
    }

    public abstract bool HasBanner { get; }
    public abstract void ShowBanner();
    public void HideBanner() => network?.HideView(AdFormat.Banner);
    public void DestroyBanner() => network?.DestroyView(AdFormat.Banner);

    void FromNetworkThread(AdEvent e) => dispatcher?.Enqueue(() => OnMainThread(e));

    /// <summary>One network event, now on the main loop.</summary>
    protected virtual void OnMainThread(AdEvent e)
    {
        var orchestrator = manager;
        switch (e.format, e.kind)
        {
            case (AdFormat.Interstitial or AdFormat.Rewarded, AdEventKind.Opened):
                orchestrator?.HideMREC();
                break;
            case (AdFormat.Interstitial, AdEventKind.Closed):
                orchestrator?.InvokeReward(AdFormat.Interstitial);
                network?.Load(AdFormat.Interstitial);
                break;
            case (AdFormat.Rewarded, AdEventKind.RewardEarned):
                rewardEarned = true;
                orchestrator?.InvokeReward(AdFormat.Rewarded);
                break;
            case (AdFormat.Rewarded, AdEventKind.Closed):
                // A video closed before its end pays nothing, and its reward must not be paid later by
                // the close of some other ad.
                if (!rewardEarned) orchestrator?.DropPendingReward();
                rewardEarned = false;
                network?.Load(AdFormat.Rewarded);
                break;
            case (AdFormat.Banner, AdEventKind.Loaded):
                Shell.dontDestroyCanvas.instance?.showBannerBg();
                break;
            case (AdFormat.Banner, AdEventKind.LoadFailed):
                Shell.dontDestroyCanvas.instance?.hideBannerBg();
                AdsLog.Write(LogLevel.Info, $"{name}: banner failed to load {e.error}");
                break;
            case (_, AdEventKind.Impression):
                AdsReporter.Placement(network?.networkName ?? name, e.format, e.placement);
                break;
            case (_, AdEventKind.Paid):
                AdsReporter.Revenue(network?.networkName ?? name, e.format, e.placement, e.revenue);
                break;
            case (_, AdEventKind.LoadFailed or AdEventKind.ShowFailed):
                // A video that could not show pays nothing, now or at some later ad's end.
                if (e is { format: AdFormat.Rewarded, kind: AdEventKind.ShowFailed }) orchestrator?.DropPendingReward();
                AdsLog.Write(LogLevel.Info, $"{name}: {e.format} {e.kind} {e.error}");
                break;
        }
    }
}
