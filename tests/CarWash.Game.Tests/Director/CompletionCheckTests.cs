/*
 * Runs the director's completion check against a recording tool and verifies what follows when the
 * progress bar passes that tool's threshold: effects, colliders, drag lock, clean-up calls and the
 * next chain step. Each test puts a ToolProbe in a DirectorRig, arms the check by setting
 * isTaskComplete_forUpdate to false, and scrubs the probe's mark, which raises the fill target so
 * the bar climbs until the flag turns true. A second task on the same rig must be armed again. The
 * chain step comes later, by a delayed call that ChainStepWatch notes with its time.
 */
using CarWash.Engine;
using CarWash.Game.Director;

namespace CarWash.Game.Tests.Director;

public class CompletionCheckTests
{
    /// <summary>
    /// Left and Right serve two columns of the rows, the tyre being brushed and the collider
    /// switched off. None matches no collider, so all three must stay enabled.
    /// </summary>
    const string Body = "body", Left = "left", Right = "right", None = "none";
    /// <summary>
    /// World units per second. With the rig's filler speed of 0.5 the bar gains 0.6 per second,
    /// about 0.01 in a frame of 1/60 s, so a full bar takes under two seconds of the ten allowed.
    /// </summary>
    const float FingerSpeed = 1.2f;
    /// <summary>With the rig's filler speed the bar moves this much per frame at <see cref="FingerSpeed"/>.</summary>
    const float BarStep = FingerSpeed * 0.5f * HeadlessHost.FrameTime;

    /// <summary>tool field, tyre phase, fires above, next step, delay, bar's end fill, collider switched off, drag locked, bar hidden by</summary>
    public static TheoryData<string, string, float, string, float, float, string, bool, string?> Rows => new()
    {
        { "spunchTool", "", 0.9f, nameof(GameController.stopSpunchToolWorking), 1f, 1f, Body, true, "hideProgressionbar" },
        { "brushTool", Left, 0.47f, nameof(GameController.stopBrushToolWorking), 1f, 0.5f, Left, true, null },
        { "brushTool", Right, 0.92f, nameof(GameController.zoomOutTheCamera_afterBrushTool), 1f, 1f, Right, true, null },
        { "HeatGunTool", "", 0.94f, nameof(GameController.heatGunFuctionalityDone), 0.25f, 1f, None, true, "hideProgressionbar" },
        { "bodyFillerTool", "", 0.9f, nameof(GameController.stopBodyFillerToolFunctionality_startRaigmarTool), 1f, 1f, None, true, "hideProgressionbar" },
        { "soapTool", "", 0.9f, nameof(GameController.stopSoapToolFunctionality_startWashing), 1f, 1f, Body, true, "hideProgressionbar" },
        { "raigmarTool", "", 0.9f, nameof(GameController.stopRaigmarToolFunctionality_startpainting), 1f, 1f, None, true, "hideProgressionbar" },
        { "paintingTool", "", 0.9f, nameof(GameController.stopCarPainting_startPolishingNow), 1f, 1f, None, true, "hideProgressionbar" },
        { "washTool_initial", "", 0.9f, nameof(GameController.startSoapFunctionality_afterInitialWashing), 1f, 1f, Body, true, "hideProgressionbar" },
        { "washTool", "", 0.9f, nameof(GameController.stopWashingToolFunctionality_startRimsFunctionality), 1f, 1f, Body, true, "hideProgressionbar" },
        { "polishingTool", "", 0.9f, nameof(GameController.polishingToolCompleted_level3Completed), 1f, 1f, Body, true, "hideProgressionbar" },
        { "Hammer_Tool", "", 0.98f, nameof(GameController.HammerFunctionalityDone), 1f, 1f, None, true, "hideProgressionbar" },
        { "blore_Tool", "", 0.99999f, nameof(GameController.bloreFunctionalityEnd_WashingStartNow), 1f, 1f, Body, true, "hideProgressionbar" },
        { "bottomWaterHozes", "", 0.95f, nameof(GameController.bottomWaterHozeDone_NowStartSoap), 1f, 1f, None, false, "hideProgression" },
        { "BottomSoapHozes", "", 0.95f, nameof(GameController.soapHozesWorkDone_NowStartWashing), 1f, 1f, None, false, null },
        { "Dryer_Tool", "", 0.9f, nameof(GameController.dryerFunctionalityDoneFor_InteriorLevel), 1f, 1f, Body, true, "hideProgressionbar" },
    };

