/*
 * Checks what surrounds a tool's work: its progress bar and reports, the size of one mark's step,
 * the vibration pulses and the working sound. The first test follows a task from its bar coming up
 * to its completion tick, with the rig's tool standing in the director's field. The others look at
 * one press, or one calculation, at a time.
 */
using CarWash.Engine;
using CarWash.Game.Tools;

namespace CarWash.Game.Tests.Tools;

public class DragToolBarTests
{
    [Fact]
    public void The_tool_bar_reports_start_and_the_completed_task_reports_complete()
    {
        var rig = new ToolRig();
        rig.director.spunchTool = rig.tool.gameObject;

        // What a chain does when it starts the task: the bar comes up and the check is armed.
        rig.tool.showProgressionbar();
        // False means the task is running and its completion is being watched for. Without it the
        // full bar would not lead to the tick.
        rig.director.isTaskComplete_forUpdate = false;
        Assert.True(rig.toolBar.activeSelf);
        Assert.Same(rig.toolBar.transform.GetChild(0).gameObject.GetComponent<Image>(), rig.tool.progressionObject_filler);

        rig.PressOnTool();
        foreach (var mark in ToolRig.MarkPoints) rig.MoveToWorld(mark);
        rig.Hold(1);
        rig.Release();
        // The tick comes some time after the last mark, so the test waits for it, up to 10 s.
        Assert.True(rig.host.RunUntil(() => rig.tick.activeSelf, 10f));

        Assert.False(rig.toolBar.activeSelf);
        // Compares the complete list, so a repeated or extra report fails too. The doubled braces
        // are escapes; the text sent is {"LEVEL_1":{"name":"Start"}}.
        Assert.Equal(
            new[] { $"{{\"LEVEL_1\":{{\"{ToolRig.ToolName}\":\"Start\"}}}}", $"{{\"LEVEL_1\":{{\"{ToolRig.ToolName}\":\"Complete\"}}}}" },
            rig.analytics.parameters);
    }

    [Theory]
    [InlineData(0, 0.5f, 0.5f)] // no marks: the step is left as it was
    [InlineData(4, 0.5f, 0.25f)]
    public void The_mark_step_is_one_over_the_marks(int marks, float before, float expected)
    {
        // The list is replaced while the rig is being set up. Four marks give 1 ÷ 4 = 0.25,
        // whatever the step was before.
        var rig = new ToolRig(t => t.collidersOBJ = Enumerable.Range(0, marks).Select(i => new GameObject($"mark {i}")).ToList());
        Assert.Equal(expected, rig.tool.markStep(before));
        // A float division by zero gives infinity rather than an exception, so an unguarded empty
        // list would show up here.
        Assert.True(float.IsFinite(rig.director.diffValue));
    }

    [Fact]
    public void Pressing_pulses_at_once_and_every_0_15_s_until_release()
    {
        var rig = new ToolRig();
        rig.PressOnTool();
        Assert.Equal(1, rig.vibrations);

        // At 60 frames a second, 28 frames are about 0.467 s. With the pulse at the press, that
        // makes four.
        rig.Hold(28); // just past 0.45 s: pulses at 0.15, 0.30 and 0.45
        Assert.Equal(4, rig.vibrations);

        rig.Release();
        // Half a second, long enough for three more pulses if the release had not stopped them.
        rig.Hold(30);
        Assert.Equal(4, rig.vibrations);
    }

    [Fact]
    public void A_press_starts_the_working_sound_and_a_release_stops_it()
    {
        var rig = new ToolRig();
        rig.PressOnTool();
        // The sound starts with the press itself, before the tool has moved.
        Assert.True(rig.dragSound.isPlaying);
        rig.Release();
        Assert.False(rig.dragSound.isPlaying);
    }
}
