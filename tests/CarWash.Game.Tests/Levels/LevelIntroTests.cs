/*
 * Plays the level intro by taps on a headless game and checks what follows: the arrival, the
 * wash-it and accept buttons, the fade, and the ramp lift that leads into the first rinse. The
 * games come from LevelGame, either as a lone scene without the persistent canvas or through the
 * main menu, which brings it along. Simulated time moves through calls on the host, so an
 * assertion speaks of the moment reached just before it. RunUntil waits for a state, while
 * RunSeconds lets a fixed stretch pass.
 */
using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Shell;

namespace CarWash.Game.Tests.Levels;

public class LevelIntroTests
{
    /// <summary>
    /// Gives two rows per roster scene, false for the scene alone and true for the way through the
    /// main menu, because the fade image has a different owner in each.
    /// </summary>
    public static TheoryData<string, bool> EveryLevelAloneAndFromTheMenu()
    {
        var data = new TheoryData<string, bool>();
        foreach (var name in LevelRoster.sceneNames) { data.Add(name, false); data.Add(name, true); }
        return data;
    }

    [Theory, MemberData(nameof(EveryLevelAloneAndFromTheMenu))]
    public void TappingWashItThenAcceptBringsTheCarOntoTheRaisedRamp(string scene, bool fromMainMenu)
    {
        var game = fromMainMenu ? LevelGame.FromMainMenu(scene) : LevelGame.Alone(scene);
        var director = game.director;
        game.PlayIntro();
        Assert.Equal(1, game.Reported(LevelGame.PlayClicked));

        // The entry: fade, pause, lift and the strip of tasks, then the level waits for its chain.
        game.host.RunSeconds(6f);
        Assert.False(director.lvlMainMenuOBJ_withChar!.activeSelf);
        Assert.Equal(0f, game.rampY);
        // The strip of tasks must be up in the other levels and must stay down in the one flagged
        // Level_12, hence the negation.
        Assert.Equal(!director.Level_12, director.cleaningOptions!.gameObject.activeSelf);
        Assert.False(director.screenFadeImage!.gameObject.activeSelf);

        // Stopped cleanly: nothing more is logged, nothing failed, the wheels rest.
        var logged = game.log.entries.Count;
        // The log count is taken after the entry has settled; three more seconds must add no
        // entry, so a routine that still runs and logs would be caught here.
        game.host.RunSeconds(3f);
        Assert.Equal(logged, game.log.entries.Count);
        Assert.Equal(0, game.runtime.errorCount);
        Assert.False(director.tyre_1!.enabled);
        Assert.False(director.carTyre1_mainMneu!.enabled);
    }

    [Fact]
    public void ArrivingCarDrivesInWithSpinningWheelsAndSettlesBeforeTheButtonShows()
    {
        var game = LevelGame.Alone(LevelRoster.sceneNames[0]);
        var d = game.director;
        var wheel = d.carTyre1_mainMneu!.transform;
        // One second in, the car is still on its way: the wheel has turned and the bubble is at
        // full size, but the button is still hidden.
        game.host.RunSeconds(1f);
        Assert.NotEqual(0f, wheel.localEulerAngles.Z);
        Assert.False(d.washItBtn!.gameObject.activeSelf);
        Assert.Equal(1f, d.sideCharacter_speechDialog!.localScale.X, 3);
        Assert.True(d.hiddenTextMaskAnim!.enabled);
        Assert.Contains(game.host.audio.played, p => p.clipName == SoundNames.EngineDrive && p.loop == false);

        Assert.True(game.host.RunUntil(() => d.washItBtn.gameObject.activeSelf, 3f));
        Assert.Equal(0f, d.carBody_mainMneu!.anchoredPosition.X, 2);
        var stoppedAt = wheel.localEulerAngles.Z;
        // The angle is compared exactly over another half second, since a wheel that still crept
        // would show a car that had not really stopped.
        game.host.RunSeconds(0.5f);
        Assert.Equal(stoppedAt, wheel.localEulerAngles.Z);
        // The suspension tilt went there and back.
        Assert.Equal(0f, d.carBodySuspension_mainMneu!.localEulerAngles.Z, 3);
    }

    [Fact]
    public void IntroWithoutThePersistentCanvasFadesThroughTheScenesOwnImage()
    {
        var game = LevelGame.Alone(LevelRoster.sceneNames[0]);
        var fade = game.director.screenFadeImage!;
        Assert.Equal("screenFadeImage", fade.name);
        // This is the precondition of the test: with no canvas alive, the director has to keep the
        // scene's own fade image.
        Assert.Null(dontDestroyCanvas.instance);

        game.TapWhenPressable(game.director.washItBtn, 5f);
        game.host.Step();
        Assert.True(fade.gameObject.activeSelf);
        Assert.Contains(game.host.audio.played, p => p.clipName == SoundNames.Click);
        // The accept button comes up behind the fade, so the test waits for it and only then
        // expects the wash-it button to be gone.
        Assert.True(game.host.RunUntil(() => game.director.acceptBtn!.gameObject.activeSelf, 3f));
        Assert.False(game.director.washItBtn!.gameObject.activeSelf);
        Assert.Equal(0, game.runtime.errorCount);
    }

