using CarWash.Game.Tools;

namespace CarWash.Game.Services;

/// <summary>What a locked water-gun option asks before its video: the remote rinse-restart test, and whether a video is ready.</summary>
public sealed class RewardedVideoOffer : IRewardedVideoOffer
{
    public bool reset_before_rewarded => RemoteConfigInitialize.Instance?.reset_before_rewarded == true;

    public bool IsRewardedVideoAvailbale() => AdsManager.Instance?.IsRewardedVideoAvailbale() == true;
}
