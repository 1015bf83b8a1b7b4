/*
 * Checks the sample-buffer operations of Mix and the rate doubling of Resample on tiny arrays and
 * sine tones. SoftClip, Add and Normalise change the array they are given, so the tests read the
 * result back from their own buffer. The resampling test compares lengths and RMS levels instead
 * of single samples.
 */
using CarWash.Engine;

namespace CarWash.Engine.Tests.Audio;

public class MixTests
{
    [Theory]
    [InlineData(0.3f, 0.3f)]
    [InlineData(-0.6f, -0.6f)]
    public void SoftClipLeavesQuietSamplesAlone(float input, float expected)
    {
        var buf = new[] { input };
        Mix.SoftClip(buf, knee: 0.7f);
        Assert.Equal(expected, buf[0]);
    }

    [Theory]
    [InlineData(0.9f)]
    [InlineData(3f)]
    [InlineData(-50f)]
    public void SoftClipKeepsLoudSamplesBelowFullScale(float input)
    {
        var buf = new[] { input };
        Mix.SoftClip(buf, knee: 0.7f);
        // With the knee at 0.7, an input of -50 has to land strictly between -1 and -0.7:
        // squeezed, but neither flattened to the knee nor flipped in sign.
        Assert.True(MathF.Abs(buf[0]) < 1f);
        Assert.True(MathF.Abs(buf[0]) > 0.7f);
        Assert.Equal(MathF.Sign(input), MathF.Sign(buf[0]));
    }

    [Theory]
    [InlineData(-2)]
    [InlineData(3)]
    [InlineData(10)]
    public void AddDropsWhatFallsOutside(int offset)
    {
        var dst = new float[5];
        // Offset -2 leaves just the 3, at index 0; offset 3 keeps 1 and 2 at indices 3 and 4;
        // offset 10 leaves all five slots at zero.
        Mix.Add(dst, new[] { 1f, 2f, 3f }, offset);
        var expected = new float[5];
        for (var i = 0; i < 3; i++)
            if (i + offset is >= 0 and < 5) expected[i + offset] = i + 1;
        Assert.Equal(expected, dst);
    }

    [Fact]
    public void NormaliseSetsThePeakAndLeavesSilenceSilent()
    {
        var buf = new[] { 0.1f, -0.4f, 0.2f };
        // The peak is the largest magnitude, here 0.4 from a negative sample, so the whole buffer
        // is scaled by 0.8 / 0.4 = 2.
        Mix.Normalise(buf, 0.8f);
        Assert.Equal(new[] { 0.2f, -0.8f, 0.4f }, buf);
        // A peak of 0 allows no gain to be computed by division, so the zeros have to come back as
        // zeros and not as NaN.
        var silence = new float[3];
        Mix.Normalise(silence, 0.8f);
        Assert.Equal(new float[3], silence);
    }

    [Fact]
    public void DoublingTheRateKeepsPitchAndLevel()
    {
        var tone = Oscillator.Tone(Waveform.Sine, 300f, 0.5f, sampleRate: 22050);
        var doubled = Resample.Double(tone, 22050);
        Assert.Equal(2 * tone.Length, doubled.Length);
        Assert.InRange(Mix.Rms(doubled) / Mix.Rms(tone), 0.97f, 1.03f);
        var direct = Oscillator.Tone(Waveform.Sine, 300f, 0.5f);
        Assert.InRange(Mix.Rms(doubled.AsSpan(1000)) / Mix.Rms(direct.AsSpan(1000)), 0.97f, 1.03f);
    }
}
