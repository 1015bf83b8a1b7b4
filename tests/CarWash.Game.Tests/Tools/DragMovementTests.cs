using CarWash.Engine;
using CarWash.Game.Tools;

namespace CarWash.Game.Tests.Tools;

public class DragMovementTests
{
    const float Near = 1e-4f;

    [Fact]
    public void The_tool_follows_the_finger_from_where_it_was_taken_up()
    {
        var rig = new ToolRig();
        // Pressed beside the tool: the tool keeps that offset instead of jumping under the finger.
        rig.Press(rig.ScreenOf(new Vector2(0.5f, -3f)));
        rig.MoveToWorld(new Vector2(1f, -2f));

        Assert.True(rig.tool.isDragging);
        Assert.InRange(rig.toolPosition.X, 0.5f - Near, 0.5f + Near);
        Assert.InRange(rig.toolPosition.Y, -2f - Near, -2f + Near);
    }

    [Theory]
    [InlineData(0.95f, 0f, false)]   // the top tenth of the screen
    [InlineData(0.1f, 0.2f, false)]  // below the usable screen's lower edge
    [InlineData(0.5f, 0f, true)]     // while a canvas panel is open
    public void A_press_inside_the_restricted_band_is_never_taken_up(float heightFraction, float minRestrictArea, bool panelOpen)
    {
        var rig = new ToolRig(t => t.minRestrictArea = minRestrictArea, withPanelCanvas: panelOpen);
        var press = rig.AtHeight(heightFraction);

        rig.Press(press);
        rig.MoveTo(press + new Vector2(60f, 0f));
        rig.Hold(3);

        Assert.False(rig.tool.isDragging);
        Assert.Equal(ToolRig.ToolStart, rig.toolPosition);
        Assert.Equal(0, rig.vibrations);
    }

    [Theory]
    [InlineData(false)] // the finger enters the top band
    [InlineData(true)]  // the director locks the tools at the end of a task
    public void A_held_tool_lets_go_and_waits_for_a_new_press(bool directorLock)
    {
        var rig = new ToolRig();
        rig.PressOnTool();
        rig.MoveTo(rig.AtHeight(0.5f));
        Assert.True(rig.tool.isDragging);

        if (directorLock) rig.director.restrict2DDragMovement = true;
        else rig.MoveTo(rig.AtHeight(0.95f));
        rig.Hold(1);
        var dropped = rig.toolPosition;
        Assert.False(rig.tool.isDragging);

        rig.director.restrict2DDragMovement = false;
        rig.MoveTo(rig.AtHeight(0.4f));
        Assert.Equal(dropped, rig.toolPosition);

        rig.Release();
        rig.Press(rig.AtHeight(0.4f));
        rig.MoveTo(rig.AtHeight(0.3f));
        Assert.True(rig.tool.isDragging);
        Assert.NotEqual(dropped, rig.toolPosition);
    }

    [Theory]
    [InlineData(false, 2.2f, 2.0f)] // held inside the clamp rectangle
    [InlineData(true, 2.7f, -3f)]   // horizontal only: past the rectangle sideways, its own height kept
    public void Dragging_far_up_and_right_keeps_to_the_mode(bool horizontalOnly, float expectedX, float expectedY)
    {
        var rig = new ToolRig(t => t.isRestrict_y_value = horizontalOnly);
        rig.PressOnTool();
        rig.MoveToWorld(new Vector2(2.7f, 3.5f));

        Assert.InRange(rig.toolPosition.X, expectedX - Near, expectedX + Near);
        Assert.InRange(rig.toolPosition.Y, expectedY - Near, expectedY + Near);
    }

    [Theory]
    [InlineData(1.25f, false)] // 0.25 units a frame over 1.25: exactly 0.2
    [InlineData(1f, true)]     // 0.25 over 1: fast
    public void Only_a_drag_speed_above_the_limit_fades_dirt_and_plays_the_drag_sound(float directorDeltaTime, bool fast)
    {
        var rig = new ToolRig(t =>
        {
            // A clamp rectangle 0.25 wide and no height: swinging the finger past both ends moves the tool exactly 0.25 a frame.
            (t.min_clamp_x_value, t.max_clamp_x_value, t.min_clamp_y_value, t.max_clamp_y_value) = (-0.25f, 0f, -3f, -3f);
            t.isSoundOnDrag = true;
        });
        rig.tool.layersToFadeOnDrag.Add(rig.dirt);
        rig.director.deltaTime = directorDeltaTime;

        rig.PressOnTool();
        for (var frame = 0; frame < 10; frame++) rig.MoveToWorld(new Vector2(frame % 2 == 0 ? -2.7f : 0.5f, -3f));

        Assert.Equal(0.25f / directorDeltaTime, rig.director.dragging_speed);
        Assert.Equal(fast, rig.dirt.color.a < 1f);
        Assert.Equal(fast, rig.Played(rig.dragSound) > 0);
    }

    [Fact]
    public void After_release_the_director_keeps_the_last_drag_speed()
    {
        var rig = new ToolRig();
        rig.PressOnTool();
        rig.MoveToWorld(new Vector2(0f, -2.5f));
        rig.MoveToWorld(new Vector2(0f, -2f));
        var speed = rig.director.dragging_speed;
        rig.Release();
        rig.Hold(2);

        Assert.True(speed > DragMyTool2D.FastDragSpeed);
        Assert.Equal(speed, rig.director.dragging_speed);
        Assert.False(rig.tool.isDragging);
    }

    [Theory]
    [InlineData(0f, 1f)]  // the director's frame time left at zero
    [InlineData(1f / 60f, 0f)] // the tool's divisor left at zero
    public void A_zero_divisor_reports_no_speed_instead_of_an_endless_one(float directorDeltaTime, float divisor)
    {
        var rig = new ToolRig(t => t.dividedFactorForDraggingSpeed = divisor);
        rig.director.deltaTime = directorDeltaTime;
        rig.PressOnTool();
        rig.MoveToWorld(new Vector2(0f, -2.5f));
        rig.MoveToWorld(new Vector2(0f, -2f));

        Assert.Equal(0f, rig.director.dragging_speed);
        Assert.True(rig.tool.isDragging);
    }
}
