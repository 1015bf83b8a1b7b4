/*
 * Follows a rewarded video from the request to the payment, for the unlock screen's claim and for
 * a scene button with a RewardedAdAdapter. The request leaves its key in
 * dontDestroyCanvas.rewardedString, a static field; paying empties it, while an unpaid request
 * leaves it set. The tests therefore also close a later interstitial, to prove that a leftover key
 * pays nothing.
 */
using CarWash.Game.Platform;
using CarWash.Game.Services;
using CarWash.Game.Shell;

namespace CarWash.Game.Tests.Ads;

/// <summary>The unlock screen's claim asks for a video through the canvas; only a video watched to its end pays.</summary>
public class RewardedVideoTests
{
    /// <summary>
    /// Returns with the video on screen and no reward earned yet, so each caller decides whether to
    /// watch or close it. The caller disposes the game.
    /// </summary>
    static AdsGame ClaimTapped()
    {
        var game = AdsGame.Launch().RunStartUp();
        game.CompleteToUnlockScreen();
        game.host.Tap(game.unlock.claimBtnOBJ!);
        Assert.True(game.host.RunUntil(() => game.shownAd is { format: AdFormat.Rewarded }, 5f), "no video came");
        return game;
    }

    [Fact]
    public void AVideoWatchedToTheEndPaysTheClaimOnce()
    {
        using var game = ClaimTapped();
        // The reward is earned while the video is still showing, so it has to be closed before the
        // claim's result is checked.
        Assert.True(game.host.RunUntil(() => game.shownAd is { isRewardEarned: true }, 20f));
        game.CloseTheAd();

        Assert.True(game.canvas.isClaimRewardedVideoWatch);
        Assert.Equal("", dontDestroyCanvas.rewardedString);
        Assert.Equal(1, game.analytics.parameters.Count(p => p.Contains("call_back_claim_btn")));
        Assert.Equal(1f, AudioListenerVolume(game));
    }

    [Theory]
    [InlineData(true)]  // the video showed and was closed before its end
    [InlineData(false)] // no video was ready: the request could not show at all
    public void AClaimNotWatchedToTheEndPaysNothingNowOrWhenALaterInterstitialCloses(bool videoReady)
    {
        // Both cases end in the same state, an unpaid claim with its key still set: one closes the
        // video early, the other never gets one.
        using var game = videoReady ? ClaimTapped() : AdsGame.Launch(withoutVideos: true).RunStartUp();
        if (videoReady) game.CloseTheAd();
        else
        {
            game.CompleteToUnlockScreen();
            game.host.Tap(game.unlock.claimBtnOBJ!);
            game.host.RunSeconds(1f);
            Assert.Empty(game.adShows("Rewarded"));
        }
        Assert.False(game.canvas.isClaimRewardedVideoWatch);
        // This leftover key is what makes the second half of the test matter: an interstitial's
        // close handled like a reward would find it and pay.
        Assert.Equal(unlockingScreenScript.ClaimRewardedKey, dontDestroyCanvas.rewardedString);

        // The next interstitial's close must not pay the claim.
        Assert.True(game.host.RunUntil(() => game.ads.ReadyForNextInterstitial, 60f));
        game.runtime.MakeCurrent();
        game.canvas.showDummyAd_inter();
        Assert.True(game.host.RunUntil(() => game.shownAd is { format: AdFormat.Interstitial }, 5f), "no interstitial came");
        game.CloseTheAd();

        Assert.False(game.canvas.isClaimRewardedVideoWatch);
        Assert.Equal(0, game.analytics.parameters.Count(p => p.Contains("call_back_claim_btn")));
        Assert.Equal(0, game.runtime.errorCount);
    }

    [Fact]
    public void ASceneButtonBoundToARewardedAdRunsItsEventOnceTheVideoPays()
    {
        using var game = AdsGame.Launch().RunStartUp();
        var canvas = Engine.Canvas.Create("bonus", 200);
        var button = Engine.GameObject.CreateUI("bonusBtn", canvas.transform);
        button.rectTransform.sizeDelta = new System.Numerics.Vector2(300, 200);
        button.AddComponent<Engine.Image>();
        var adapter = button.AddComponent<RewardedAdAdapter>();
        var paid = 0;
        adapter.OnRewardComplete.AddListener(() => paid++);
        button.AddComponent<Engine.Button>().onClick.AddListener(adapter.CallRewardedAd);

        game.host.Tap(button);
        Assert.True(game.host.RunUntil(() => game.shownAd is { isRewardEarned: true }, 25f));
        // The event runs as soon as the reward is earned, with the video still open; the count
        // after closing shows that the close does not run it again.
        Assert.Equal(1, paid);
        game.CloseTheAd();
        Assert.Equal(1, paid);
    }

    static float AudioListenerVolume(AdsGame game) => game.runtime.audio.masterVolume;
}
