using CarWash.Engine;

namespace CarWash.Game.Platform;

/// <summary>
/// The one persistent overlay both stand-in networks draw their ads on. A full-screen ad covers the game,
/// takes its finger and suspends it until the player closes the ad; banners and medium rectangles sit
/// beside the game, one of each per network.
/// </summary>
internal sealed class AdScreens
{
    public const string ObjectName = "AdOverlay";

    readonly Runtime runtime;
    readonly GameSuspension suspension;
    readonly Dictionary<(string network, AdFormat format), (GameObject view, AdScreenPosition position, bool fullWidth)> views = new();
    Canvas? canvas;
    FullScreenAdView? current;

    AdScreens(Runtime runtime)
    {
        this.runtime = runtime;
        suspension = new GameSuspension(runtime);
    }

    public static AdScreens Of(Runtime runtime)
    {
        if (runtime.services.Get<AdScreens>() is { } screens) return screens;
        screens = new AdScreens(runtime);
        runtime.services.Set(screens);
        return screens;
    }

    public bool isShowingFullScreen => current is { exists: true };

    /// <summary>The full-screen ad on screen now, or null.</summary>
    public FullScreenAdView? shownFullScreen => current is { exists: true } view ? view : null;

    Transform overlay => (canvas is { exists: true } ? canvas : canvas = OverlayCanvas.Create(runtime, ObjectName, OverlayCanvas.AdScreensOrder)).transform;

    /// <summary>
    /// Covers the game with a full-screen ad. <paramref name="closed"/> gets whether the reward was earned;
    /// the game's clock and sound are back when it runs.
    /// </summary>
    public void ShowFullScreen(string network, AdFormat format, string placement, Action? rewardEarned, Action<bool> closed)
    {
        var what = $"{network} {format} placement={placement}";
        var view = FullScreenAdBuilder.Build(overlay, format, network);
        current = view;
        suspension.Suspend();
        AdCallLog.Write(runtime, "show", what);
        view.Open(
            rewardEarned == null ? null : () => { AdCallLog.Write(runtime, "reward", what); rewardEarned(); },
            () =>
            {
                current = null;
                suspension.Resume();
                AdCallLog.Write(runtime, "close", $"{what} rewarded={view.isRewardEarned}");
                closed(view.isRewardEarned);
            });
    }

    /// <summary>Shows a network's banner or medium rectangle; a new place or width rebuilds it there.</summary>
    public void ShowView(string network, AdFormat format, AdScreenPosition position, bool fullWidth)
    {
        var key = (network, format);
        if (views.TryGetValue(key, out var shown) && shown.view.exists && shown.position == position && shown.fullWidth == fullWidth)
        {
            if (shown.view.activeSelf) return;
            shown.view.SetActive(true);
        }
        else
        {
            if (shown.view is { exists: true }) GameObject.Destroy(shown.view);
            var view = format == AdFormat.Mrec
                ? AdViewBuilder.Mrec(overlay, network, position)
                : AdViewBuilder.Banner(overlay, network, position, fullWidth);
            views[key] = (view, position, fullWidth);
        }
        // A full-screen ad stays over every banner, however late the banner comes.
        current?.transform.SetAsLastSibling();
        AdCallLog.Write(runtime, "show", $"{network} {format} at={position}" + (format == AdFormat.Banner ? (fullWidth ? " full width" : " half width") : ""));
    }

    public bool IsViewVisible(string network, AdFormat format) =>
        views.TryGetValue((network, format), out var shown) && shown.view is { exists: true, activeInHierarchy: true };

    public void HideView(string network, AdFormat format)
    {
        if (!IsViewVisible(network, format)) return;
        views[(network, format)].view.SetActive(false);
        AdCallLog.Write(runtime, "hide", $"{network} {format}");
    }

    public void DestroyView(string network, AdFormat format)
    {
        if (!views.Remove((network, format), out var shown) || !shown.view.exists) return;
        GameObject.Destroy(shown.view);
        AdCallLog.Write(runtime, "destroy", $"{network} {format}");
    }
}
