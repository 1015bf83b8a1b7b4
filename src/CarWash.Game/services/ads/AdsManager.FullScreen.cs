using System.Collections;
using CarWash.Engine;
using CarWash.Game.Shell;

namespace CarWash.Game.Services;

/// <summary>Interstitials on their interval timer, and rewarded videos whose reward reaches the caller only when earned.</summary>
public sealed partial class AdsManager
{
    /// <summary>Real seconds a show request guards against a second one.</summary>
    public const float ShowGuardSeconds = 1f;

    /// <summary>True once the interval has run out.</summary>
    public bool ReadyForNextInterstitial => now > InterstitialTimer;

    /// <summary>Restarts the interval: the first interstitial of an install waits longer than the later ones.</summary>
    public void ExtendInterstitialTime()
    {
        var delay = PlayerPrefs.GetInt(PrefKeys.FirstAdShown) == 1 ? remote_timer_value : firstInterstitialDelay;
        InterstitialTimer = now + delay;
    }

    public void ShowInterstitial_TIMER(Action? onClose, string placement)
    {
        OnRewardCompleteOnInter = onClose;
        placementName = placement;
        ShowInterstitial();
    }

    public void ShowInterstitial()
    {
        if (isInterstitialCalled || !ReadyForNextInterstitial) return;
        AdNetworkAdapter? network = MediationNetwork is { isInitialized: true } m && m.HasInterstitial(requestLoad: true) ? m
            : PrimaryNetwork is { } p && p.HasInterstitial(requestLoad: true) ? p : null;
        if (network == null) return;
        PlayerPrefs.SetInt(PrefKeys.FirstAdShown, 1);
        AppOpenTimer = now + NextAppOpenDelay;
        ExtendInterstitialTime();
        isInterstitialCalled = true;
        network.ShowInterstitial();
        StartCoroutine(ClearAfterGuard(() => isInterstitialCalled = false));
    }

    public void ShowRewarded(Action? onReward, string placement)
    {
        if (!hasInternet)
        {
            Toast.Show(NoInternetToast, longDuration: true);
            return;
        }
        OnRewardComplete = onReward;
        placementName = placement;
        if (isRewardedCalled) return;
        AdNetworkAdapter? network = MediationNetwork is { isInitialized: true } m && m.HasRewarded(requestLoad: true) ? m
            : PrimaryNetwork is { } p && p.HasRewarded(requestLoad: true) ? p : null;
        if (network == null)
        {
            AdsLog.Write(LogLevel.Info, $"no rewarded video ready for '{placement}'");
            return;
        }
        AppOpenTimer = now + NextAppOpenDelay;
        ExtendInterstitialTime();
        isRewardedCalled = true;
        network.ShowRewardedAd();
        StartCoroutine(ClearAfterGuard(() => isRewardedCalled = false));
    }

    /// <summary>Whether either network has a rewarded video ready now (asking loads one when none is).</summary>
    public bool IsRewardedVideoAvailbale()
    {
        var mediation = MediationNetwork is { isInitialized: true } m && m.HasRewarded(requestLoad: true);
        var primary = PrimaryNetwork is { } p && p.HasRewarded(requestLoad: true);
        return mediation || primary;
    }

    /// <summary>The guard is real time: a shown ad pauses the game's clock.</summary>
    static IEnumerator ClearAfterGuard(Action clear)
    {
        yield return new WaitForSecondsRealtime(ShowGuardSeconds);
        clear();
    }
}
