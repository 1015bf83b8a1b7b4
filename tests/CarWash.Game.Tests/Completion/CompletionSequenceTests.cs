/*
 * Drives the completion sequence of a launched game by simulated time and checks what is on
 * screen, what is stored and which events were reported. Each test launches with chosen
 * preferences, calls Complete to start the sequence at time zero, and then advances the host in
 * steps. Many checks come in pairs just before and just after an expected change, and the steps
 * add up, so changing one duration shifts the checks after it.
 */
using CarWash.Engine;
using CarWash.Game.Shell;

namespace CarWash.Game.Tests.Completion;

public class CompletionSequenceTests
{
    [Fact]
    public void FirstCompletionFliesCoinsPaysUnlocksAndNextAdvancesTheProgress()
    {
        var c = CompletionGame.Launch(index: 0, completed: 0).Complete();
        Assert.True(c.panel.gameObject.activeSelf);
        Assert.False(c.panel.nextBtn!.activeSelf);
        Assert.False(c.panel.timeline_OBJ!.activeSelf);

        // The two checks bracket the start of the flight: no coin may be out at 1.5 s, and the
        // full number must be out at 1.65 s.
        c.host.RunSeconds(1.5f);
        Assert.Equal(0, c.flyingCoins);
        c.host.RunSeconds(0.15f);                          // 1.65 s: the coins are out
        Assert.Equal(OverLayCalling.BucksCoins, c.flyingCoins);

        c.host.RunSeconds(0.9f);                           // 2.55 s
        Assert.Equal(0, c.game.Stored(PrefKeys.CurrentBucks));
        c.host.RunSeconds(0.1f);                           // 2.65 s: paid and stored
        Assert.Equal(dontDestroyCanvas.LevelReward, c.game.Stored(PrefKeys.CurrentBucks));

        c.host.RunSeconds(0.65f);                          // 3.3 s
        Assert.False(c.unlock.gameObject.activeSelf);
        c.host.RunSeconds(0.1f);                           // 3.4 s
        Assert.True(c.unlock.gameObject.activeSelf);
        Assert.True(c.unlock.unlockingScreens[0].activeSelf);
        Assert.True(c.unlock.tapToContineOBJ!.activeSelf);
        Assert.False(c.unlock.claimBtnOBJ!.activeSelf);
        Assert.Equal("50", c.canvas.bucksText!.text);      // the counter has counted up
        Assert.Equal(0, c.flyingCoins);                    // every coin is back in the pool

        c.host.Tap(c.unlock.tapToContineOBJ);
        c.host.Tap(c.unlock.tapToContineOBJ);              // a second tap while it closes counts for nothing
        // The timeline opens on the tap itself, while the unlock screen may take up to 1.1 s more
        // to close.
        Assert.True(c.panel.timeline_OBJ.activeSelf);
        c.host.RunSeconds(1.1f);
        Assert.False(c.unlock.gameObject.activeSelf);
        c.host.RunSeconds(1.2f);                           // 2.3 s after the tap: the item has lit
        Assert.Equal(Color.white, c.panel.MyTimeline[0].item!.color);
        Assert.True(c.panel.MyTimeline[0].item_outline!.activeSelf);
        Assert.NotEqual(Color.white, c.panel.MyTimeline[1].item!.color);
        // The next button waits for the timeline: it is still hidden 2.3 s after the tap and must
        // be up at 3.1 s.
        Assert.False(c.panel.nextBtn.activeSelf);
        c.host.RunSeconds(0.8f);
        Assert.True(c.panel.nextBtn.activeSelf);

        c.host.Tap(c.panel.nextBtn);
        c.host.Step();
        Assert.Equal(1, c.game.Stored(PrefKeys.CurrentLevel));
        Assert.Equal(1, c.game.Stored(PrefKeys.TopLevelNumber));
        Assert.Equal(dontDestroyCanvas.LevelReward, c.game.Stored(PrefKeys.CurrentBucks));
        Assert.Equal(LevelRoster.sceneNames[1], c.game.sceneName);
        Assert.False(c.panel.gameObject.activeSelf);
        // The stored index counts from 0 and the label from 1, so index 1 reads as level 2.
        Assert.Equal("等级 2", c.canvas.LevelBoxNumber!.text);

        string[] expected =
        [
            CompletionGame.Event("LEVEL_1", "unlocking_sceen", "Show"),
            CompletionGame.Event("LEVEL_1", "unlocking_sceen", "TapToContinueClicked"),
            CompletionGame.Event("LEVEL_1", "Next_Btn_Clicked"),
            CompletionGame.Event("LEVEL_2", "Start"),
        ];
        // SkipWhile drops what was reported before the unlock screen showed. From there the list
        // must match exactly, so an extra event, such as a second TapToContinueClicked from the
        // double tap, fails the test, and so does a missing Show, which leaves the list empty.
        Assert.Equal(expected, c.game.analytics.parameters.SkipWhile(p => p != expected[0]));
        Assert.True(c.Logged("no interstitial"));
    }

