/*
 * Checks the ad start-up by launching the game through AdsGame, running the start-up and reading
 * what was recorded: analytics extras, ad calls, log entries and stored preferences. Remote values
 * outlive a launch only through the PreferenceStore, so tests that need a cached record pass one
 * store to two launches, disposing the first game before starting the second. Despite its name,
 * AdsOff_1_0_1 at 1 goes with a shown banner and at 0 with none.
 */
using CarWash.Engine;
using CarWash.Game.Services;
using CarWash.Game.Shell;

namespace CarWash.Game.Tests.Ads;

public class AdsStartUpTests
{
    [Fact]
    public void AFreshOnlineLaunchCachesTheFetchedRecordReportsConsentAndVersionOnceAndShowsTheBanner()
    {
        var prefs = new PreferenceStore(null, new MemoryLogSink());
        using (var first = AdsGame.Launch(prefs: prefs).RunStartUp())
        {
            Assert.Contains("\"AdsOff_1_0_1\":1", prefs.GetString(PrefKeys.RemoteValues));
            Assert.Equal(1, first.Extras("\"PersonalizedAds\""));
            Assert.Equal(1, first.Extras("{\"Monetization\":{\"Version\":\"3.0.0\"}}"));
            Assert.True(first.ads.BannerStatus);
            Assert.NotEmpty(first.adShows("Banner"));
        }
        // The store carries over: the consent is reported again, once per launch, but the version
        // already sent by the first launch is not.
        using var second = AdsGame.Launch(prefs: prefs).RunStartUp();
        Assert.Equal(1, second.Extras("\"PersonalizedAds\""));
        Assert.Equal(0, second.Extras("\"Version\""));
    }

    [Fact]
    public void AFirstLaunchWithoutInternetKeepsTheDefaultsAndShowsNoAdAndNoVideo()
    {
        using var game = AdsGame.Launch(offline: true).RunStartUp();
        game.host.RunSeconds(10f);
        game.runtime.MakeCurrent();

        Assert.Contains("\"AdsOff_1_0_1\":0", game.prefs.GetString(PrefKeys.RemoteValues));
        Assert.Empty(game.host.calls.Of("ads", "show"));
        Assert.False(game.ads.BannerStatus);
        Assert.Equal(0, game.Extras("Monetization"));
        Assert.True(game.ads.InternetPanel!.isPopupShown);

        game.CompleteToUnlockScreen();
        game.host.Tap(game.unlock.claimBtnOBJ!);
        game.host.RunSeconds(2f);
        // With the default of 0 in force the claim brings neither a video nor the no-internet
        // toast, and its key stays set because nothing was paid.
        Assert.Null(game.shownAd);
        Assert.False(game.Logged(AdsManager.NoInternetToast));
        Assert.Equal(unlockingScreenScript.ClaimRewardedKey, dontDestroyCanvas.rewardedString);
    }

    [Fact]
    public void WithAdsSwitchedOnButTheInternetGoneAVideoRequestOnlySaysSo()
    {
        var prefs = new PreferenceStore(null, new MemoryLogSink());
        // This online launch only fills the store, so the offline one starts with ads switched on
        // and reaches the toast.
        using (AdsGame.Launch(prefs: prefs).RunStartUp()) { }
        using var game = AdsGame.Launch(prefs: prefs, offline: true).RunStartUp();

        game.CompleteToUnlockScreen();
        game.host.Tap(game.unlock.claimBtnOBJ!);
        game.host.RunSeconds(2f);
        Assert.True(game.Logged("toast: " + AdsManager.NoInternetToast));
        Assert.Null(game.shownAd);
        Assert.False(game.canvas.isClaimRewardedVideoWatch);
    }

    [Fact]
    public void StartingTheNetworksTwiceOnlyLogsAnError()
    {
        using var game = AdsGame.Launch().RunStartUp();
        game.ads.Initialize_AdNetworks();
        // Eight seconds give a wrongly repeated start-up time to report the consent a second time.
        game.host.RunSeconds(8f);
        Assert.Contains(game.log.entries, e => e.level == LogLevel.Error && e.message.Contains(AdsManager.AlreadyInitializedError));
        Assert.Equal(1, game.Extras("\"PersonalizedAds\""));
    }
}
