/*
 * Checks the two ways of making a buffer loop: blending its ends together, and adding the tail
 * back onto the start.
 */
using CarWash.Engine;

namespace CarWash.Engine.Tests.Audio;

public class LoopingTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void CrossfadeJoinsAToneThatDoesNotFitTheLoop(bool equalPower)
    {
        // 1.0 s of 437.3 Hz ends mid-cycle; cut plainly it would click at the wrap.
        var tone = Oscillator.Tone(Waveform.Sine, 437.3f, 1.1f);
        var loop = Looping.Crossfade(tone, 0.1f, equalPower);
        Assert.Equal(tone.Length - Synth.Samples(0.1f), loop.Length);
        // The steepest step of a unit sine between two samples; a larger jump at the wrap would be
        // heard as a click.
        var maxStep = 2f * MathF.PI * 437.3f / Synth.SampleRate;
        Assert.True(MathF.Abs(loop[0] - loop[^1]) <= maxStep * 1.05f);
    }

    [Fact]
    public void FoldTailKeepsEverySampleOfTheTail()
    {
        var buf = Enumerable.Range(0, 250).Select(i => (float)i).ToArray();
        // Sample i lands on i % 100, so index 0 collects 0, 100 and 200, while index 99 gets only
        // 99 and 199 because the buffer ends at 249.
        var loop = Looping.FoldTail(buf, 100);
        Assert.Equal(100, loop.Length);
        Assert.Equal(buf.Sum(), loop.Sum());
        Assert.Equal(0f + 100f + 200f, loop[0]);
        Assert.Equal(99f + 199f, loop[99]);
    }
}
