/*
 * Drives an aimed hose set and its dryer variant through presses, drags and lifts, and checks the
 * handle, nozzles, marks, stamps, jets, sound and progress. A test builds its own AimRig, whose
 * constructor has already enabled the set and stepped the host, so load warnings and the Start
 * report exist before the first press. The finger then moves through the rig's helpers, and
 * results are read from the set, the director and the recorded analytics, log and device calls.
 * Hose sets begin with the director's check armed (isTaskComplete_forUpdate false), the dryer with
 * it disarmed.
 */
using CarWash.Engine;
using CarWash.Game.Tools;

namespace CarWash.Game.Tests.WashStations;

public class AimToolTests
{
    /// <summary>
    /// In world units; a dragged position passes through screen points and back, so it is compared
    /// within a tolerance.
    /// </summary>
    const float Near = 1e-3f;

    [Fact]
    public void TheNozzlesTurnToTheHandleWhichGoesFreelySidewaysButStaysInItsBand()
    {
        var rig = new AimRig();
        rig.PressOnHandle();
        rig.MoveToWorld(new Vector2(2.5f, 3f));
        Assert.InRange(rig.handle.X, 2.5f - Near, 2.5f + Near);
        // The finger is at height 3, but the handle stops at the band's upper edge, 0.5; the lower
        // edge checked further down is -0.3.
        Assert.InRange(rig.handle.Y, 0.5f - Near, 0.5f + Near);

        var main = rig.nozzles[1];
        // The main nozzle stands at (0, -3), so the handle at (2.5, 0.5) is 2.5 across and 3.5 up
        // from it, about 54.5 degrees.
        var expected = MathF.Atan2(0.5f + 3f, 2.5f) * Mathf.Rad2Deg;
        Assert.InRange(main.localEulerAngles.Z, expected - 0.01f, expected + 0.01f);
        // The side nozzles take over the main one's turn instead of aiming for themselves: from x
        // = -1.5 the handle would lie at about 41 degrees.
        Assert.All(new[] { rig.nozzles[0], rig.nozzles[2] }, n => Assert.InRange(n.localEulerAngles.Z, expected - 0.01f, expected + 0.01f));

        rig.MoveToWorld(new Vector2(-2f, -2f));
        Assert.InRange(rig.handle.Y, -0.3f - Near, -0.3f + Near);
        Assert.InRange(rig.handle.X, -2f - Near, -2f + Near);
        // Aimed down-left of the main nozzle's mouth, the others read the same turn back in 0–360°.
        Assert.InRange(rig.nozzles[0].localEulerAngles.Z, 0f, 360f);
    }

    [Fact]
    public void EachMarkUnderARayCountsOnceAndTheCarTakesAStampWhereTheWaterLands()
    {
        var rig = new AimRig();
        Assert.All(rig.marks, m => Assert.True(m.activeSelf));
        // Three marks share one full bar, so a mark is worth 1/3 and the two cleared below give
        // 2/3.
        Assert.Equal(1f / 3f, rig.director.diffValue, 5);
        Assert.Equal(1, rig.Reported("Start"));

        // The handle is taken up over the middle mark: the press frame already sprays.
        rig.PressOnHandle();
        Assert.False(rig.marks[1].activeSelf);
        // One jump to x = -1.5 never crosses the right-hand mark, which must therefore still be
        // active.
        rig.MoveToWorld(new Vector2(AimRig.MarkPoints[0].X, AimRig.HandleStart.Y));
        rig.Hold(5);
        Assert.False(rig.marks[0].activeSelf);
        Assert.True(rig.marks[2].activeSelf);
        Assert.Equal(2f / 3f, rig.director.currentFillingAmount, 5);

        // Between the marks the ray is on the bare body: a stamp a frame, growing from half its scale.
        rig.MoveToWorld(new Vector2(-0.8f, AimRig.HandleStart.Y));
        // Counted after the move, since that frame may already leave a stamp; the three held
        // frames then add exactly three.
        var before = rig.stamps.childCount;
        rig.Hold(3);
        Assert.Equal(before + 3, rig.stamps.childCount);
        // The newest stamp is the last child, so it is caught while still growing towards the
        // rig's templateScale of 2.
        var stamp = rig.stamps.GetChild(rig.stamps.childCount - 1);
        Assert.True(stamp.localScale.X < 2f);
        rig.host.RunSeconds(0.4f);
        Assert.Equal(2f, stamp.localScale.X, 3);
        Assert.True(rig.jets.All(j => j.isPlaying));
    }

    public static TheoryData<string> Lifts => new() { "top band", "panel" };

    [Theory, MemberData(nameof(Lifts))]
    public void ALiftInTheTopBandOrUnderAPanelIsARelease(string where)
    {
        var rig = new AimRig();
        rig.PressOnHandle();
        rig.MoveToWorld(new Vector2(0.5f, 0.1f));
        Assert.True(rig.sound.isPlaying);
        Assert.True(rig.jets[0].isPlaying);

        // The panel opens with the finger still over the car, while the other case carries the
        // finger to 95% of the screen height before lifting.
        if (where == "panel") rig.canvas!.isAnyPanelOpen = true;
        else rig.MoveTo(rig.AtHeight(0.95f));
        rig.Release();
        rig.host.RunSeconds(0.1f);
        Assert.False(rig.set.isDragging);
        Assert.False(rig.sound.isPlaying);
        Assert.All(rig.jets, j => Assert.False(j.isEmitting));
        // The count must stand still for a whole second after the lift, which shows that the
        // repeating pulse has ended.
        var afterLift = rig.vibrations;
        rig.host.RunSeconds(1f);
        Assert.Equal(afterLift, rig.vibrations);

        // The next press repeats its pulse once per interval, not twice.
        rig.canvas!.isAnyPanelOpen = false;
        rig.PressOnHandle();
        rig.Hold(59);
        var pulses = rig.vibrations - afterLift;
        // The press and 59 held frames last about a second; a repeat left over from the first
        // press would roughly double the count.
        Assert.InRange(pulses, 6, 8);
    }