    [Fact]
    public void SecondStartOfTheSameCompletionPaysNothingMore()
    {
        // The second start comes after 1 s, before the reward is due at about 2.6 s. One reward
        // takes the stored 100 to 150; if both starts paid, it would be 200.
        var c = CompletionGame.Launch(index: 2, completed: 2, (PrefKeys.CurrentBucks, 100)).Complete();
        c.host.RunSeconds(1f);
        c.Complete();
        c.host.RunSeconds(6f);
        Assert.Equal(150, c.game.Stored(PrefKeys.CurrentBucks));
        Assert.True(c.game.Logged(LogLevel.Warning, "already running"));
    }

    [Theory]
    [InlineData(1f)]     // before the reward: nothing paid yet
    [InlineData(3f)]     // after the reward, before the unlock screen
    [InlineData(8f)]     // the next button is up but not pressed
    public void QuittingBeforeNextKeepsTheLevelAndWhatWasPaid(float quitAfter)
    {
        // No tap is made in any case, so the stored level must stay at 3 whenever the game is
        // quit.
        var c = CompletionGame.Launch(index: 3, completed: 3).Complete();
        c.host.RunSeconds(quitAfter);
        // The amount is read instead of fixed because it depends on the quitting time: at 1 s the
        // reward is not yet due, at 3 s it has been paid.
        var paid = c.game.Stored(PrefKeys.CurrentBucks);

        // The second game gets the first one's preference store, so it knows what was stored and
        // nothing else of the first run.
        var relaunched = CompletionGame.Launch(c.game.runtime.prefs);
        Assert.Equal(3, relaunched.game.Stored(PrefKeys.CurrentLevel));
        Assert.Equal(3, relaunched.game.Stored(PrefKeys.TopLevelNumber));
        Assert.Equal(paid, relaunched.game.Stored(PrefKeys.CurrentBucks));
        Assert.Equal(LevelRoster.sceneNames[3], relaunched.game.sceneName);
    }

    [Theory]
    [InlineData(10, true)]   // eleventh completion: no unlock screen or timeline, the picture still shows
    [InlineData(11, true)]
    [InlineData(12, false)]  // thirteenth: no picture either
    [InlineData(30, false)]
    public void LaterCompletionsGoStraightToTheNextButton(int completed, bool picture)
    {
        // The argument counts the completions before this one, so 10 makes this the eleventh. The
        // remainder keeps the index inside a roster of 12: 12 gives index 0 and 30 gives index 6.
        var c = CompletionGame.Launch(index: completed % 12, completed: completed).Complete();
        Assert.Equal(picture, c.panel.levelCountImage!.gameObject.activeSelf);
        // The button must come between 3.3 s and 3.45 s, about when an earlier completion would
        // bring the unlock screen.
        c.host.RunSeconds(3.3f);
        Assert.False(c.panel.nextBtn!.activeSelf);
        c.host.RunSeconds(0.15f);
        Assert.True(c.panel.nextBtn.activeSelf);
        c.host.RunSeconds(3f);
        Assert.False(c.unlock.gameObject.activeSelf);
        Assert.False(c.panel.timeline_OBJ!.activeSelf);
        Assert.Equal(0, c.Count("LEVEL_" + (completed + 1), "unlocking_sceen", "Show"));
    }

    [Theory]
    [InlineData(0, 1, 0, true)]
    [InlineData(2, 2, 0, true)]
    [InlineData(4, 1, 0, true)]
    [InlineData(1, 1, 0, false)]   // odd index
    [InlineData(0, 0, 0, false)]   // the remote test never ran
    [InlineData(0, 1, 1, false)]   // already rated
    public void RateUsIsOfferedOnEvenIndexesUntilRated(int index, int showRatePanel, int rated, bool offered)
    {
        // Ten earlier completions leave out the unlock screen and the timeline, so the next button
        // and the rating offer can be checked at 3.45 s without a tap.
        var c = CompletionGame.Launch(index, completed: 10, (PrefKeys.ShowRatePanel, showRatePanel), (PrefKeys.AlreadyRateUs, rated)).Complete();
        c.host.RunSeconds(3.45f);
        Assert.True(c.panel.nextBtn!.activeSelf);
        Assert.Equal(offered, c.canvas.rateUsPanel!.gameObject.activeSelf);
        Assert.Equal(offered, c.canvas.isAnyPanelOpen);
    }
}
