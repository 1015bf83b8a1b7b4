/*
 * Checks that noise repeats for a given seed, that its colours darken from white through pink to
 * brown, and that SynthRandom floats spread over the unit range. Colour is judged without a
 * spectrum: Brightness divides the average step between samples by the RMS level, so a colour that
 * is merely louder does not score as brighter. Seeds are fixed, so the statistical bounds see the
 * same input on each run.
 */
using CarWash.Engine;

namespace CarWash.Engine.Tests.Audio;

public class NoiseTests
{
    // Average step size relative to level: high for hiss, low for rumble.
    static float Brightness(float[] s)
    {
        // Summed in double, so that a long run of small steps does not lose precision as the total
        // grows.
        var steps = 0.0;
        for (var i = 1; i < s.Length; i++) steps += MathF.Abs(s[i] - s[i - 1]);
        return (float)(steps / s.Length) / Mix.Rms(s);
    }

    [Theory]
    [InlineData(NoiseColor.White)]
    [InlineData(NoiseColor.Pink)]
    [InlineData(NoiseColor.Brown)]
    public void SameSeedRepeatsAndOtherSeedsDiffer(NoiseColor color)
    {
        var a = Noise.Render(color, 0.2f, 7);
        Assert.Equal(a, Noise.Render(color, 0.2f, 7));
        Assert.NotEqual(a, Noise.Render(color, 0.2f, 8));
        Assert.InRange(Mix.Peak(a), 0.2f, 3f);
    }

    [Fact]
    public void ColoursGetDarkerFromWhiteToBrown()
    {
        var white = Brightness(Noise.Render(NoiseColor.White, 1f, 3));
        var pink = Brightness(Noise.Render(NoiseColor.Pink, 1f, 3));
        var brown = Brightness(Noise.Render(NoiseColor.Brown, 1f, 3));
        Assert.True(white > 1.5f * pink, $"white {white} pink {pink}");
        Assert.True(pink > 2f * brown, $"pink {pink} brown {brown}");
    }

    [Fact]
    public void RandomFloatsCoverTheUnitRange()
    {
        var rng = new SynthRandom(1);
        var values = Enumerable.Range(0, 10000).Select(_ => rng.NextFloat()).ToArray();
        // 0.99999994 is the largest float below 1, so this closed range means [0, 1): 0 may come
        // up, 1 may not.
        Assert.All(values, v => Assert.InRange(v, 0f, 0.99999994f));
        Assert.InRange(values.Average(), 0.48f, 0.52f);
    }
}
