/*
 * Checks the curves of Eases.Evaluate by their shared properties instead of by tables of values.
 * The theories draw their cases from the Ease enum and sort them by name, so a new member is
 * picked up by itself, and its name decides which rules it has to meet. Samples supplies evenly
 * spaced inputs for the checks along a curve.
 */
using CarWash.Engine;

namespace CarWash.Engine.Tests.Tweening;

public class EaseTests
{
    public static TheoryData<Ease> AllEases() => new(Enum.GetValues<Ease>());

    /// <summary>
    /// An ease that overshoots or turns back has to carry one of these three words in its name, or
    /// it is held to the monotonic rule.
    /// </summary>
    public static TheoryData<Ease> SmoothEases() => new(Enum.GetValues<Ease>().Where(e =>
        !e.ToString().Contains("Elastic") && !e.ToString().Contains("Back") && !e.ToString().Contains("Bounce")));

    public static TheoryData<Ease> InOutEases() => new(Enum.GetValues<Ease>().Where(e => e.ToString().StartsWith("InOut")));

    /// <summary>
    /// InBack loses its first two letters and becomes OutBack. Enum.Parse throws if an In ease has
    /// no Out partner.
    /// </summary>
    public static TheoryData<Ease, Ease> InAndOutPairs()
    {
        var pairs = new TheoryData<Ease, Ease>();
        foreach (var e in Enum.GetValues<Ease>())
            if (e.ToString().StartsWith("In") && !e.ToString().StartsWith("InOut")) pairs.Add(e, Enum.Parse<Ease>("Out" + e.ToString()[2..]));
        return pairs;
    }

    /// <summary>
    /// Returns count + 1 values, so both 0 and 1 are included.
    /// </summary>
    static IEnumerable<float> Samples(int count = 200) => Enumerable.Range(0, count + 1).Select(i => i / (float)count);

    [Theory, MemberData(nameof(AllEases))]
    public void EveryEaseStartsAtZeroAndEndsAtOneExactly(Ease ease)
    {
        Assert.Equal(0f, Eases.Evaluate(ease, 0f));
        Assert.Equal(1f, Eases.Evaluate(ease, 1f));
        Assert.Equal(0f, Eases.Evaluate(ease, -0.5f));
        Assert.Equal(1f, Eases.Evaluate(ease, 1.5f));
        // NaN fails every ordered comparison, so a check for below 0 or above 1 doesn't catch it.
        Assert.Equal(0f, Eases.Evaluate(ease, float.NaN));
    }

    [Theory, MemberData(nameof(SmoothEases))]
    public void SmoothEasesNeverGoBackwardOrLeaveTheRange(Ease ease)
    {
        var previous = 0f;
        foreach (var t in Samples())
        {
            var v = Eases.Evaluate(ease, t);
            Assert.InRange(v, previous - 1e-6f, 1f);
            previous = v;
        }
    }

    [Theory, MemberData(nameof(InAndOutPairs))]
    public void InIsOutPlayedBackward(Ease inEase, Ease outEase)
    {
        // If Out gives 0.75 at 0.5, In must give 0.25 there.
        foreach (var t in Samples(50))
            Assert.Equal(Eases.Evaluate(inEase, t), 1f - Eases.Evaluate(outEase, 1f - t), 1e-4f);
    }

    [Theory, MemberData(nameof(InOutEases))]
    public void InOutEasesPassTheMiddleAtHalfAndAreSymmetric(Ease ease)
    {
        Assert.Equal(0.5f, Eases.Evaluate(ease, 0.5f), 1e-4f);
        foreach (var t in Samples(50))
            Assert.Equal(Eases.Evaluate(ease, t), 1f - Eases.Evaluate(ease, 1f - t), 1e-4f);
    }

    [Theory]
    [InlineData(Ease.OutBack, 1.05f, 1.2f)]
    [InlineData(Ease.OutElastic, 1.05f, 1.5f)]
    [InlineData(Ease.OutBounce, 1f, 1f)]
    public void OvershootingEasesPeakAboveTheEnd(Ease ease, float minPeak, float maxPeak)
    {
        // The sample at 1 yields 1, so the peak can't be lower; bounds of 1 and 1 mean OutBounce
        // doesn't pass the end.
        var peak = Samples().Max(t => Eases.Evaluate(ease, t));
        Assert.InRange(peak, minPeak, maxPeak);
    }

    [Fact]
    public void InBackDipsBelowTheStartAndUnsetIsOutQuad()
    {
        Assert.True(Samples().Min(t => Eases.Evaluate(Ease.InBack, t)) < -0.05f);
        foreach (var t in Samples(20))
        {
            Assert.Equal(Eases.Evaluate(Ease.OutQuad, t), Eases.Evaluate(Ease.Unset, t));
            Assert.Equal(t * (2f - t), Eases.Evaluate(Ease.OutQuad, t), 1e-6f);
        }
    }
}
