/*
 * Checks the one-pole and biquad filters by level, not sample by sample. Sines show whether a
 * frequency passes, is cut or is boosted, by comparing RMS values, and swept noise shows whether a
 * moving band-pass follows its centre. The filters work in place, so tests that need the input
 * again filter a copy.
 */
using CarWash.Engine;

namespace CarWash.Engine.Tests.Audio;

public class FilterTests
{
    /// <summary>
    /// Lets the theory rows name a filter; the switch below must have a case for each value, or the
    /// sine stays unfiltered and its gain is 1.
    /// </summary>
    public enum Filter { OnePoleLowPass, OnePoleHighPass, LowPass, HighPass, BandPass }

    [Theory]
    [InlineData(Filter.OnePoleLowPass, 500f, 50f, true)]
    [InlineData(Filter.OnePoleLowPass, 500f, 10000f, false)]
    [InlineData(Filter.OnePoleHighPass, 2000f, 100f, false)]
    [InlineData(Filter.OnePoleHighPass, 500f, 10000f, true)]
    [InlineData(Filter.LowPass, 1000f, 100f, true)]
    [InlineData(Filter.LowPass, 1000f, 8000f, false)]
    [InlineData(Filter.HighPass, 1000f, 100f, false)]
    [InlineData(Filter.HighPass, 1000f, 8000f, true)]
    [InlineData(Filter.BandPass, 1000f, 1000f, true)]
    [InlineData(Filter.BandPass, 1000f, 100f, false)]
    [InlineData(Filter.BandPass, 1000f, 8000f, false)]
    public void PassesOrAttenuatesASine(Filter filter, float cutoffHz, float sineHz, bool passes)
    {
        var sine = Oscillator.Tone(Waveform.Sine, sineHz, 0.5f);
        var filtered = sine.ToArray();
        switch (filter)
        {
            case Filter.OnePoleLowPass: OnePole.LowPass(cutoffHz).Process(filtered); break;
            case Filter.OnePoleHighPass: OnePole.HighPass(cutoffHz).Process(filtered); break;
            case Filter.LowPass: Biquad.LowPass(cutoffHz).Process(filtered); break;
            case Filter.HighPass: Biquad.HighPass(cutoffHz).Process(filtered); break;
            case Filter.BandPass: Biquad.BandPass(cutoffHz, 2f).Process(filtered); break;
        }
        // Measure after the filter has settled.
        var half = sine.Length / 2;
        // RMS out over RMS in, both from the second half, so the sine's own level cancels out.
        var gain = Mix.Rms(filtered.AsSpan(half)) / Mix.Rms(sine.AsSpan(half));
        // Passing allows a loss of about 1.4 dB; a gain of 0.12 is a cut of about 18 dB. The
        // frequencies in the rows stay far enough from the cutoff to meet one or the other.
        if (passes) Assert.InRange(gain, 0.85f, 1.1f);
        else Assert.True(gain < 0.12f, $"gain {gain}");
    }

    [Fact]
    public void ResonanceBoostsTheCutoff()
    {
        var sine = Oscillator.Tone(Waveform.Sine, 1000f, 0.5f);
        var flat = sine.ToArray();
        var resonant = sine.ToArray();
        Biquad.LowPass(1000f, 0.707f).Process(flat);
        Biquad.LowPass(1000f, 4f).Process(resonant);
        // At its cutoff a second-order low-pass has a gain of about Q, so 4 against 0.707 is a
        // ratio near 5.7, well above 3.
        Assert.True(Mix.Rms(resonant) > 3f * Mix.Rms(flat));
    }

    [Fact]
    public void SweptBandPassFollowsItsCentre()
    {
        // A noise band swept upward has more of its energy high up at the end than at the start.
        var swept = Noise.Render(NoiseColor.White, 1f, 5);
        // The centre rises by equal ratios as k goes from 0 to 1: 200 Hz, about 1265 Hz halfway,
        // then 8000 Hz.
        Biquad.BandPass(200f, 3f).ProcessSweep(swept, k => 200f * MathF.Pow(40f, k), 3f);
        // Average step between samples, which grows with frequency, divided by RMS so that
        // loudness doesn't count.
        static float Brightness(ReadOnlySpan<float> s)
        {
            var steps = 0f;
            for (var i = 1; i < s.Length; i++) steps += MathF.Abs(s[i] - s[i - 1]);
            return steps / s.Length / Mix.Rms(s);
        }
        var quarter = swept.Length / 4;
        Assert.True(Brightness(swept.AsSpan(swept.Length - quarter)) > 5f * Brightness(swept.AsSpan(0, quarter)));
    }
}
