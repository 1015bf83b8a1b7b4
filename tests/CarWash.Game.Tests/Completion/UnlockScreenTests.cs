/*
 * Checks which buttons the unlock screen offers for a level index and a stored claim test, and
 * where they lead. Each test completes a level and runs to 3.45 s, when the screen is up. Odd
 * indexes bring the claim button with a later no-thanks button, except index 1 when the claim test
 * is 2; the even ones tried bring tap to continue. No thanks and tap to continue go on to the
 * timeline, while a claim waits for the ads callback.
 */
using CarWash.Game.Shell;

namespace CarWash.Game.Tests.Completion;

public class UnlockScreenTests
{
    [Theory]
    [InlineData(1, 0, 1f)]
    [InlineData(1, 1, 1f)]
    [InlineData(3, 0, 3f)]
    [InlineData(3, 2, 3f)]     // the remote test only concerns index 1
    [InlineData(5, 0, 3f)]
    [InlineData(7, 0, 3f)]
    [InlineData(9, 0, 3f)]
    public void OddIndexesOfferTheClaimWithALateNoThanks(int index, int claimTest, float noThanksDelay)
    {
        var c = CompletionGame.Launch(index, completed: 0, (PrefKeys.Level2RewardYesNo, claimTest)).Complete().UntilUnlockScreen();
        Assert.True(c.unlock.claimBtnOBJ!.activeSelf);
        Assert.False(c.unlock.tapToContineOBJ!.activeSelf);
        // The screen comes up between 3.3 s and 3.4 s, so up to 0.15 s of the delay is already
        // gone here. For a delay of 3 s the button is checked at 2.95 s at the latest, still
        // hidden, and then 0.3 s later.
        c.host.RunSeconds(noThanksDelay - 0.2f);
        Assert.False(c.unlock.noThanksBtn!.activeSelf);
        c.host.RunSeconds(0.3f);
        Assert.True(c.unlock.noThanksBtn.activeSelf);

        c.host.Tap(c.unlock.noThanksBtn);
        // Events are numbered by completions, not by index: with none before this one, the name is
        // LEVEL_1 for each index tried.
        Assert.Equal(1, c.Count("LEVEL_1", "unlocking_sceen", "no_thanks_clicked"));
        Assert.True(c.panel.timeline_OBJ!.activeSelf);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 2)]         // the remote claim test said no for the second level
    [InlineData(2, 0)]
    [InlineData(8, 0)]
    public void OtherwiseTheScreenOffersTapToContinue(int index, int claimTest)
    {
        var c = CompletionGame.Launch(index, completed: 0, (PrefKeys.Level2RewardYesNo, claimTest)).Complete().UntilUnlockScreen();
        Assert.True(c.unlock.tapToContineOBJ!.activeSelf);
        Assert.False(c.unlock.claimBtnOBJ!.activeSelf);
        // Four seconds outlast the longest delay of the claim variant, 3 s, so the button is
        // absent here and not merely late.
        c.host.RunSeconds(4f);
        Assert.False(c.unlock.noThanksBtn!.activeSelf);
    }

    [Fact]
    public void ClaimWithoutAPayingVideoLeavesTheScreenOpen()
    {
        var c = CompletionGame.Launch(index: 3, completed: 0).Complete().UntilUnlockScreen();
        // The tap reports the click and notes which reward is wanted in rewardedString. Without a
        // video no callback follows, so the screen and its claim button stay and the timeline
        // remains closed.
        c.host.Tap(c.unlock.claimBtnOBJ!);
        c.host.RunSeconds(2f);

        Assert.Equal(1, c.Count("LEVEL_1", "unlocking_sceen", "claim_btn_clicked"));
        Assert.Equal(unlockingScreenScript.ClaimRewardedKey, dontDestroyCanvas.rewardedString);
        Assert.True(c.Logged("no rewarded video"));
        Assert.True(c.unlock.gameObject.activeSelf);
        Assert.True(c.unlock.claimBtnOBJ!.activeSelf);
        Assert.False(c.panel.timeline_OBJ!.activeSelf);
        Assert.False(c.canvas.isClaimRewardedVideoWatch);
    }

    [Fact]
    public void AWatchedClaimSkipsTheNextInterstitialOnce()
    {
        var c = CompletionGame.Launch(index: 1, completed: 1).Complete().UntilUnlockScreen();
        c.host.Tap(c.unlock.claimBtnOBJ!);
        c.unlock.CallBack_ClaimBtnFun();                // the ads service reports the video paid out
        Assert.Equal(1, c.Count("LEVEL_2", "unlocking_sceen", "call_back_claim_btn"));
        Assert.True(c.host.RunUntil(() => c.panel.nextBtn!.activeSelf, 5f));

        c.host.Tap(c.panel.nextBtn!);
        // Pressing next uses up the watched flag: this press asks for no interstitial, and the
        // flag is down again for the next completion.
        Assert.False(c.canvas.isClaimRewardedVideoWatch);
        Assert.False(c.Logged("no interstitial"));

        c.Complete().UntilUnlockScreen();               // the next level: the interstitial is asked for again
        c.host.Tap(c.unlock.tapToContineOBJ!);
        Assert.True(c.host.RunUntil(() => c.panel.nextBtn!.activeSelf, 5f));
        c.host.Tap(c.panel.nextBtn!);
        // The log was still free of this line after the first press, so it must come from the
        // second completion.
        Assert.True(c.Logged("no interstitial"));
    }

    [Fact]
    public void AfterTheRosterWrapsOnlyThatIndexPictureShows()
    {
        // Index and completion count are set apart on purpose: 11 is the last index, while a count
        // of 3 is low enough for the unlock screen to show. Pressing next then wraps the index to
        // 0.
        var c = CompletionGame.Launch(index: 11, completed: 3).Complete().UntilUnlockScreen();
        Assert.True(c.unlock.unlockingScreens[11].activeSelf);
        Assert.True(c.host.RunUntil(() => c.unlock.noThanksBtn!.activeSelf, 4f));
        c.host.Tap(c.unlock.noThanksBtn!);
        Assert.True(c.host.RunUntil(() => c.panel.nextBtn!.activeSelf, 5f));
        c.host.Tap(c.panel.nextBtn!);
        Assert.Equal(0, c.game.Stored(PrefKeys.CurrentLevel));

        c.Complete().UntilUnlockScreen();
        // Comparing the full list of active pictures also proves that picture 11 was switched off
        // again.
        Assert.Equal([0], Enumerable.Range(0, LevelRoster.count).Where(k => c.unlock.unlockingScreens[k].activeSelf));
    }
}
