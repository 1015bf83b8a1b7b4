namespace CarWash.Game.Platform;

public enum AdFormat { Banner, Mrec, Interstitial, Rewarded, AppOpen }

public enum AdEventKind
{
    /// <summary>An ad of the format finished loading and can be shown.</summary>
    Loaded,
    LoadFailed,
    /// <summary>A full-screen ad covers the game, or a banner / MREC became visible.</summary>
    Opened,
    /// <summary>A full-screen ad was closed by the player (after or before its reward).</summary>
    Closed,
    ShowFailed,
    /// <summary>A rewarded video was watched to its end.</summary>
    RewardEarned,
    Impression,
    /// <summary>The network reports the revenue of an impression.</summary>
    Paid,
}

/// <summary>One thing an ad network reports; <paramref name="placement"/> is the name the show was asked with.</summary>
public readonly record struct AdEvent(AdFormat format, AdEventKind kind, string placement = "", double revenue = 0, string error = "");

/// <summary>Where a banner or MREC sits on the screen.</summary>
public enum AdScreenPosition { Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight, Centered }

/// <summary>
/// An outside ad network as its adapter sees it. Loading, showing and the player's answers take time;
/// every event is raised on a worker thread, never on the game's main thread, so adapters must move
/// them to the main loop before touching the game.
/// </summary>
public interface IAdNetworkSdk
{
    string networkName { get; }
    bool isInitialized { get; }
    /// <summary>Starts the network; <paramref name="done"/> runs on a worker thread with whether it started.</summary>
    void Initialize(Action<bool> done);
    /// <summary>The user's consent to personalised ads, as this network wants it told.</summary>
    void SetHasUserConsent(bool consent);
    /// <summary>Starts loading an ad of the format unless one is loaded or loading.</summary>
    void Load(AdFormat format);
    bool IsReady(AdFormat format);
    /// <summary>Shows a loaded interstitial, rewarded video or app-open ad; nothing when none is ready.</summary>
    void ShowFullScreen(AdFormat format, string placement);
    /// <summary>Shows (loading first when needed) a banner or MREC at a place; a full-width or half-width banner.</summary>
    void ShowView(AdFormat format, AdScreenPosition position, bool fullWidth = true);
    void HideView(AdFormat format);
    void DestroyView(AdFormat format);
    event Action<AdEvent> adEvent;
}