    [Fact]
    public void IntroUnderTheCanvasBorrowsItsFadeAndHidesItsTopBar()
    {
        var game = LevelGame.FromMainMenu(LevelRoster.sceneNames[0]);
        var canvas = dontDestroyCanvas.instance!;
        game.host.Step();
        // Same instance, not just an equal look: the director must fade through the canvas's
        // image, which takes the place of the scene's own.
        Assert.Same(canvas.transitionScreen, game.director.screenFadeImage);
        Assert.True(canvas.levelBox!.activeSelf);

        game.TapWhenPressable(game.director.washItBtn, 5f);
        // The top bar is still up before the tap, so its absence after this wait is owed to the
        // intro having moved on.
        game.host.RunSeconds(1.1f);
        Assert.False(canvas.levelBox.activeSelf);
        Assert.Equal(1, game.host.audio.played.Count(p => p.clipName == SoundNames.Click));
    }

    [Fact]
    public void WashItAnswersOnlyTheFirstTap()
    {
        var game = LevelGame.Alone(LevelRoster.sceneNames[0]);
        var washIt = game.director.washItBtn!;
        game.TapWhenPressable(washIt, 5f);
        // This tap goes straight to the host, without waiting for the button to be pressable,
        // because by now the button may rightly refuse it. A second answer would show as a second
        // click sound.
        game.host.Tap(washIt.gameObject);
        game.host.RunSeconds(3f);
        Assert.Equal(1, game.host.audio.played.Count(p => p.clipName == SoundNames.Click));
        Assert.True(game.director.acceptBtn!.gameObject.activeSelf);
    }

    [Fact]
    public void RampWaitsHalfASecondAfterTheEntryStartsBeforeItLifts()
    {
        var game = LevelGame.Alone(LevelRoster.sceneNames[0]);
        var d = game.director;
        game.PlayIntro();
        // The intro object going inactive marks the start of the entry; the pause is measured from
        // that frame.
        Assert.True(game.host.RunUntil(() => !d.lvlMainMenuOBJ_withChar!.activeSelf, 2f));
        var entryStart = game.runtime.time.time;
        var lowered = game.rampY;
        Assert.True(game.host.RunUntil(() => game.rampY != lowered, 1f));
        // The lift is noticed only after a whole frame has run, so up to two frames beyond the
        // pause are allowed, but not a moment less than the pause itself.
        Assert.InRange(game.runtime.time.time - entryStart, GameController.EntryPauseSeconds, GameController.EntryPauseSeconds + 2 * HeadlessHost.FrameTime);
        Assert.Equal(0f, d.carObj!.anchoredPosition.X);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RampLiftsAndTheLevelGoesOnWithOrWithoutItsSound(bool hasRampSound)
    {
        // The sound is removed through alter, which runs after the scene is built and before its
        // first frame, so the director never plays a frame with it.
        var game = LevelGame.Alone(LevelRoster.sceneNames[0], alter: d => { if (!hasRampSound) RemoveRampSound(d); });
        game.PlayIntro();
        game.host.RunSeconds(6f);
        Assert.Equal(0f, game.rampY);
        Assert.True(game.director.cleaningOptions!.gameObject.activeSelf);
        // The first rinse having begun proves that the missing sound did not stop the steps that
        // come after the lift.
        Assert.Equal(1, game.Reported(LevelGame.FirstRinseStarted));
        Assert.Equal(hasRampSound, game.host.audio.played.Any(p => p.clipName == SoundNames.HydraulicUp));
        Assert.Equal(0, game.runtime.errorCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void CarComingBackForWashingIsLiftedWithOrWithoutTheRampSound(bool hasRampSound)
    {
        var game = LevelGame.Alone(LevelRoster.sceneNames[0], alter: d => { if (!hasRampSound) RemoveRampSound(d); });
        var d = game.director;
        game.PlayIntro();
        game.host.RunSeconds(6f);
        // No repair chain exists yet to hand the car over: start the exit as one would, from a lowered ramp.
        d.CarRamp!.anchoredPosition = new Vector2(0f, -100f);
        d.moveCarOutOfSceneAfterRepairing();
        // A negative X shows the car has left and re-entered from the left; without this wait the
        // test could not tell a return from a car that never moved.
        Assert.True(game.host.RunUntil(() => d.carObj!.anchoredPosition.X < 0f, 3f), "the car never came back from the left");
        // The count has to reach 2: the normal entry reported the first start, and the returning
        // car reports the second.
        Assert.True(game.host.RunUntil(() => game.Reported(LevelGame.FirstRinseStarted) == 2, 8f), "the washing chain never started");
        Assert.Equal(0f, game.rampY);
        Assert.Equal(0f, d.carObj!.anchoredPosition.X);
        Assert.True(d.washing_bg!.activeSelf);
        Assert.Equal(0, game.runtime.errorCount);
    }

    static void RemoveRampSound(GameController d)
    {
        // The director's reference is cleared as well as the object destroyed, so the director
        // meets a plain null and not a destroyed object.
        GameObject.Destroy(d.hydrolicRampSound);
        d.hydrolicRampSound = null;
    }
}