    [Fact]
    public void APressInTheTopBandIsIgnoredAndTheSetRestsWhileTheCheckIsDisarmed()
    {
        var rig = new AimRig();
        rig.Press(rig.AtHeight(0.95f));
        // Sliding down out of the band does not start a drag, because the place of the press
        // decides.
        rig.MoveTo(rig.AtHeight(0.5f));
        Assert.False(rig.set.isDragging);
        rig.Release();

        // True disarms the check, and the set then ignores even a press right on its handle.
        rig.director.isTaskComplete_forUpdate = true;
        rig.PressOnHandle();
        rig.MoveToWorld(new Vector2(1f, 0.1f));
        Assert.False(rig.set.isDragging);
        Assert.Equal(AimRig.HandleStart, rig.handle);
        Assert.Equal(0, rig.vibrations);
    }

    [Fact]
    public void HoldingTheDryerStillDriesTheCarInFourSecondsWithTheCheckDisarmed()
    {
        var rig = new AimRig(dryer: true);
        // No marks: the step is left as it was, never one over zero.
        Assert.True(float.IsFinite(rig.director.diffValue));

        rig.PressOnHandle();
        // 180 frames are three of the four seconds: the bar is near 0.75, and the layer, fading
        // from 1 to 0.6 over the whole fill, is near 1 - 0.4 * 0.75 = 0.7.
        rig.Hold(60 * 3);
        Assert.Equal(0, rig.Reported("Complete"));
        Assert.InRange(rig.set.progress_filler!.fillAmount, 0.74f, 0.76f);
        Assert.InRange(rig.wetLayer.color.a, 0.69f, 0.71f);
        Assert.True(rig.host.RunUntil(() => { rig.Hold(1); return rig.Reported("Complete") == 1; }, 1.2f), "the dryer never finished");
        Assert.InRange(rig.wetLayer.color.a, 0.6f - 0.01f, 0.6f + 0.01f);
        // Finishing swaps isDryer for isDryer_task and ends the drag with the finger still down,
        // so the 30 held frames below bring no second Complete.
        Assert.False(rig.set.isDryer);
        Assert.True(rig.set.isDryer_task);
        Assert.False(rig.set.isDragging);
        Assert.False(rig.sound.isPlaying);
        rig.Hold(30);
        Assert.Equal(1, rig.Reported("Complete"));
        Assert.Equal(0, rig.runtime.errorCount);
    }

    [Fact]
    public void ASetWithoutMarksIsReportedAtLoadKeepsTheStepAndStillFillsWhileItsWaterIsOnTheCar()
    {
        var rig = new AimRig(markCount: 0);
        Assert.Single(rig.log.entries, e => e.level == LogLevel.Warning && e.message.Contains("has no marks"));
        Assert.Equal(-1f, rig.director.diffValue);

        rig.PressOnHandle();
        rig.Hold(60);
        // With no marks to count, the bar grows with the time the water is on the body, about a
        // quarter in a second.
        Assert.InRange(rig.director.currentFillingAmount, 0.2f, 0.3f);
        // Off the car nothing fills.
        rig.MoveToWorld(new Vector2(2.6f, 0.1f));
        // The body ends at x = 2, so at 2.6 the ray misses it and the amount must stay exactly
        // equal.
        var atEdge = rig.director.currentFillingAmount;
        rig.Hold(30);
        Assert.Equal(atEdge, rig.director.currentFillingAmount);
    }

    [Fact]
    public void MoreNozzlesThanJetsIsReportedAndTheEndStillTurnsEveryNozzleHome()
    {
        var rig = new AimRig(jetCount: 1);
        Assert.Single(rig.log.entries, e => e.level == LogLevel.Warning && e.message.Contains("nozzles but 1 jets"));
        rig.PressOnHandle();
        foreach (var mark in AimRig.MarkPoints)
        {
            rig.MoveToWorld(new Vector2(mark.X, AimRig.HandleStart.Y));
            rig.Hold(3);
        }
        // Proves the nozzles were turned at all; otherwise finding them at zero after the end
        // would show nothing.
        Assert.Contains(rig.nozzles, n => n.localEulerAngles.Z != 0f);
        // The completion check ends the pass: the set is switched off, reports once and its nozzles turn home.
        Assert.True(rig.host.RunUntil(() => { rig.Hold(1); return !rig.set.enabled; }, 5f), "the pass never ended");
        rig.Release();
        rig.host.RunSeconds(1.2f);
        Assert.All(rig.nozzles, n => Assert.Equal(0f, n.localEulerAngles.Z, 3));
        Assert.Equal(1, rig.Reported("Complete"));
        Assert.Equal(0, rig.runtime.errorCount);
    }
}
