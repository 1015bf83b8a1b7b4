/*
 * Checks the echo, reverb, tremolo and vibrato effects by feeding them signals whose result is
 * easy to predict: a single click, a constant level or a steady tone. Tremolo changes its buffer
 * in place, while the others are read through their return value.
 */
using CarWash.Engine;

namespace CarWash.Engine.Tests.Audio;

public class EffectTests
{
    /// <summary>
    /// One full-scale sample followed by silence, so whatever sounds later was added by the effect.
    /// </summary>
    static float[] Click()
    {
        var buf = new float[Synth.SampleRate / 10];
        buf[0] = 1f;
        return buf;
    }

    [Fact]
    public void EchoRepeatsQuieterEachTime()
    {
        var echoed = Echo.Apply(Click(), delaySeconds: 0.1f, feedback: 0.5f, wet: 0.8f, tailSeconds: 1f);
        var delay = Synth.Samples(0.1f);
        // The first repeat has the wet level, 0.8, and each later one is multiplied by the
        // feedback, 0.5: 0.4, then 0.2.
        Assert.Equal(1f, echoed[0], 4);
        Assert.Equal(0.8f, echoed[delay], 4);
        Assert.Equal(0.4f, echoed[2 * delay], 4);
        Assert.Equal(0.2f, echoed[3 * delay], 4);
    }

    [Fact]
    public void ReverbTailDecaysAndGrowsWithTheRoom()
    {
        // Measures the half second that starts one second in, long after the click.
        static float Late(float room) => Mix.Rms(Reverb.Apply(Click(), room, 0.3f, 1f, 2f).AsSpan(Synth.SampleRate, Synth.SampleRate / 2));
        var small = Reverb.Apply(Click(), 0.2f, 0.3f, 1f, 2f);
        Assert.True(Mix.Rms(small.AsSpan(100, 4000)) > 10f * Mix.Rms(small.AsSpan(small.Length - 4000)));
        Assert.True(Late(0.9f) > 3f * Late(0.2f));
    }

    [Fact]
    public void TremoloDipsByItsDepth()
    {
        var buf = Enumerable.Repeat(1f, Synth.SampleRate).ToArray();
        Modulation.Tremolo(buf, 4f, 0.6f);
        // On a constant 1 the output is the gain itself, which swings between 1 and 1 - 0.6 = 0.4.
        Assert.Equal(1f, buf.Max(), 3);
        Assert.Equal(0.4f, buf.Min(), 3);
    }

    [Fact]
    public void VibratoKeepsTheAveragePitch()
    {
        var tone = Oscillator.Tone(Waveform.Sine, 440f, 1f);
        var wobbled = Modulation.Vibrato(tone, 5f, 0.002f);
        var crossings = 0;
        // A sine crosses zero upwards once per cycle, so one second at 440 Hz gives about 440
        // crossings.
        for (var i = 1; i < wobbled.Length; i++) if (wobbled[i - 1] < 0f && wobbled[i] >= 0f) crossings++;
        Assert.InRange(crossings, 430, 442);
        Assert.NotEqual(tone, wobbled);
    }
}
