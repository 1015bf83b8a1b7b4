using CarWash.Engine;
using CarWash.Game.Services;

namespace CarWash.Game.Shell;

/// <summary>
/// Video and interstitial requests of the canvas, the dispatcher that pays a watched video, the loading
/// buffer that covers the screen before a timed interstitial, and the backdrop behind the banner.
/// </summary>
public sealed partial class dontDestroyCanvas
{
    public const string RewardedPlacement = "rewarded_video";
    public const string InterstitialPlacement = "interstitial";
    /// <summary>Where the MREC sits while the loading buffer is up.</summary>
    public const string LoadingBufferMrecPosition = "Top";

    /// <summary>The strip drawn behind a loaded banner.</summary>
    public GameObject? banner_bg;

    static bool adsSwitchedOn => AdsRemoteSettingsCache.RemoteSettings.AdsOff_1_0_1 == 1;

    /// <summary>Whether a rewarded video could be shown now.</summary>
    public bool isRewardedVideoAvailable => adsSwitchedOn && AdsManager.Instance?.IsRewardedVideoAvailbale() == true;

    /// <summary>Asks for a rewarded video for the key in <see cref="rewardedString"/>; without ads nothing happens and the option stays locked.</summary>
    public void showDummyAd_rew()
    {
        if (adsSwitchedOn && AdsManager.Instance is { } ads) ads.ShowRewarded(callBack_rewardedVideo, RewardedPlacement);
        else runtime.log.Write(LogLevel.Info, $"rewarded videos are off: no rewarded video for '{rewardedString}'");
    }

    /// <summary>The video paid out: the unlock named by the key is finished.</summary>
    public void callBack_rewardedVideo()
    {
        AudioListener.volume = 1f;
        if (AdsManager.Instance is { } ads) ads.isRewardedCalled = false;
        RewardedDispatch.Dispatch(this);
    }

    /// <summary>Asks for an interstitial; the orchestrator shows one only when its interval allows.</summary>
    public void showDummyAd_inter()
    {
        if (AdsManager.Instance is { } ads) ads.ShowInterstitial_TIMER(closeDummyLoadingPanel, InterstitialPlacement);
        else runtime.log.Write(LogLevel.Info, "no ads orchestrator: no interstitial");
    }

    /// <summary>The interstitial closed: the game runs and sounds again and the buffer goes.</summary>
    public void closeDummyLoadingPanel()
    {
        Time.timeScale = 1f;
        AdsManager.Instance?.HideMREC();
        AudioListener.volume = 1f;
        if (AdsManager.Instance is { } ads) ads.isInterstitialCalled = false;
        inGameLoadingOBJ?.SetActive(false);
    }

    /// <summary>Between tasks: when an interstitial is due, the game falls silent under the loading buffer, which then asks for it.</summary>
    public void showLoadingBuffer() => ShowLoadingBuffer(mute: true);

    /// <summary>As <see cref="showLoadingBuffer"/>, with the sound left on.</summary>
    public void showLoadingBuffer_InGame_ForTimerAds() => ShowLoadingBuffer(mute: false);

    void ShowLoadingBuffer(bool mute)
    {
        if (AdsManager.Instance is not { ReadyForNextInterstitial: true } ads) return;
        // Two steps may ask within moments of each other (a task's end and the next station's start): the
        // buffer already up is the one shown.
        if (inGameLoadingOBJ is { activeSelf: true }) return;
        ads.ShowMREC(LoadingBufferMrecPosition);
        if (mute) AudioListener.volume = 0f;
        // The tools fall silent while the buffer covers them.
        inGameLoadingOBJ?.SetActive(true);
    }

    /// <summary>A banner loaded: the backdrop goes behind it unless the remote settings remove it.</summary>
    public void showBannerBg() => banner_bg?.SetActive(AdsRemoteSettingsCache.RemoteSettings.remove_ads_cross_btn == 0);

    public void hideBannerBg() => banner_bg?.SetActive(false);
}
