/*
 * Checks the timeline strip that opens when the unlock screen is tapped away: where it stands,
 * when it scrolls and when its items light up. TapThroughUnlock takes a launched game to that tap,
 * so the times in the tests count from there. The fifth completion scrolls the strip from 0 to
 * ScrolledX before lighting its item; the other completions tried here leave it where it started.
 */
using CarWash.Game.Shell;

namespace CarWash.Game.Tests.Completion;

public class TimelineTests
{
    /// <summary>
    /// The index must be one whose unlock screen offers tap to continue. The tests pass even ones,
    /// as an odd index can bring the claim button instead.
    /// </summary>
    static CompletionGame TapThroughUnlock(int index, int completed)
    {
        var c = CompletionGame.Launch(index, completed).Complete().UntilUnlockScreen();
        c.host.Tap(c.unlock.tapToContineOBJ!);
        return c;
    }

    [Fact]
    public void FifthCompletionScrollsWithSoundAndRapidPulsesBeforeTheItemLights()
    {
        var c = TapThroughUnlock(index: 4, completed: 4);
        Assert.Equal(0f, c.stripX);
        var pulsesBefore = c.game.vibrations.Count;

        c.host.RunSeconds(1.45f);
        Assert.Equal(0f, c.stripX);
        Assert.Equal(pulsesBefore, c.game.vibrations.Count);
        c.host.RunSeconds(0.5f);                          // mid-scroll
        // At 1.95 s the strip must be at least one unit away from both ends, which shows that it
        // glides and does not jump. ScrolledX is negative, so it forms the lower bound.
        Assert.InRange(c.stripX, levelCompletionPanel.ScrolledX + 1f, -1f);
        Assert.True(c.panel.timeline_moving_Obj!.GetComponent<CarWash.Engine.SoundSource>()!.isPlaying);
        c.host.RunSeconds(0.4f);                          // 2.35 s: the scroll is done
        Assert.Equal(levelCompletionPanel.ScrolledX, c.stripX, 3);
        var scrollPulses = c.game.vibrations.Count - pulsesBefore;
        Assert.InRange(scrollPulses, 7, 10);
        Assert.False(c.panel.timeline_moving_Obj.GetComponent<CarWash.Engine.SoundSource>()!.isPlaying);

        c.host.RunSeconds(1.3f);                          // 3.65 s: pulses have stopped, the item is not yet lit
        Assert.Equal(pulsesBefore + scrollPulses, c.game.vibrations.Count);
        Assert.NotEqual(CarWash.Engine.Color.white, c.panel.MyTimeline[4].item!.color);
        // The delays listed here add up to 3.8 s, so the check at 3.65 s falls before the item
        // lights and the one at 3.9 s after it.
        c.host.RunSeconds(0.25f);                         // 3.9 s: 1.5 + 0.8 + 0.5 + 1
        Assert.Equal(CarWash.Engine.Color.white, c.panel.MyTimeline[4].item!.color);
        Assert.True(c.panel.MyTimeline[4].dot!.activeSelf);
        Assert.False(c.panel.MyTimeline[3].dot!.activeSelf);
    }

    [Theory]
    [InlineData(2, 2, 0f)]
    [InlineData(6, 5, levelCompletionPanel.ScrolledX)]   // sixth completion
    [InlineData(8, 9, levelCompletionPanel.ScrolledX)]
    public void OtherCompletionsStartWhereTheirHalfIsAndLightTheItemAfterTheLine(int index, int completed, float x)
    {
        var c = TapThroughUnlock(index, completed);
        Assert.Equal(x, c.stripX, 3);
        // Items before the current one are already done when the strip opens: for index 6, items 0
        // to 5 have a full line and full colour without any waiting.
        for (var k = 0; k < index; k++)
        {
            Assert.Equal(1f, c.panel.MyTimeline[k].green_line!.fillAmount);
            Assert.Equal(CarWash.Engine.Color.white, c.panel.MyTimeline[k].item!.color);
        }
        // The marker must come on between 1.15 s and 1.25 s, and the line must be full by 2.25 s.
        c.host.RunSeconds(1.15f);
        Assert.False(c.panel.MyTimeline[index].dot!.activeSelf);
        c.host.RunSeconds(0.1f);                          // 1.25 s: the line grows, the marker is on
        Assert.True(c.panel.MyTimeline[index].dot!.activeSelf);
        c.host.RunSeconds(1f);
        Assert.Equal(1f, c.panel.MyTimeline[index].green_line!.fillAmount);
        Assert.True(c.panel.MyTimeline[index].item_outline!.activeSelf);
        Assert.Equal(x, c.stripX, 3);
    }
}
