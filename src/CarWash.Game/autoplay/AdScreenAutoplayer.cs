using CarWash.Engine;
using CarWash.Game.Platform;

namespace CarWash.Game.Autoplay;

/// <summary>
/// The autoplayer's answer to what the ad layer puts over the game, in any scene: it consents on the
/// consent form, closes interstitials and app-open ads once their close button shows, and closes a
/// rewarded video at once — or, when it prefers locked options, only after the video has paid.
/// Everything goes through the input layer, like a player's finger.
/// </summary>
public sealed class AdScreenAutoplayer : GameBehaviour
{
    public const string ObjectName = "AdScreenAutoplayer";

    public bool preferLocked;
    /// <summary>Real seconds a button must be on offer before it is tapped.</summary>
    public float reactionSeconds = 0.8f;

    ReactionTap? finger;

    ReactionTap tap => finger ??= new ReactionTap(this, () => reactionSeconds);

    public static AdScreenAutoplayer Create(bool preferLocked)
    {
        var go = new GameObject(ObjectName);
        GameObject.DontDestroyOnLoad(go);
        return go.AddComponent(new AdScreenAutoplayer { preferLocked = preferLocked });
    }

    protected override void Update() => tap.Consider(Offer());

    GameObject? Offer()
    {
        if (ShownAdScreens.ConsentAccept(runtime) is { } consent) return consent;
        if (ShownAdScreens.FullScreen(runtime) is not { closeButton: { } close } ad) return null;
        if (ad.format == AdFormat.Rewarded && preferLocked && !ad.isRewardEarned) return null;
        return close;
    }
}
