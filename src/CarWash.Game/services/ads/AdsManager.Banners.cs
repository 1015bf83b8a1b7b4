using CarWash.Game.Platform;

namespace CarWash.Game.Services;

/// <summary>The banner and the MREC: on screen only with ads switched on remotely, from the network the rules pick.</summary>
public sealed partial class AdsManager
{
    static bool adsOn => remote.AdsOff_1_0_1 == 1;

    public void ShowBanner()
    {
        if (!adsOn) return;
        BannerStatus = true;
        if (remote.BannerZeroMeanxMax == 0 && MediationNetwork is { HasBanner: true } mediation)
        {
            PrimaryNetwork?.HideBanner();
            mediation.ShowBanner();
        }
        else if (remote.BannerZeroMeanxMax == 0 || PrimaryNetwork is { isBannerLoaded: true }) PrimaryNetwork?.ShowBanner();
    }

    public void HideBanner()
    {
        BannerStatus = false;
        PrimaryNetwork?.HideBanner();
        MediationNetwork?.HideBanner();
    }

    public void DestroyBanner()
    {
        PrimaryNetwork?.DestroyBanner();
        MediationNetwork?.DestroyBanner();
        BannerStatus = false;
    }

    /// <summary>Both banners go when the place or width changes; the next show builds them there.</summary>
    public void RepositionBanner(AdScreenPosition position, BannerSizes width)
    {
        if (position == BannerPos && width == BannerSize) return;
        BannerPos = position;
        BannerSize = width;
        PrimaryNetwork?.DestroyBanner();
        MediationNetwork?.DestroyBanner();
    }

    /// <summary>Hides everything for a while (a popup), remembering what was on screen.</summary>
    public void HideAllBanners()
    {
        BannerWasActive = BannerStatus;
        MrecWasActive = MrecStatus;
        HideBanner();
        HideMREC();
    }

    public void ResumeAllBanners()
    {
        if (BannerWasActive) ShowBanner();
    }

    /// <summary>The MREC at a place named as the game names it ("Top", "BottomLeft" …).</summary>
    public void ShowMREC(string position)
    {
        if (!adsOn) return;
        MrecStatus = true;
        PrimaryNetwork?.ShowMREC(ParsePosition(position, MrecPos));
    }

    public void HideMREC()
    {
        if (!adsOn) return;
        MrecStatus = false;
        PrimaryNetwork?.HideMREC();
    }

    public void DestroyMREC() => PrimaryNetwork?.DestroyMREC();

    public void RepositionMREC(AdScreenPosition position)
    {
        if (position == MrecPos) return;
        MrecPos = position;
        DestroyMREC();
    }

    static AdScreenPosition ParsePosition(string text, AdScreenPosition fallback) =>
        Enum.TryParse<AdScreenPosition>(text, ignoreCase: true, out var position) ? position : fallback;

    void MediationBannerLoaded()
    {
        PrimaryNetwork?.HideBanner();
        if (BannerStatus) MediationNetwork?.ShowBanner();
        else MediationNetwork?.HideBanner();
    }

    void MediationBannerFailed()
    {
        MediationNetwork?.HideBanner();
        if (BannerStatus) PrimaryNetwork?.ShowBanner();
        else PrimaryNetwork?.HideBanner();
    }
}
