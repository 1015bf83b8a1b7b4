using CarWash.Engine;

namespace CarWash.Game.Shell;

/// <summary>
/// Video and interstitial requests of the canvas. They go to the ads orchestrator, which the game does
/// not have yet: a request is noted in the log and nothing is shown, so nothing is unlocked by a video.
/// </summary>
public sealed partial class dontDestroyCanvas
{
    /// <summary>Whether a rewarded video could pay out now; never without an ads orchestrator.</summary>
    public bool isRewardedVideoAvailable => false;

    /// <summary>Asks for a rewarded video for the key in <see cref="rewardedString"/>.</summary>
    public void showDummyAd_rew() =>
        runtime.log.Write(LogLevel.Info, $"no ads orchestrator: no rewarded video for '{rewardedString}'");

    /// <summary>Asks for an interstitial; the orchestrator would show one when its interval allows.</summary>
    public void showDummyAd_inter() =>
        runtime.log.Write(LogLevel.Info, "no ads orchestrator: no interstitial");
}
