/*
 * Checks the pitch, level, duty cycle and continuity of Oscillator output by measuring the
 * samples. Pitch is taken from ZeroCrossingsUp, which finds one rise per cycle, divided by the
 * time observed. The last test drives a single oscillator sample by sample with Next, because a
 * change of pitch has to carry on from the phase already reached.
 */
using CarWash.Engine;

namespace CarWash.Engine.Tests.Audio;

public class OscillatorTests
{
    static int ZeroCrossingsUp(ReadOnlySpan<float> s)
    {
        var n = 0;
        // A rise needs a sample strictly below zero before it, so a wave that starts at exactly 0
        // does not count its first rise; the ranges in the tests leave room for that.
        for (var i = 1; i < s.Length; i++) if (s[i - 1] < 0f && s[i] >= 0f) n++;
        return n;
    }

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Saw)]
    [InlineData(Waveform.Triangle)]
    public void RunsAtItsPitchWithoutOffset(Waveform waveform)
    {
        var tone = Oscillator.Tone(waveform, 441f, 1f);
        Assert.InRange(ZeroCrossingsUp(tone), 439, 443);
        Assert.InRange(tone.Average(), -0.01f, 0.01f);
        Assert.InRange(Mix.Peak(tone), 0.9f, 1.1f);
    }

    [Fact]
    public void PulseWidthSetsTheDutyCycle()
    {
        var pulse = Oscillator.Tone(Waveform.Square, 100f, 1f, pulseWidth: 0.25f);
        Assert.InRange(pulse.Count(s => s > 0f) / (float)pulse.Length, 0.24f, 0.26f);
    }

    [Fact]
    public void SweepGlidesBetweenItsPitches()
    {
        var sweep = Oscillator.Sweep(Waveform.Sine, 200f, 800f, 2f);
        var tenth = sweep.Length / 10;
        // A tenth of the 2 s sweep lasts 0.2 s, so dividing by 0.2 gives Hz. The pitch already
        // moves inside that window, so the start reads somewhat above 200 and the end somewhat
        // below 800.
        var startHz = ZeroCrossingsUp(sweep.AsSpan(0, tenth)) / 0.2f;
        var endHz = ZeroCrossingsUp(sweep.AsSpan(sweep.Length - tenth)) / 0.2f;
        Assert.InRange(startHz, 190f, 240f);
        Assert.InRange(endHz, 690f, 810f);
    }

    [Fact]
    public void ChangingPitchKeepsTheWaveContinuous()
    {
        var osc = new Oscillator(Waveform.Sine);
        var previous = osc.Next(300f);
        for (var i = 0; i < 2000; i++)
        {
            var hz = i % 200 < 100 ? 300f : 900f;
            var s = osc.Next(hz);
            // A full-scale sine moves at most 2π · hz / rate per sample, so the steepest step
            // allowed is the one at 900 Hz. A phase jump at a pitch change, every 100 samples,
            // could break this limit.
            Assert.True(MathF.Abs(s - previous) <= 2f * MathF.PI * 900f / Synth.SampleRate + 1e-4f);
            previous = s;
        }
    }
}
