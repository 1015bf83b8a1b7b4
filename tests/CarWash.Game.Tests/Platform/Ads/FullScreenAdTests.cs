/*
 * Follows full-screen ads from show to close: when the close button appears, when a reward is
 * paid, and what happens to the game underneath. ShowLoaded brings the ad up, RunSeconds lets the
 * watching time pass, and TapClose ends it, throwing if the button is not there yet. While an ad
 * is up the game's time scale is 0, so the ad's own timing has to run on real time. The rig stores
 * time scale and volume with each event, which lets a test see the state a listener would have
 * met.
 */
using CarWash.Engine;
using CarWash.Game.Platform;

namespace CarWash.Game.Tests.Platform.Ads;

public class FullScreenAdTests
{
    [Theory]
    [InlineData(16f, 1)]
    [InlineData(4f, 0)]
    public void ARewardedVideoPaysOnceWhenWatchedToItsEndAndNothingWhenClosedEarly(float watchSeconds, int rewards)
    {
        var rig = new AdRig();
        rig.ShowLoaded(AdFormat.Rewarded);
        // The reward is due after 15 s and the close button comes at about 3 s. So 16 s earns the
        // reward, while 4 s is late enough to close but too early to be paid.
        rig.host.RunSeconds(watchSeconds);
        rig.TapClose();
        rig.host.RunSeconds(1f);

        var kinds = rig.Kinds(AdFormat.Rewarded).ToList();
        Assert.Equal(rewards, kinds.Count(k => k == AdEventKind.RewardEarned));
        Assert.Equal(1, kinds.Count(k => k == AdEventKind.Closed));
        // The reward has to come before Closed, so that a listener acting on Closed already knows
        // whether it was earned.
        if (rewards > 0) Assert.True(kinds.IndexOf(AdEventKind.RewardEarned) < kinds.IndexOf(AdEventKind.Closed));
        Assert.Null(rig.closeButton);
        Assert.False(rig.primary.IsReady(AdFormat.Rewarded));
    }

    [Fact]
    public void TheRewardedCountdownRunsOnRealTimeWhileTheGameIsStopped()
    {
        var rig = new AdRig();
        rig.ShowLoaded(AdFormat.Rewarded);
        Assert.Equal(0f, rig.runtime.time.timeScale);
        Assert.Equal("Reward in 15", GameObject.Find("AdCountdown")!.GetComponent<Text>()!.text);
        Assert.Null(rig.closeButton);

        rig.host.RunSeconds(3.1f);
        Assert.NotNull(rig.closeButton);
        // After 3.1 s about 11.9 s are left, and the text reads 12: the countdown rounds up. The
        // next 12 s bring the total to 15.1 s, just past the end.
        Assert.Equal("Reward in 12", GameObject.Find("AdCountdown")!.GetComponent<Text>()!.text);
        rig.host.RunSeconds(12f);
        Assert.Equal("Reward earned!", GameObject.Find("AdCountdown")!.GetComponent<Text>()!.text);
    }

    [Theory]
    [InlineData(AdFormat.Interstitial, 5f)]
    [InlineData(AdFormat.AppOpen, 2f)]
    public void TheCloseButtonAppearsOnlyAfterTheAdsWatchingTime(AdFormat format, float closableAfter)
    {
        var rig = new AdRig();
        rig.ShowLoaded(format);
        // Looks 0.2 s before the button is due and, after the 0.4 s below, about 0.2 s after it.
        rig.host.RunSeconds(closableAfter - 0.2f);
        Assert.Null(rig.closeButton);
        // A tap where the button will be does nothing yet.
        rig.host.Tap(new Vector2(rig.runtime.screen.width - 30, rig.runtime.screen.height - 30));
        Assert.DoesNotContain(AdEventKind.Closed, rig.Kinds(format));

        rig.host.RunSeconds(0.4f);
        rig.TapClose();
        Assert.Contains(AdEventKind.Closed, rig.Kinds(format));
    }

    [Fact]
    public void WhileAnAdIsUpTheGameIsStoppedAndSilentAndGetsBackItsOwnValuesBeforeClosedIsRaised()
    {
        var rig = new AdRig();
        // Values other than 1 are used so that a close which merely reset both to full would fail
        // the test.
        rig.runtime.time.timeScale = 0.5f;
        rig.runtime.audio.masterVolume = 0.8f;
        rig.ShowLoaded(AdFormat.Interstitial);

        Assert.Equal(0f, rig.runtime.time.timeScale);
        Assert.Equal(0f, rig.runtime.audio.masterVolume);
        var opened = rig.heard.Single(h => h.e.kind == AdEventKind.Opened);
        // Taken from the event record, not the current state: the game was already stopped and
        // silent when Opened was raised.
        Assert.Equal((0f, 0f), (opened.timeScale, opened.volume));

        rig.host.RunSeconds(5.5f);
        rig.TapClose();
        var closed = rig.heard.Single(h => h.e.kind == AdEventKind.Closed);
        // The listener of Closed already sees the restored values, so it can change them without
        // the ad overwriting them afterwards.
        Assert.Equal((0.5f, 0.8f), (closed.timeScale, closed.volume));
        Assert.Equal((0.5f, 0.8f), (rig.runtime.time.timeScale, rig.runtime.audio.masterVolume));
        Assert.Contains(rig.host.audio.played, p => p.clipName == SoundNames.Click);
    }

    [Fact]
    public void AFullScreenAdKeepsTheFingerFromTheGameUntilItIsClosed()
    {
        var rig = new AdRig();
        // This first tap proves the button can be reached, so a count that stays at 1 below means
        // the ad blocked the taps.
        rig.host.Tap(rig.gameButton.gameObject);
        Assert.Equal(1, rig.gameClicks);

        rig.ShowLoaded(AdFormat.Interstitial);
        rig.host.Tap(rig.gameButton.gameObject);
        rig.host.RunSeconds(5.5f);
        // Tapped again once the ad can be closed: only the close button ends it, not a tap
        // elsewhere.
        rig.host.Tap(rig.gameButton.gameObject);
        Assert.Equal(1, rig.gameClicks);

        rig.TapClose();
        rig.host.Tap(rig.gameButton.gameObject);
        Assert.Equal(2, rig.gameClicks);
    }

    [Fact]
    public void EveryShowAndCloseIsLoggedAndRecordedAsAnAdsCall()
    {
        var rig = new AdRig();
        rig.ShowLoaded(AdFormat.Interstitial);
        rig.host.RunSeconds(5.5f);
        rig.TapClose();

        Assert.Equal(new[] { "show", "close" }, rig.host.calls.Of("ads").Where(c => c.operation is "show" or "close").Select(c => c.operation));
        Assert.True(rig.Logged("ads: show Primary Interstitial placement=test_placement"));
        // An interstitial pays nothing, hence rewarded=False even though it was watched to its
        // closing time.
        Assert.True(rig.Logged("ads: close Primary Interstitial placement=test_placement rewarded=False"));
    }

    [Fact]
    public void TheAdStaysUpAcrossASceneLoad()
    {
        var rig = new AdRig();
        rig.runtime.scenes.Register("next", _ => new GameObject("next_scene"));
        rig.ShowLoaded(AdFormat.Interstitial);
        // The scene changes while the ad is open; its timer and close button must both survive for
        // TapClose to work.
        rig.runtime.scenes.LoadScene("next");
        rig.host.RunSeconds(5.5f);
        rig.TapClose();
        Assert.Contains(AdEventKind.Closed, rig.Kinds(AdFormat.Interstitial));
    }
}
