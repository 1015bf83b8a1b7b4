/*
 * Plays the SUV's level twice to check its pump and automatic wash. The first test lets the
 * autoplayer go from the main menu to the level's completion, sampling the progress bar as it runs
 * and then comparing the reported steps with the expected order. The second starts the level alone
 * and taps the pump by hand, because it needs control over the timing of the strokes. Both read
 * their results from the director's state and the recorded analytics.
 */
using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Scenes.Levels;
using CarWash.Game.Tests.Levels;
using CarWash.Game.Tests.WashFlow;

namespace CarWash.Game.Tests.WashStations;

/// <summary>The SUV's level: the pump at the flat tyre, then the automatic wash, played through the input layer.</summary>
public class AutoWashLevelTests
{
    /// <summary>
    /// The limit handed to RunUntil for the whole level; reaching it fails the test.
    /// </summary>
    const float LevelSeconds = 150f;
    const string Pump = GameController.AirPumpStep;

    [Fact]
    public void TheSuvIsPumpedUpThenWashedRinsedScrubbedRinsedAndDriedAndTheLevelCompletes()
    {
        var game = LevelGame.FromMainMenu(Level5AutoWash.Name, autoplay: true);
        var d = game.director;
        float? lastFill = null;
        Image? lastBar = null;
        var fastest = 0f;
        var levelDone = false;
        Assert.True(game.host.RunUntil(() =>
        {
            // The bar the director moves never rises faster than 0.3 a second, whatever the tools report.
            var armed = !d.isTaskComplete_forUpdate;
            // A rise is measured only between two samples of the same bar with the check armed in
            // both; a change of bar or a disarmed stretch would otherwise pass for a jump.
            if (armed && d.generalProgressFiller == lastBar && lastFill is { } before)
                fastest = Math.Max(fastest, d.generalProgressFiller!.fillAmount - before);
            lastBar = armed ? d.generalProgressFiller : null;
            lastFill = armed ? d.generalProgressFiller?.fillAmount : null;
            // A tool step is nested under its level tag and closes with two braces, so a Complete
            // closed with one brace is the level's own.
            levelDone = game.analytics.parameters.Any(p => p.EndsWith("\":\"Complete\"}") && !p.EndsWith("}}"));
            return levelDone;
        }, LevelSeconds), "the level never completed");

        // The water hoses appear twice: first as bottom_water_hozes, then as water_tool, the name
        // they are given when the rollers finish.
        Assert.Equal(new[]
        {
            (Pump, "Start"), (Pump, GameController.PipeClickedState), (Pump, "Complete"),
            ("bottom_water_hozes", "Start"), ("bottom_water_hozes", "Complete"),
            ("bottom_soap_hozes", "Start"), ("bottom_soap_hozes", "Complete"),
            ("rollers_tool", "Start"), ("rollers_tool", "Complete"),
            ("water_tool", "Start"), ("water_tool", "Complete"),
            ("dryer_tool", "Start"), ("dryer_tool", "Complete"),
        }, WashSteps.Reported(game));
        var step = GameController.AutoWashFillPerSecond * HeadlessHost.FrameTime;
        // The lower bound matters as much as the upper: it shows the bar really reached its top
        // speed, so a bar that hardly moved cannot pass.
        Assert.InRange(fastest, step * 0.9f, step + 1e-5f);
        Assert.True(d.isSoapCleaned_lvl5);
        Assert.True(d.rollersTool!.isRollerDone);
        Assert.True(game.host.RunUntil(() => game.rampY == GameController.RampDownY, 3f), "the ramp never came down");
        Assert.Equal(0, game.runtime.errorCount);
    }

    [Fact]
    public void FiveStrokesCompleteThePumpOnItsTargetEachWaitingForTheLastAndTheCarRisesOffTheFlatTyre()
    {
        var game = LevelGame.Alone(Level5AutoWash.Name);
        var d = game.director;
        // Read before the first stroke, as the base for the lift checked at the end.
        var sag = d.carObj_forSuspension!.localEulerAngles.Z;
        game.PlayIntro();
        game.TapWhenPressable(d.pipeAttachBtn!.GetComponent<Button>(), 20f);
        var handle = d.pipeHandleBtn!.GetComponent<Button>()!;
        for (var stroke = 1; stroke <= 4; stroke++)
        {
            // Waits for the handle to accept a tap again, so one turn of the loop is one stroke.
            game.TapWhenPressable(handle, 5f);
            // A tap during the stroke is not a second stroke.
            game.host.Tap(handle.gameObject);
            Assert.Equal(stroke * GameController.PumpStrokeFill, d.currentFillingAmount, 4);
        }
        // Four strokes leave the bar at 0.8, and waiting alone must not complete the pump.
        game.host.RunSeconds(5f);
        Assert.Equal(0, game.Reported(WashSteps.Of(game, Pump, "Complete")));
        Assert.Equal(0.8f, d.generalProgressFiller!.fillAmount, 3);

        game.TapWhenPressable(handle, 5f);
        var tapped = game.runtime.time.time;
        Assert.True(game.host.RunUntil(() => game.Reported(WashSteps.Of(game, Pump, "Complete")) == 1, 2f), "the fifth stroke did not complete the pump");
        // Completion comes a fixed delay plus the rig's own duration after the fifth tap, give or
        // take 0.05 s.
        Assert.InRange(game.runtime.time.time - tapped, GameController.RigDelay + GameController.RigSeconds - 0.05f, GameController.RigDelay + GameController.RigSeconds + 0.05f);
        Assert.False(handle.interactable);
        Assert.Null(d.generalProgressFiller);
        Assert.True(d.myLevelProgression[0].progressionTick!.activeSelf);
        // A stroke lifts the car by 0.8 degrees, so five bring it 4 degrees up from its sag.
        Assert.Equal(sag + 5 * 0.8f, d.carObj_forSuspension.localEulerAngles.Z, 2);

        // The pump leaves, the tyre is round again and the water hoses come up for the first pass.
        Assert.True(game.host.RunUntil(() => d.bottomWaterHozes!.enabled, 6f), "the water hoses never started");
        Assert.Same(d.cleanTyre, d.tyreWithSkin!.sprite);
        Assert.Equal(Vector3.One, d.bg_main_object!.localScale);
        Assert.Equal(0, game.runtime.errorCount);
    }
}
