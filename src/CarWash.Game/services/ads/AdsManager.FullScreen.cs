using System.Collections;
using CarWash.Engine;
using CarWash.Game.Platform;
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
        if (ReadyNetwork(AdFormat.Interstitial) is not { } network) return;
        PlayerPrefs.SetInt(PrefKeys.FirstAdShown, 1);
        AppOpenTimer = now + NextAppOpenDelay;
        ExtendInterstitialTime();
        isInterstitialCalled = true;
        network.ShowInterstitial();
        StartCoroutine(ClearAfterGuard(() => isInterstitialCalled = false));
    }

    /// <summary>
    /// Shows a rewarded video when one is ready. The reward is stored only for a video that is about to
    /// show; a request that cannot show is dropped at once, so nothing can pay it later.
    /// </summary>
    public void ShowRewarded(Action? onReward, string placement)
    {
        if (!hasInternet)
        {
            Toast.Show(NoInternetToast, longDuration: true);
            return;
        }
        // A video on the screen keeps the reward it was shown for.
        if (isRewardedCalled) return;
        if (ReadyNetwork(AdFormat.Rewarded) is not { } network)
        {
            AdsLog.Write(LogLevel.Info, $"no rewarded video ready for '{placement}'");
            return;
        }
        OnRewardComplete = onReward;
        placementName = placement;
        AppOpenTimer = now + NextAppOpenDelay;
        ExtendInterstitialTime();
        isRewardedCalled = true;
        network.ShowRewardedAd();
        StartCoroutine(ClearAfterGuard(() => isRewardedCalled = false));
    }

    /// <summary>Whether either network has a rewarded video ready now (asking loads one when none is).</summary>
    public bool IsRewardedVideoAvailbale() => ReadyNetwork(AdFormat.Rewarded) != null;

    /// <summary>The network to show from: the mediation network when it has the ad ready, else the primary one.</summary>
    AdNetworkAdapter? ReadyNetwork(AdFormat format) =>
        MediationNetwork is { isInitialized: true } m && m.Has(format, requestLoad: true) ? m
        : PrimaryNetwork is { } p && p.Has(format, requestLoad: true) ? p : null;

    /// <summary>The guard is real time: a shown ad pauses the game's clock.</summary>
    static IEnumerator ClearAfterGuard(Action clear)
    {
        yield return new WaitForSecondsRealtime(ShowGuardSeconds);
        clear();
    }
}