    /// <summary>
    /// Each row runs on a fresh rig with no Level_n flag set. An empty tyre phase leaves both tyre
    /// flags false, and only the brush rows set one.
    /// </summary>
    [Theory, MemberData(nameof(Rows))]
    public void TaskEndsJustAboveItsThresholdAndTheRealChainGoesOnByNameAfterTheDelay(
        string field, string tyre, float threshold, string nextStep, float delay, float endFill, string colliderOff, bool locksDrag, string? hiddenBy)
    {
        var rig = new DirectorRig();
        var tool = rig.AddTool(field);
        tool.isLeftTyre = tyre == Left;
        tool.isRightTyre = tyre == Right;
        rig.Arm();

        var fillBefore = 0f;
        // The callback stores the fill before each frame, so when the scrub ends fillBefore holds
        // the value from just before the frame that completed the task.
        Assert.True(rig.Scrub(FingerSpeed, () => rig.director.isTaskComplete_forUpdate, 10f, () => fillBefore = rig.bar.fillAmount), "the task never ended");
        var firedAt = rig.runtime.time.time;
        // Completion must come in the first frame that passes the threshold. For the sponge at 0.9
        // the fill one frame earlier lies between about 0.89 and 0.9; the extra 1e-4 absorbs float
        // rounding.
        Assert.InRange(fillBefore, threshold - BarStep - 1e-4f, threshold);
        Assert.Equal(1, rig.PlayedCount(SoundNames.TaskComplete));
        Assert.True(rig.director.taskCompletionParticles!.isPlaying);
        Assert.Equal(locksDrag, rig.director.restrict2DDragMovement);
        Assert.Equal(colliderOff != Body, rig.body.enabled);
        Assert.Equal(colliderOff != Left, rig.leftTyre.enabled);
        Assert.Equal(colliderOff != Right, rig.rightTyre.enabled);
        // The filter ignores the tool's other clean-up calls, and comparing whole lists also
        // catches a bar that is hidden twice.
        Assert.Equal(hiddenBy == null ? [] : [hiddenBy], tool.calls.Where(c => c is "hideProgressionbar" or "hideProgression"));

        // Disarmed: more work no longer moves the bar, which ends where the completion put it.
        rig.Scrub(FingerSpeed, () => false, 0.7f);
        Assert.Equal(endFill, rig.bar.fillAmount, 4);

        rig.Release();
        // The heat gun's 0.25 s delay already runs out during the 0.7 s scrub above. That does no
        // harm, because the check below uses the time noted by the watch, not the time at which
        // this wait ends.
        Assert.True(rig.host.RunUntil(() => rig.steps.reached.Count > 0, delay + 1f), $"{nextStep} was never called");
        var (step, at) = Assert.Single(rig.steps.reached);
        Assert.Equal(nextStep, step);
        // One frame of slack either way, since the watch polls once per frame and firedAt is read
        // between frames.
        Assert.InRange(at - firedAt, delay - HeadlessHost.FrameTime, delay + HeadlessHost.FrameTime);
        Assert.Equal(0, rig.runtime.errorCount);
    }

