/*
 * Follows the no-internet popup from an offline launch: retrying while still offline, the
 * network's return, and a scene change. Reachability is switched on the host's device while the
 * game runs, and the popup is found by its object name once three seconds have passed.
 */
using CarWash.Engine;
using CarWash.Game.Scenes.ShellCanvas;
using CarWash.Game.Services;

namespace CarWash.Game.Tests.Ads;

public class InternetPopupTests
{
    [Fact]
    public void ThePopupSaysWhyOnRetryAndGoesWhenTheInternetIsBackAndTheAdsThenStart()
    {
        using var game = AdsGame.Launch(offline: true);
        game.host.RunSeconds(3f);
        game.runtime.MakeCurrent();
        var popup = GameObject.Find(NoInternetPopupBuilder.ObjectName);
        Assert.NotNull(popup);

        game.host.Tap(GameObject.Find("retryBtn")!);
        game.host.RunSeconds(0.5f);
        Assert.True(game.Logged("toast: " + NoInternetPanel.RetryToast));
        // The device is still offline here, so a retry may only show the toast and must leave the
        // popup up.
        Assert.True(popup.exists);

        game.host.device.reachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        game.host.RunSeconds(1.5f);
        Assert.False(popup.exists);

        // The start-up was waiting for the internet; it now runs through to the banner.
        game.RunStartUp();
        Assert.True(game.ads.BannerStatus);
        Assert.Equal(1, game.Extras("\"PersonalizedAds\""));
    }

    [Fact]
    public void ThePopupIsMadeOnceAndKeptAcrossSceneLoads()
    {
        using var game = AdsGame.Launch(offline: true);
        game.host.RunSeconds(3f);
        game.runtime.MakeCurrent();
        game.runtime.scenes.LoadScene(Scenes.MainMenuScene.Name);
        game.host.RunSeconds(2f);
        game.runtime.MakeCurrent();
        // A popup that survives loads lives in the persistent scene; if the main menu's load made
        // another, Single would fail.
        Assert.Single(game.runtime.scenes.persistentScene.rootObjects, o => o.name == NoInternetPopupBuilder.ObjectName);
    }
}
