using CarWash.Engine;

namespace CarWash.Game.Platform;

/// <summary>A full-screen ad as a player sees it: what kind it is, its close button (null until it shows), and whether it has paid.</summary>
public readonly record struct ShownAd(AdFormat format, GameObject? closeButton, bool isRewardEarned);

/// <summary>What the ad layer has put over the game right now, for the built-in player.</summary>
public static class ShownAdScreens
{
    public static ShownAd? FullScreen(Runtime runtime)
    {
        if (runtime.services.Get<AdScreens>()?.shownFullScreen is not { } view) return null;
        var close = view.closeButton.gameObject;
        return new ShownAd(view.format, close.activeInHierarchy ? close : null, view.isRewardEarned);
    }

    /// <summary>The consent form's accept button while the form is up.</summary>
    public static GameObject? ConsentAccept(Runtime runtime) => (runtime.services.Get<IConsentService>() as SimulatedConsentService)?.shownAcceptButton;
}
