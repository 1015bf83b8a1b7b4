using CarWash.Engine;
using CarWash.Game.Platform;

namespace CarWash.Game.Services;

/// <summary>
/// The primary ad network: banner, MREC, interstitial, rewarded video and the app-open ad. An app-open
/// ad that finishes loading is shown at once while <see cref="ShowAppOpenOnLoad"/> is set (the start-up
/// screen asks for that); however it ends, or when it cannot show, the orchestrator hears of it.
/// </summary>
public sealed class AdNetworkPrimary : AdNetworkAdapter
{
    public bool ShowAppOpenOnLoad;
    /// <summary>True once a banner has loaded on this network.</summary>
    public bool isBannerLoaded { get; private set; }

    public override bool HasBanner => isBannerLoaded;

    protected override void Started(bool started)
    {
        base.Started(started);
        if (!started) { AppOpenDone(); return; }
        network?.Load(AdFormat.Banner);
        network?.Load(AdFormat.AppOpen);
    }

    public override void ShowBanner()
    {
        if (manager is not { } m) return;
        network?.ShowView(AdFormat.Banner, m.BannerPos, m.BannerSize == AdsManager.BannerSizes.Full);
    }

    public void ShowMREC(AdScreenPosition position) => network?.ShowView(AdFormat.Mrec, position);
    public void HideMREC() => network?.HideView(AdFormat.Mrec);
    public void DestroyMREC() => network?.DestroyView(AdFormat.Mrec);

    /// <summary>Shows a loaded app-open ad; without one (or with ads switched off) the caller is told it is over.</summary>
    public void ShowAppOpen()
    {
        if (AdsRemoteSettingsCache.RemoteSettings.AdsOff_1_0_1 != 1 || network is not { isInitialized: true } n || !n.IsReady(AdFormat.AppOpen))
        {
            network?.Load(AdFormat.AppOpen);
            AppOpenDone();
            return;
        }
        n.ShowFullScreen(AdFormat.AppOpen, "app_open");
    }

    protected override void OnMainThread(AdEvent e)
    {
        base.OnMainThread(e);
        switch (e.format, e.kind)
        {
            case (AdFormat.Banner, AdEventKind.Loaded):
                isBannerLoaded = true;
                break;
            case (AdFormat.AppOpen, AdEventKind.Loaded):
                if (!ShowAppOpenOnLoad) break;
                ShowAppOpenOnLoad = false;
                ShowAppOpen();
                break;
            case (AdFormat.AppOpen, AdEventKind.LoadFailed):
                if (ShowAppOpenOnLoad) AppOpenDone();
                break;
            case (AdFormat.AppOpen, AdEventKind.Opened):
                manager?.HideBanner();
                manager?.HideMREC();
                break;
            case (AdFormat.AppOpen, AdEventKind.Closed):
                manager?.ShowBanner();
                AppOpenDone();
                network?.Load(AdFormat.AppOpen);
                break;
            case (AdFormat.AppOpen, AdEventKind.ShowFailed):
                AppOpenDone();
                break;
        }
    }

    static void AppOpenDone() => manager?.OnAppOpenComplete?.Invoke();
}
