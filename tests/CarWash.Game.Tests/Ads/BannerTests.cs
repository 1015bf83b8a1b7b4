/*
 * Pins which networks supply banners, and whether banners come at all, by varying the device
 * memory and the served ad settings. The tests judge by the ad calls the host recorded, not only
 * by the manager's own flags.
 */
namespace CarWash.Game.Tests.Ads;

public class BannerTests
{
    /// <summary>
    /// 2048 is the boundary itself: exactly two gigabytes is still too little unless
    /// ShowMediationOn2GB is set.
    /// </summary>
    [Theory]
    [InlineData(2048, "{\"AdsOff_1_0_1\":1}", false)]
    [InlineData(2048, "{\"AdsOff_1_0_1\":1,\"ShowMediationOn2GB\":true}", true)]
    [InlineData(3072, "{\"AdsOff_1_0_1\":1}", true)]
    public void TheMediationNetworkNeedsMoreThanTwoGigabytesUnlessTheRemoteSettingsAllowIt(int megabytes, string adsSettings, bool mediation)
    {
        var prefs = new Engine.PreferenceStore(null, new Engine.MemoryLogSink());
        // The first launch caches the served record; the second starts with it in force.
        using (AdsGame.Launch(adsSettings: adsSettings, prefs: prefs, memoryMegabytes: megabytes).RunStartUp()) { }
        using var game = AdsGame.Launch(adsSettings: adsSettings, prefs: prefs, memoryMegabytes: megabytes).RunStartUp();

        Assert.Equal(mediation, game.ads.MediationNetwork!.isInitialized);
        // The first word of a call's detail names the network. Distinct keeps first-seen order, so
        // the expected list also demands Primary before Mediation.
        var banners = game.adShows("Banner").Select(c => c.detail.Split(' ')[0]).Distinct().ToList();
        Assert.Equal(mediation ? ["Primary", "Mediation"] : ["Primary"], banners);
    }

    [Fact]
    public void WithAdsSwitchedOffThereIsNoBannerButInterstitialsStillFollowTheTimer()
    {
        using var game = AdsGame.Launch(values: "\"first_ad_test_1_0_5\": 0", adsSettings: "{\"AdsOff_1_0_1\":0}").RunStartUp();
        Assert.False(game.ads.BannerStatus);
        Assert.Empty(game.adShows("Banner"));

        // The served first delay of 0 is raised to MinSeconds, so that long a wait is enough.
        Assert.True(game.host.RunUntil(() => game.ads.ReadyForNextInterstitial, CarWash.Game.Services.InterstitialInterval.MinSeconds));
        game.runtime.MakeCurrent();
        game.canvas.showDummyAd_inter();
        game.host.RunSeconds(0.5f);
        Assert.Single(game.adShows("Interstitial"));
    }
}
