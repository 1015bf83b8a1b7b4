using CarWash.Engine;

namespace CarWash.Game.Services;

/// <summary>
/// A rewarded video a scene binds straight to a button: the button calls <see cref="CallRewardedAd"/>,
/// and <see cref="OnRewardComplete"/> runs once the video has paid. The game's own locked options go
/// through the persistent canvas instead.
/// </summary>
public sealed class RewardedAdAdapter : GameBehaviour
{
    public string PlacementName = "rewarded_video";
    public GameEvent OnRewardComplete = new();

    public void CallRewardedAd() => AdsManager.Instance?.ShowRewarded(OnRewardComplete.Invoke, PlacementName);
}