    /// <summary>
    /// The left phase ends above 0.47 and sets the bar to 0.5; the right phase carries on from
    /// there to 0.92.
    /// </summary>
    [Fact]
    public void LeftTyreHandsTheHalfFullBarToTheRightTyre()
    {
        var rig = new DirectorRig();
        var brush = rig.AddTool("brushTool");
        brush.isLeftTyre = true;
        rig.Arm();
        rig.Scrub(FingerSpeed, () => rig.director.isTaskComplete_forUpdate, 10f);
        Assert.False(brush.isLeftTyre);
        // The event is expected under LEVEL_1 although the rig's default level 0 sets no Level_n
        // flag.
        Assert.Contains("{\"LEVEL_1\":{\"brush_tool\":\"left_tyre_cleaned\"}}", rig.analytics.parameters);

        // The chain switches to the right tyre on the same bar and the same target, without resetting either.
        rig.host.RunSeconds(0.6f);
        // The 0.6 s above is shorter than the 1 s delay before stopBrushToolWorking, so the tyre
        // flag is set here by the test and not by the chain.
        brush.isRightTyre = true;
        rig.Arm();
        Assert.Equal(0.5f, rig.bar.fillAmount, 4);
        var fillBefore = 0f;
        // The probe's only mark was used up in the left phase. The bar still climbs because the
        // target stayed at 1 and the finger's movement supplies the speed.
        rig.Scrub(FingerSpeed, () => rig.director.isTaskComplete_forUpdate, 10f, () => fillBefore = rig.bar.fillAmount);
        Assert.InRange(fillBefore, 0.92f - BarStep - 1e-4f, 0.92f);
        Assert.False(brush.isRightTyre);
        Assert.Contains("{\"LEVEL_1\":{\"brush_tool\":\"right_tyre_cleaned\"}}", rig.analytics.parameters);
        Assert.Contains("enableMaskForWorkingObjects_Tween_FadeOut", brush.calls);
    }

    /// <summary>
    /// The mark raised the target to 1, and completion must bring it back to 0 in the same frame,
    /// while the bar itself is left full.
    /// </summary>
    [Fact]
    public void HammerResetsTheTargetSoTheNextStrikeStartsFromNothing()
    {
        var rig = new DirectorRig();
        rig.AddTool("Hammer_Tool");
        rig.Arm();
        rig.Scrub(FingerSpeed, () => rig.director.isTaskComplete_forUpdate, 10f);
        Assert.Equal(0f, rig.director.currentFillingAmount);
    }

    /// <summary>
    /// The water hoses have two possible next steps. With isSoapCleaned_lvl5 unset they go on to
    /// the soap, as in the rows above; here the soap hoses finish first and set it, so the dryer
    /// follows instead.
    /// </summary>
    [Fact]
    public void AutoWashWaterHosesGoToTheDryerOnceTheSoapHosesAreDone()
    {
        var rig = new DirectorRig();
        var soap = rig.AddTool("BottomSoapHozes");
        rig.Arm();
        rig.Scrub(FingerSpeed, () => rig.director.isTaskComplete_forUpdate, 10f);
        Assert.True(rig.director.isSoapCleaned_lvl5);
        Assert.False(soap.enabled);
        // Hose sets get their own clean-up calls, and for the soap hoses no call to hide the bar
        // is among them.
        Assert.Equal(new[] { "stopTheToolsWorking", "spritesToFade_IN_AfterWorkDone_FUN" }, soap.calls);
        rig.Release();

        // The full bar ends the water hoses' pass as soon as the check is armed for them.
        rig.host.RunSeconds(1.2f);
        var water = rig.AddTool("bottomWaterHozes");
        rig.Arm();
        // One frame without a finger is enough, because the bar left at 1 by the soap hoses is
        // already above the water hoses' 0.95.
        rig.host.Step();
        Assert.True(rig.director.isTaskComplete_forUpdate);
        Assert.False(water.enabled);
        rig.host.RunSeconds(1.1f);
        // The expected order matters: the 1.2 s wait let the soap's step run before the water
        // hoses were armed.
        Assert.Equal(new[] { nameof(GameController.soapHozesWorkDone_NowStartWashing), nameof(GameController.bottomWaterHozeDone_NowStart_Dryer) }, rig.steps.reached.Select(s => s.step));
    }

