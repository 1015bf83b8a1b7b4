/*
 * Drives the age panel that a remote setting puts between the splash and the first level.
 * AtTheAgePanel starts a SplashGame with the setting on and runs past the splash; the tests then
 * drag the slider or tap buttons through the headless host and read the canvas, the analytics
 * events and the active scene. The RunSeconds calls after a gesture give the game time to settle
 * before the next check.
 */
using CarWash.Engine;
using CarWash.Game.Scenes;
using CarWash.Game.Shell;

namespace CarWash.Game.Tests.Launching;

public class AgeGateTests
{
    /// <summary>
    /// The loading bar takes about seven seconds; the rest leaves time for the main menu to load
    /// and show the panel.
    /// </summary>
    const float PastTheSplash = 7.8f;

    static SplashGame AtTheAgePanel(bool autoplay = false)
    {
        var game = SplashGame.Launch(agePanelTest: true, autoplay: autoplay);
        game.host.RunSeconds(PastTheSplash);
        game.runtime.MakeCurrent();
        return game;
    }

    [Fact]
    public void TheRemoteTestHoldsTheFirstLevelBackUntilTheAgeIsConfirmed()
    {
        using var game = AtTheAgePanel();
        Assert.Equal(MainMenuScene.Name, game.sceneName);
        Assert.True(game.canvas.isAgePanelShowing);
        Assert.True(game.canvas.isAnyPanelOpen);
        var confirm = game.canvas.ageConfirmBtn!;
        Assert.False(confirm.interactable);

        var slider = game.canvas.ageSlider!;
        // Positions are fractions of the track, and the age shown is that fraction of 100: 0.3
        // reads "30".
        game.host.Drag(game.AlongSlider(slider, 0f), game.AlongSlider(slider, 0.3f), 0.5f);
        Assert.Equal("30", game.canvas.ageText!.text);
        game.host.RunSeconds(0.3f);
        Assert.True(confirm.interactable);

        game.host.Tap(confirm.gameObject);
        Assert.Equal(1, game.Count("Privacy_Policy_Accepted"));
        // The event goes out with the tap, but the level loads only later, so the scene is still
        // the menu here.
        Assert.Equal(MainMenuScene.Name, game.sceneName);
        game.host.Tap(confirm.gameObject);                  // a second tap while it closes changes nothing
        game.host.RunSeconds(0.6f);

        Assert.Equal(LevelRoster.sceneNames[0], game.sceneName);
        Assert.Equal(1, game.Count("Privacy_Policy_Accepted"));
        Assert.Equal(1, game.prefs.GetInt(PrefKeys.AgePanelShowed));
        Assert.False(game.canvas.isAnyPanelOpen);
    }

    [Fact]
    public void AgeZeroKeepsConfirmLockedAndOnlyTheCrossLeaves()
    {
        using var game = AtTheAgePanel();
        var slider = game.canvas.ageSlider!;
        // The finger stays down between the drags, so they form one slide up to 40 and back to 0:
        // a slider that was moved but ends at zero must not unlock confirm.
        game.host.Drag(game.AlongSlider(slider, 0f), game.AlongSlider(slider, 0.4f), 0.3f, release: false);
        game.host.Drag(game.AlongSlider(slider, 0.4f), game.AlongSlider(slider, 0f), 0.3f);
        game.host.RunSeconds(0.5f);
        Assert.Equal("0", game.canvas.ageText!.text);
        Assert.False(game.canvas.ageConfirmBtn!.interactable);
        Assert.False(game.canvas.isAgeDone);                  // the pulses stopped with the slider

        game.Tap("agePanelCloseBtn");
        game.host.RunSeconds(0.6f);
        // Leaving by the cross still leads to the first level, but without the acceptance event.
        Assert.Equal(1, game.Count("USER_AGE", "cross_btn_clicked"));
        Assert.Equal(0, game.Count("Privacy_Policy_Accepted"));
        Assert.Equal(LevelRoster.sceneNames[0], game.sceneName);
    }

    [Fact]
    public void AJumpFromTenToSeventyShowsTheFirstAndLastPictureOnly()
    {
        using var game = AtTheAgePanel();
        var slider = game.canvas.ageSlider!;
        // The press alone puts the slider at 10; the single move to 70 skips the ages between, so
        // the second and third pictures must end at scale 0.
        game.host.PointerDown(game.AlongSlider(slider, 0.1f));
        game.host.RunSeconds(0.2f);
        Assert.Equal("10", game.canvas.ageText!.text);
        game.host.PointerMove(game.AlongSlider(slider, 0.7f));
        game.host.PointerUp(game.AlongSlider(slider, 0.7f));
        game.host.RunSeconds(0.2f);

        Assert.Equal("70", game.canvas.ageText.text);
        Assert.Equal([1f, 0f, 0f, 1f], game.canvas.agesImages.Select(p => p.localScale.X));
        Assert.False(game.canvas.sliderIndicator!.activeSelf);
    }

    [Fact]
    public void SlidingPulsesEveryEighthOfASecondAndPlaysTheScrollerUntilTheSliderRests()
    {
        using var game = AtTheAgePanel();
        var slider = game.canvas.ageSlider!;
        var before = game.host.calls.Of("device", "vibrate").Count();
        game.host.Drag(game.AlongSlider(slider, 0f), game.AlongSlider(slider, 0.5f), 1f, release: false);
        var pulses = game.host.calls.Of("device", "vibrate").Count() - before;
        // One pulse each 0.125 s gives 8 in the one-second drag; the range leaves room for frame
        // timing.
        Assert.InRange(pulses, 7, 10);
        Assert.True(game.canvas.scrollerSound!.isPlaying);

        game.host.PointerUp(game.AlongSlider(slider, 0.5f));
        game.host.RunSeconds(0.5f);
        // Counted half a second after the release; pulses still running would add about 4 in the
        // next half second.
        var rested = game.host.calls.Of("device", "vibrate").Count();
        game.host.RunSeconds(0.5f);
        Assert.Equal(rested, game.host.calls.Of("device", "vibrate").Count());
        Assert.False(game.canvas.scrollerSound.isPlaying);
    }

    [Fact]
    public void TheAutoplayerAnswersTheAgePanelAndPlaysOn()
    {
        using var game = AtTheAgePanel(autoplay: true);
        Assert.True(game.host.RunUntil(() => game.sceneName == LevelRoster.sceneNames[0], 10f), "the autoplayer never got past the age panel");
        Assert.Equal(1, game.Count("Privacy_Policy_Accepted"));
    }

    [Fact]
    public void OnceAnsweredTheAgePanelNeverComesBack()
    {
        var prefs = new PreferenceStore(null, new MemoryLogSink());
        // The flag is stored before Launch, which already loads the first scene. The remote
        // setting stays on, so the stored answer has to win over it.
        prefs.SetInt(PrefKeys.AgePanelShowed, 1);
        using var game = SplashGame.Launch(agePanelTest: true, prefs: prefs);
        game.host.RunSeconds(PastTheSplash);
        Assert.Equal(LevelRoster.sceneNames[0], game.sceneName);
        Assert.False(game.canvas.isAgePanelShowing);
    }
}
