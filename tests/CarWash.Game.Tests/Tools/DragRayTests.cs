/*
 * Checks what the tool does to the car beneath it as it is dragged: wiping marks, leaving stamps
 * and playing the contact sound. Each test presses on the tool in a fresh ToolRig, moves it over
 * known points and reads the marks, the stamps or the director's filling amount. A move runs one
 * frame, which the stamp counts rely on.
 */
using CarWash.Engine;
using CarWash.Game.Tools;

namespace CarWash.Game.Tests.Tools;

public class DragRayTests
{
    [Fact]
    public void Wiping_every_mark_brings_the_target_to_full()
    {
        var rig = new ToolRig();
        rig.PressOnTool();
        foreach (var mark in ToolRig.MarkPoints) rig.MoveToWorld(mark);

        Assert.All(rig.marks, m => Assert.False(m.activeSelf));
        // Each mark adds one over the number of marks, so the full set sums to 1; rounding is
        // allowed for at five decimals.
        Assert.Equal(1f, rig.director.currentFillingAmount, 5);
    }

    [Fact]
    public void A_mark_passed_over_twice_adds_one_step()
    {
        var rig = new ToolRig();
        rig.PressOnTool();
        rig.MoveToWorld(ToolRig.MarkPoints[0]);
        rig.Hold(3);
        // Leaves the mark and comes back, so both resting on a wiped mark and returning to it are
        // shown to add nothing.
        rig.MoveToWorld(ToolRig.BareCarPoint);
        rig.MoveToWorld(ToolRig.MarkPoints[0]);

        Assert.Equal(1f / ToolRig.MarkPoints.Length, rig.director.currentFillingAmount, 5);
    }

    [Fact]
    public void Resting_on_the_car_stamps_every_frame_and_keeps_the_contact_sound()
    {
        var rig = new ToolRig();
        rig.PressOnTool();
        rig.MoveToWorld(ToolRig.BareCarPoint);
        rig.Hold(5);

        // One stamp from the frame of the move and five from the held frames.
        Assert.Equal(6, rig.stamps.childCount);
        Assert.All(rig.stamps.children, s => Assert.True(s.gameObject.activeSelf));
        Assert.True(rig.contactSound.isPlaying);
        Assert.Equal(0f, rig.director.currentFillingAmount);
    }

    [Fact]
    public void Leaving_the_car_stops_stamping_and_the_contact_sound()
    {
        var rig = new ToolRig();
        rig.PressOnTool();
        rig.MoveToWorld(ToolRig.BareCarPoint);
        rig.MoveToWorld(new Vector2(0f, -2.5f));
        rig.Hold(3);

        // The single stamp comes from the frame on the car. Neither the press beforehand nor the
        // four frames off the car add one.
        Assert.Equal(1, rig.stamps.childCount);
        Assert.False(rig.contactSound.isPlaying);
    }

    [Theory]
    [InlineData(true, false, false)] // direct: final scale at once
    [InlineData(false, false, true)] // grows from the template's scale ÷ 1.25
    [InlineData(true, true, true)]   // a spray gun always grows
    public void A_stamp_lands_at_the_tip_and_reaches_the_tool_scale(bool directScaled, bool sprayGun, bool grows)
    {
        var rig = new ToolRig(t => (t.isDirectScaled, t.isSprayGun) = (directScaled, sprayGun));
        rig.PressOnTool();
        rig.MoveToWorld(ToolRig.BareCarPoint);
        var stamp = rig.stamps.GetChild(0);
        // Read before the tool is released, while a growing stamp's tween has had a single frame.
        var first = stamp.localScale.X;
        // Letting go first stops new stamps, so the wait just finishes the tween.
        rig.Release();
        rig.host.RunSeconds(DragMyTool2D.StampGrowSeconds + 0.05f);

        // A growing stamp has had one frame of its tween: between the template's scale ÷ 1.25 and the final one.
        if (grows) Assert.InRange(first, ToolRig.StampScale + 0.1f, 1f / DragMyTool2D.StampGrowFrom);
        else Assert.Equal(ToolRig.StampScale, first);
        Assert.Equal(ToolRig.StampScale, stamp.localScale.X, 4);
        Assert.Equal(ToolRig.BareCarPoint.X, stamp.position.X, 3);
        Assert.Equal(ToolRig.BareCarPoint.Y, stamp.position.Y, 3);
        Assert.Equal(0f, stamp.localPosition.Z);
    }
}