    /// <summary>tool field, level, the tool's clean-up calls in order</summary>
    public static TheoryData<string, int, string[]> CleanUps => new()
    {
        { "spunchTool", 1, ["spritesToShowOnCompletion_Fun", "spritesToHideOnCompletion_Fun", "enableMaskForWorkingObjects_Tween_FadeOut", "hideProgressionbar"] },
        { "spunchTool", 10, ["SetActiveFalse_ObjsAfterTaskComplete", "objectsToShowDirectOnCompletion_fun", "removeThisToolData", "hideProgressionbar"] },
        { "HeatGunTool", 3, ["SetActiveFalse_ObjsAfterTaskComplete", "hideProgressionbar", "heatGunProcessDone"] },
        { "soapTool", 9, ["enableMaskForWorkingObjects", "enableMaskForWorkingObjects_Tween", "spritesToShowOnCompletion_Fun", "spritesToHideOnCompletion_Fun", "hideProgressionbar"] },
        { "soapTool", 1, ["enableMaskForWorkingObjects", "enableMaskForWorkingObjects_Tween", "spritesToShowOnCompletion_Fun", "hideProgressionbar"] },
        { "raigmarTool", 3, ["spritesToShowOnCompletion_Fun", "spritesToHideOnCompletion_Fun", "enableMaskForWorkingObjects", "SetActiveFalse_ObjsAfterTaskComplete", "removeThisToolData", "hideProgressionbar"] },
        { "paintingTool", 12, ["spritesToShowOnCompletion_Fun", "spritesToHideOnCompletion_Fun", "enableMaskForWorkingObjects", "hideProgressionbar", "SetActiveFalse_ObjsAfterTaskComplete"] },
        { "polishingTool", 10, ["SetActiveFalse_ObjsAfterTaskComplete", "hideProgressionbar"] },
    };

    /// <summary>
    /// The scrub stops on completion, before the delayed chain step can run, so the list holds just
    /// the calls made by the check itself. They are compared in order: the soap tool, for example,
    /// also hides sprites on level 9 but not on level 1.
    /// </summary>
    [Theory, MemberData(nameof(CleanUps))]
    public void EachLevelCleansTheToolUpItsOwnWay(string field, int level, string[] expected)
    {
        var rig = new DirectorRig(level);
        var tool = rig.AddTool(field);
        rig.Arm();
        Assert.True(rig.Scrub(FingerSpeed, () => rig.director.isTaskComplete_forUpdate, 10f));
        Assert.Equal(expected, tool.calls);
    }

    [Fact]
    public void TwoToolsFinishingInTheSameFrameBothEnd()
    {
        var rig = new DirectorRig();
        rig.AddTool("soapTool");
        var sponge = rig.AddTool("spunchTool");
        // With its own mark the sponge would report a second unit of work and raise the target
        // twice.
        sponge.marks.Clear();   // one mark between them: the soap's
        rig.Arm();
        rig.Scrub(FingerSpeed, () => rig.director.isTaskComplete_forUpdate, 10f);
        rig.Release();
        rig.host.RunSeconds(1.1f);
        // Both steps run in the same frame; the watch sees them together.
        Assert.Equal(new[] { nameof(GameController.stopSoapToolFunctionality_startWashing), nameof(GameController.stopSpunchToolWorking) }, rig.steps.reached.Select(s => s.step).Order());
        // Exact float equality works here because the watch stamps both steps in one Update, with
        // the same Time.time.
        Assert.Single(rig.steps.reached.Select(s => s.time).Distinct());
    }

    /// <summary>
    /// The check stays armed while the bar heads past the sponge's 0.9, so the inactive tool object
    /// is what must hold the completion back.
    /// </summary>
    [Fact]
    public void ToolThatIsNotShownDoesNotEndItsTask()
    {
        var rig = new DirectorRig();
        var sponge = rig.AddTool("spunchTool");
        rig.Arm();
        rig.Scrub(FingerSpeed, () => rig.bar.fillAmount >= 0.5f, 5f);
        sponge.gameObject.SetActive(false);
        rig.Scrub(FingerSpeed, () => rig.bar.fillAmount >= 1f, 5f);
        rig.host.RunSeconds(0.5f);
        Assert.False(rig.director.isTaskComplete_forUpdate);
        Assert.Equal(0, rig.PlayedCount(SoundNames.TaskComplete));
    }
}
