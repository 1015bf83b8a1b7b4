using System.Collections.Concurrent;
using CarWash.Engine;

namespace CarWash.Game.Platform;

/// <summary>
/// A desktop stand-in of an outside ad network. Loads take the network's delay in game time and fail
/// when the device had no internet as the load began; a shown full-screen ad is used up. Every event
/// is raised on a worker thread, as a real network does, but at a fixed moment of the main loop that
/// waits for it, so a listener has posted its work before the frame goes on and runs repeat exactly.
/// </summary>
public sealed class SimulatedAdNetwork : IAdNetworkSdk
{
    enum LoadState { None, Loading, Ready }

    readonly Runtime runtime;
    readonly AdNetworkSettings settings;
    // Read by adapters on any thread; written on the main loop only.
    readonly ConcurrentDictionary<AdFormat, LoadState> loads = new();
    /// <summary>Banners and MRECs the game asked to see, with where; shown once they have loaded.</summary>
    readonly Dictionary<AdFormat, (AdScreenPosition position, bool fullWidth)> wantedViews = new();

    public SimulatedAdNetwork(Runtime runtime, AdNetworkSettings settings)
    {
        this.runtime = runtime;
        this.settings = settings;
    }

    public string networkName => settings.name;
    public bool isInitialized { get; private set; }
    /// <summary>What the game last told this network about personalised ads.</summary>
    public bool? hasUserConsent { get; private set; }
    public event Action<AdEvent>? adEvent;

    AdScreens screens => AdScreens.Of(runtime);

    /// <summary>Every call gets its own answer, a repeated one too, so no caller waits for nothing.</summary>
    public void Initialize(Action<bool> done) => OnMain(() => After(settings.initializeSeconds, () =>
    {
        if (!isInitialized) runtime.log.Write(LogLevel.Info, $"ads: {networkName} network initialized");
        isInitialized = true;
        OnWorker(() => done(true));
    }));

    public void SetHasUserConsent(bool consent) => OnMain(() =>
    {
        hasUserConsent = consent;
        AdCallLog.Write(runtime, "consent", $"{networkName} has_user_consent={consent}");
    });

    public void Load(AdFormat format) => OnMain(() =>
    {
        if (State(format) != LoadState.None) return;
        var refusal = !settings.For(format).offered ? $"{networkName} does not offer {format} ads"
            : !isInitialized ? $"{networkName} is not initialized"
            : null;
        if (refusal != null) { FailLoad(format, refusal, 0f); return; }
        loads[format] = LoadState.Loading;
        // A load needs the network for its whole round trip: what counts is the connection as it begins.
        var online = Application.internetReachability != NetworkReachability.NotReachable;
        var delay = settings.For(format).loadSeconds;
        if (!online) { FailLoad(format, "no internet connection", delay); return; }
        After(delay, () =>
        {
            if (State(format) != LoadState.Loading) return;
            loads[format] = LoadState.Ready;
            Raise(new AdEvent(format, AdEventKind.Loaded));
            if (wantedViews.TryGetValue(format, out var place)) Appear(format, place.position, place.fullWidth);
        });
    });

    void FailLoad(AdFormat format, string error, float delay)
    {
        loads[format] = LoadState.Loading;
        After(delay, () =>
        {
            loads[format] = LoadState.None;
            runtime.log.Write(LogLevel.Warning, $"ads: {networkName} {format} load failed: {error}");
            Raise(new AdEvent(format, AdEventKind.LoadFailed, error: error));
        });
    }

    public bool IsReady(AdFormat format) => State(format) == LoadState.Ready;

    LoadState State(AdFormat format) => loads.TryGetValue(format, out var state) ? state : LoadState.None;

    public void ShowFullScreen(AdFormat format, string placement) => OnMain(() =>
    {
        var refusal = format is AdFormat.Banner or AdFormat.Mrec ? $"{format} is not a full-screen format"
            : !IsReady(format) ? $"no {format} ad is loaded"
            : screens.isShowingFullScreen ? "another ad is on the screen"
            : null;
        if (refusal != null)
        {
            After(0f, () => Raise(new AdEvent(format, AdEventKind.ShowFailed, placement, error: refusal)));
            return;
        }
        loads[format] = LoadState.None;
        Action? reward = format == AdFormat.Rewarded ? () => Raise(new AdEvent(format, AdEventKind.RewardEarned, placement)) : null;
        screens.ShowFullScreen(networkName, format, placement, reward, _ => Raise(new AdEvent(format, AdEventKind.Closed, placement)));
        After(0f, () => RaiseShown(format, placement));
    });

    public void ShowView(AdFormat format, AdScreenPosition position, bool fullWidth = true) => OnMain(() =>
    {
        if (format is not (AdFormat.Banner or AdFormat.Mrec))
        {
            After(0f, () => Raise(new AdEvent(format, AdEventKind.ShowFailed, error: $"{format} is not a banner format")));
            return;
        }
        wantedViews[format] = (position, fullWidth);
        if (IsReady(format)) Appear(format, position, fullWidth);
        else Load(format);
    });

    void Appear(AdFormat format, AdScreenPosition position, bool fullWidth)
    {
        var wasVisible = screens.IsViewVisible(networkName, format);
        screens.ShowView(networkName, format, position, fullWidth);
        if (!wasVisible) RaiseShown(format, "");
    }

    public void HideView(AdFormat format) => OnMain(() =>
    {
        wantedViews.Remove(format);
        screens.HideView(networkName, format);
    });

    public void DestroyView(AdFormat format) => OnMain(() =>
    {
        wantedViews.Remove(format);
        if (format is AdFormat.Banner or AdFormat.Mrec) loads[format] = LoadState.None;
        screens.DestroyView(networkName, format);
    });

    void RaiseShown(AdFormat format, string placement)
    {
        Raise(new AdEvent(format, AdEventKind.Opened, placement));
        Raise(new AdEvent(format, AdEventKind.Impression, placement));
        Raise(new AdEvent(format, AdEventKind.Paid, placement, settings.For(format).revenuePerImpression));
    }

    /// <summary>Raises an event on a worker thread and waits for its listeners, at this moment of the main loop.</summary>
    void Raise(AdEvent e) => OnWorker(() => adEvent?.Invoke(e));

    /// <summary>Runs a call on the ad callback thread and waits for it; queued work is never run inline on the waiting thread.</summary>
    void OnWorker(Action call)
    {
        Exception? failure = null;
        AdCallbackThread.RunAndWait(() =>
        {
            try { call(); }
            catch (Exception e) { failure = e; }
        });
        // A listener's fault stays on its side, as it would inside a real network's callback thread.
        if (failure != null) runtime.log.Write(LogLevel.Error, $"ads: {networkName} listener failed: {failure}");
    }

    void After(float seconds, Action step) => MainThreadQueue.After(runtime, seconds, step);

    void OnMain(Action step) => MainThreadQueue.OnMain(runtime, step);
}
