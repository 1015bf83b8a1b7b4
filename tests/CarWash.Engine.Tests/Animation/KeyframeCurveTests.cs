/*
 * Checks the values that curves and gradients give between, at and outside their keys, and that
 * invalid animation setups are refused with an argument exception. The curve tests evaluate
 * directly, without a runtime; the refusals come from a table of named actions run by one theory.
 */
using CarWash.Engine;

namespace CarWash.Engine.Tests.Animation;

public class KeyframeCurveTests
{
    /// <summary>
    /// InOutCubic at 0.25 gives 4 × 0.25³ = 0.0625, and OutBack overshoots past 1 on its way. The
    /// last two rows lie outside the keys and hold the end values; OutQuad carried on to 2 would
    /// fall back to 0.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.Unset, 0.5f, 0.5f)]        // keys without an ease are linear, unlike tweens
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.Linear, -1f, 0f)]
    [InlineData(Ease.OutQuad, 2f, 1f)]
    public void SegmentsFollowTheirEaseAndHoldOutsideTheKeys(Ease ease, float time, float expected)
    {
        Assert.Equal(expected, FloatCurve.Linear(0f, 1f, ease).Evaluate(time), 3);
    }

    [Theory]
    [InlineData(0.99f, 0f)]
    [InlineData(1f, 1f)]
    public void SteppedKeyHoldsUntilTheNextKey(float time, float expected)
    {
        Assert.Equal(expected, new FloatCurve(Keyframe.Stepped(0f, 0f), (1f, 1f)).Evaluate(time));
    }

    [Theory]
    [InlineData(0.25f, 0.5f)]
    [InlineData(0.5f, 3f)]      // two keys at one time: the later one takes over there
    [InlineData(0.75f, 4f)]
    public void KeysGivenOutOfOrderAreSortedAndSharedTimesJump(float time, float expected)
    {
        // Sorted, the keys rise from 0 to 1, jump to 3 at 0.5 and go on to 5, so 0.75 gives 4.
        var curve = new FloatCurve((1f, 5f), (0f, 0f), (0.5f, 1f), (0.5f, 3f));
        Assert.Equal(expected, curve.Evaluate(time), 3);
    }

    [Fact]
    public void GradientAlphaKeysAreTimedApartFromTheColour()
    {
        // Alpha reaches 0 at 0.5 while the colour takes the full second, so at 0.25 red is 0.75
        // but alpha is 0.5. After its last key alpha holds 0.
        var g = ColorGradient.FromTo(Color.white, Color.black).WithAlpha((0f, 1f), (0.5f, 0f));
        var c = g.Evaluate(0.25f);
        Assert.Equal(0.75f, c.r, 3);
        Assert.Equal(0.5f, c.a, 3);
        Assert.Equal(0f, g.Evaluate(0.8f).a);
    }

    /// <summary>
    /// Kept as delegates so that each setup fails inside the assertion and not while the table is
    /// built.
    /// </summary>
    static readonly Dictionary<string, Action> badSetups = new()
    {
        ["negative clip length"] = () => _ = new AnimationClip("x", -1f),
        ["event after the clip's end"] = () => new AnimationClip("x", 1f).Event(1.5f, "Late"),
        ["track without keys"] = () => new AnimationClip("x", 1f).PositionX(""),
        ["key at no time"] = () => _ = new FloatCurve((float.NaN, 1f)),
        ["second layer"] = () => Animator().Play("a", layer: 1),
        ["state name taken twice"] = () => Animator().AddState("a", new AnimationClip("a", 1f)),
    };

    /// <summary>
    /// Creates the runtime the object needs and a valid state "a", so that only the layer or the
    /// repeated name is wrong.
    /// </summary>
    static Animator Animator()
    {
        _ = new Runtime();
        return new GameObject("a").AddComponent<Animator>().AddState("a", new AnimationClip("a", 1f));
    }

    public static IEnumerable<object[]> BadSetupNames => badSetups.Keys.Select(k => new object[] { k });

    [Theory]
    [MemberData(nameof(BadSetupNames))]
    public void BrokenSetupsAreRefusedInsteadOfPlayingWrong(string name)
    {
        Assert.ThrowsAny<ArgumentException>(badSetups[name]);
    }
}
