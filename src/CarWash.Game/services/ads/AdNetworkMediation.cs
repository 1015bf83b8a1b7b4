using CarWash.Engine;
using CarWash.Game.Platform;

namespace CarWash.Game.Services;

/// <summary>
/// The mediation network: banner, interstitial, rewarded video. It is told the advertising identifier
/// at its start, and reports its banner's load or failure to the orchestrator, which then decides which
/// network's banner is on screen.
/// </summary>
public sealed class AdNetworkMediation : AdNetworkAdapter
{
    public bool isBannerLoaded { get; private set; }

    public override bool HasBanner => isBannerLoaded;

    public override void Initialize()
    {
        // The network reads the identifier at its start; only whether there is one may go to the log.
        var id = AdsManager.GetAdvertisingID();
        AdsLog.Write(LogLevel.Info, $"{name}: advertising identifier {(id == null ? "not available" : "available")}");
        base.Initialize();
    }

    protected override void Started(bool started)
    {
        base.Started(started);
        // The banner loads hidden; the orchestrator shows it when it wants a banner.
        if (started) network?.Load(AdFormat.Banner);
    }

    public override void ShowBanner()
    {
        if (manager is not { } m) return;
        network?.ShowView(AdFormat.Banner, MediationPosition(m.BannerPos), m.BannerSize == AdsManager.BannerSizes.Full);
    }

    /// <summary>The mediation network's own names for the banner's place; anything it has no name for sits bottom centre.</summary>
    public static AdScreenPosition MediationPosition(AdScreenPosition position) => position switch
    {
        AdScreenPosition.Top => AdScreenPosition.Top,
        AdScreenPosition.Bottom => AdScreenPosition.Bottom,
        AdScreenPosition.TopLeft => AdScreenPosition.TopLeft,
        AdScreenPosition.TopRight => AdScreenPosition.TopRight,
        AdScreenPosition.BottomLeft => AdScreenPosition.BottomLeft,
        AdScreenPosition.BottomRight => AdScreenPosition.BottomRight,
        AdScreenPosition.Centered => AdScreenPosition.Centered,
        _ => AdScreenPosition.Bottom,
    };

    protected override void OnMainThread(AdEvent e)
    {
        base.OnMainThread(e);
        if (e.format != AdFormat.Banner) return;
        if (e.kind == AdEventKind.Loaded)
        {
            isBannerLoaded = true;
            manager?.OnMediationBannerLoaded?.Invoke();
        }
        else if (e.kind == AdEventKind.LoadFailed)
        {
            isBannerLoaded = false;
            manager?.OnMediationBannerFailed?.Invoke();
        }
    }
}
