/*
 * Covers when an interstitial is due and how it is asked for, either directly with
 * showDummyAd_inter or through the loading buffer, whose animation makes the request. Each test
 * serves its own first delay, waits on ReadyForNextInterstitial, then counts the interstitials
 * shown. The first ad waits the first delay, later ones the regular interval, and closing an ad
 * starts that wait again. MakeCurrent is called before the canvas is used after the host has run.
 */
using CarWash.Engine;
using CarWash.Game.Platform;
using CarWash.Game.Services;

namespace CarWash.Game.Tests.Ads;

public class InterstitialTests
{
    [Fact]
    public void AFetchedFirstDelayOfZeroAndAMissingIntervalNeverMakeEveryRequestDue()
    {
        using var game = AdsGame.Launch(values: "\"first_ad_test_1_0_5\": 0").RunStartUp();
        // The served 0 is raised to MinSeconds, and the absent timer_ad_freq_test falls back to
        // the default interval.
        Assert.Equal(InterstitialInterval.MinSeconds, game.ads.firstInterstitialDelay);
        Assert.Equal(RemoteAbValues.DefaultTimerAdFrequency, game.ads.remote_timer_value);
        game.host.RunSeconds(0.1f);
        Assert.False(game.ads.ReadyForNextInterstitial);

        // The first comes once the shortest delay has passed; the next one waits the shipped interval.
        Assert.True(game.host.RunUntil(() => game.ads.ReadyForNextInterstitial, InterstitialInterval.MinSeconds));
        game.runtime.MakeCurrent();
        game.canvas.showDummyAd_inter();
        game.CloseTheAd();
        // One second past MinSeconds would be enough if the first delay were used again; still not
        // being ready shows that the longer interval now counts.
        game.host.RunSeconds(InterstitialInterval.MinSeconds + 1f);
        Assert.False(game.ads.ReadyForNextInterstitial);
        Assert.Single(game.adShows("Interstitial"));
    }

    [Fact]
    public void TwoRequestsWithinASecondShowOneInterstitial()
    {
        using var game = AdsGame.Launch(values: "\"first_ad_test_1_0_5\": 0").RunStartUp();
        Assert.True(game.host.RunUntil(() => game.ads.ReadyForNextInterstitial, InterstitialInterval.MinSeconds));
        game.runtime.MakeCurrent();
        game.canvas.showDummyAd_inter();
        // The second request comes half a second after the first, while readiness was checked only
        // before the first, so the manager itself has to drop the repeat.
        game.host.RunSeconds(0.5f);
        game.runtime.MakeCurrent();
        game.canvas.showDummyAd_inter();
        game.host.RunSeconds(0.5f);
        Assert.Single(game.adShows("Interstitial"));
    }

    [Fact]
    public void TwoLoadingBuffersAskedForWithinHalfASecondShowOneBufferAndOneAd()
    {
        using var game = AdsGame.Launch(values: "\"first_ad_test_1_0_5\": 0").RunStartUp();
        Assert.True(game.host.RunUntil(() => game.ads.ReadyForNextInterstitial, InterstitialInterval.MinSeconds + 1f));
        game.runtime.MakeCurrent();
        // A station's end asks with the sound on, the next station's start with it muted, 0.4 s apart.
        game.canvas.showLoadingBuffer_InGame_ForTimerAds();
        Assert.True(game.canvas.inGameLoadingOBJ!.activeSelf);
        game.host.RunSeconds(0.4f);
        game.runtime.MakeCurrent();
        game.canvas.showLoadingBuffer();

        // The second ask found the first buffer up and changed nothing: it did not mute the game.
        Assert.True(game.canvas.inGameLoadingOBJ!.activeSelf);
        // showLoadingBuffer sets the volume to 0 when it does open a buffer, so a volume of 1
        // proves that this call did nothing.
        Assert.Equal(1f, game.runtime.audio.masterVolume);
        Assert.True(game.host.RunUntil(() => game.shownAd is { format: AdFormat.Interstitial }, 3f), "the buffer never asked for the ad");
        game.CloseTheAd();
        game.host.RunSeconds(2f);
        Assert.Single(game.adShows("Interstitial"));
        Assert.False(game.canvas.inGameLoadingOBJ!.activeSelf);
    }

    [Fact]
    public void TheFirstInterstitialWaitsItsDelayAfterTheStartUpAndTheBufferComesOnlyWhenItIsDue()
    {
        // The two delays differ, 30 s for the first ad and 40 s between later ones, so the wait
        // below can only be met by the first.
        using var game = AdsGame.Launch(values: "\"first_ad_test_1_0_5\": 30, \"timer_ad_freq_test\": 40").RunStartUp();
        // The interval restarted at the end of the start-up, a few seconds ago.
        Assert.False(game.ads.ReadyForNextInterstitial);
        game.canvas.showLoadingBuffer();
        Assert.False(game.canvas.inGameLoadingOBJ!.activeSelf);
        Assert.Empty(game.adShows("Interstitial"));

        // The 30 s run from the end of the start-up, so a limit of 31 s leaves one second of
        // slack.
        Assert.True(game.host.RunUntil(() => game.ads.ReadyForNextInterstitial, 31f));
        game.runtime.MakeCurrent();
        game.canvas.showLoadingBuffer();
        Assert.True(game.canvas.inGameLoadingOBJ!.activeSelf);
        Assert.Equal(0f, game.runtime.audio.masterVolume);

        // The buffer's animation asks for the ad; closing it brings the game back.
        Assert.True(game.host.RunUntil(() => game.shownAd is { format: AdFormat.Interstitial }, 3f), "the buffer never asked for the ad");
        game.CloseTheAd();
        Assert.False(game.canvas.inGameLoadingOBJ!.activeSelf);
        Assert.Equal(1f, game.runtime.time.timeScale);
        Assert.Equal(1f, game.runtime.audio.masterVolume);
        Assert.False(game.ads.ReadyForNextInterstitial);
        // The flag is kept in the preferences, so it is still there at a later launch that uses
        // the same store.
        Assert.Equal(1, game.runtime.prefs.GetInt(CarWash.Game.Shell.PrefKeys.FirstAdShown));
    }

    [Fact]
    public void WithoutADueAdTheBufferIsNeverShown()
    {
        using var game = AdsGame.Launch(values: "\"first_ad_test_1_0_5\": 60").RunStartUp();
        game.canvas.showLoadingBuffer_InGame_ForTimerAds();
        // Three seconds is as long as the other tests allow the buffer to ask for its ad, so one
        // opened by mistake would have had time to act.
        game.host.RunSeconds(3f);
        Assert.False(game.canvas.inGameLoadingOBJ!.activeSelf);
        Assert.Equal(1f, game.runtime.audio.masterVolume);
    }
}
