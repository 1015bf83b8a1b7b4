/*
 * Checks how an Animator moves through time and states: speed factors, looping, follow-up states,
 * Play, Rewind, Rebind, disabling, pausing and copying. Each test creates a Runtime first, then an
 * animator through Make or by hand, and advances it with Run in frames of 0.05 s. Results are read
 * as normalized time, which is clip time divided by clip length, or as the pose the clip wrote.
 */
using CarWash.Engine;

namespace CarWash.Engine.Tests.Animation;

public class AnimatorPlaybackTests
{
    const float Frame = 0.05f;

    /// <summary>
    /// Rounds to the nearest whole number of frames; plain truncation could lose a frame when the
    /// float quotient falls just under a whole number.
    /// </summary>
    static void Run(Runtime rt, float seconds)
    {
        for (var i = 0; i < (int)MathF.Round(seconds / Frame); i++) rt.Step(Frame);
    }

    /// <summary>A root with an animator whose clips slide the root along x from 0 to 10 over their length.</summary>
    static Animator Make(params (string state, float length, bool loop, string? next)[] states)
    {
        var anim = new GameObject("root").AddComponent<Animator>();
        foreach (var (state, length, loop, next) in states)
        {
            var clip = new AnimationClip(state, length) { loop = loop }.PositionX("", (0f, 0f), (length, 10f));
            anim.AddState(state, clip, nextState: next, speedParameter: "speedMultiplier");
        }
        return anim;
    }

    /// <summary>
    /// Counts whole passes of a looping state, so 2.5 means halfway through the third; a state that
    /// does not loop stops at 1.
    /// </summary>
    static float Normalized(Animator a) => a.GetCurrentAnimatorStateInfo(0).normalizedTime;

    /// <summary>
    /// The three speeds multiply: with parameter 2, 0.25 s of game time gives 0.5. Over 2.5 s the
    /// one-shot row stays at 1 while the looping row reaches 2.5, and a parameter of 0 freezes the
    /// state at its start.
    /// </summary>
    [Theory]
    // state speed, speed parameter, animator speed, looping, seconds, expected normalized time
    [InlineData(1f, 2f, 1f, false, 0.25f, 0.5f)]
    [InlineData(0.5f, 1f, 1f, false, 0.5f, 0.25f)]
    [InlineData(1f, 1f, 2f, false, 0.25f, 0.5f)]
    [InlineData(1f, 1f, 1f, false, 2.5f, 1f)]
    [InlineData(1f, 1f, 1f, true, 2.5f, 2.5f)]
    [InlineData(1f, 2f, 1f, true, 1.5f, 3f)]
    [InlineData(1f, 0f, 1f, true, 1f, 0f)]
    public void NormalizedTimeFollowsEverySpeedFactor(float stateSpeed, float parameter, float animatorSpeed, bool loop, float seconds, float expected)
    {
        var rt = new Runtime();
        var anim = Make(("run", 1f, loop, null));
        anim.GetState("run")!.speed = stateSpeed;
        anim.SetFloat("speedMultiplier", parameter);
        anim.speed = animatorSpeed;

        Run(rt, seconds);

        var info = anim.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("run"));
        Assert.Equal(expected, info.normalizedTime, 3);
        Assert.Equal(loop, info.loop);
        Assert.Equal(1f, info.length);
    }

    [Fact]
    public void SpeedParameterStartsNeutralUntilSet()
    {
        var rt = new Runtime();
        var anim = Make(("run", 1f, false, null));
        // An unset parameter used as a speed must read 1; a 0 would leave the state standing
        // still.
        Assert.Equal(1f, anim.GetFloat("speedMultiplier"));
        Run(rt, 0.5f);
        Assert.Equal(0.5f, Normalized(anim), 3);
    }

    [Fact]
    public void FinishedStateMovesOnToItsNextStateCarryingTheLeftoverTime()
    {
        var rt = new Runtime();
        var anim = Make(("intro", 0.5f, false, "idle"), ("idle", 1f, true, null));
        rt.Step(0.2f);
        rt.Step(0.2f);
        Assert.Equal("intro", anim.currentStateName);

        // The third step reaches 0.6 s, 0.1 s beyond the intro's end, and that rest goes to "idle"
        // instead of being lost.
        rt.Step(0.2f);   // ends the intro 0.1 s into the frame

        Assert.Equal("idle", anim.currentStateName);
        Assert.Equal(0.1f, Normalized(anim), 3);
    }

    [Fact]
    public void PlaySwitchesStateFromTheGivenPointAndUnknownStatesAreReported()
    {
        var log = new MemoryLogSink();
        var rt = new Runtime(log);
        var anim = Make(("a", 1f, true, null), ("b", 2f, false, null));
        Run(rt, 0.3f);

        anim.Play("b");
        // Play takes effect at once, before the next step.
        Assert.Equal("b", anim.currentStateName);
        Assert.Equal(0f, Normalized(anim));
        Run(rt, 0.5f);
        // "b" lasts 2 s, so half a second is a quarter of it.
        Assert.Equal(0.25f, Normalized(anim), 3);

        anim.Play("a", 0, 0.5f);
        Assert.Equal(0.5f, Normalized(anim), 3);

        anim.Play("nope");
        // The unknown name leaves "a" playing from 0.5, and 0.25 s more of its one-second clip
        // gives 0.75.
        Run(rt, 0.25f);
        Assert.Equal("a", anim.currentStateName);
        Assert.Equal(0.75f, Normalized(anim), 3);
        Assert.Contains(log.entries, e => e.level == LogLevel.Warning && e.message.Contains("nope"));
    }

    [Fact]
    public void UnknownNextStateIsReportedAndTheLastPoseHolds()
    {
        var log = new MemoryLogSink();
        var rt = new Runtime(log);
        var anim = Make(("intro", 0.5f, false, "missing"));
        // Runs 0.5 s past the end, so the failed lookup could repeat in many frames; the warning
        // must still come once.
        Run(rt, 1f);
        Assert.Equal("intro", anim.currentStateName);
        Assert.Equal(1f, Normalized(anim));
        Assert.Equal(10f, anim.transform.localPosition.X, 3);
        Assert.Single(log.entries, e => e.level == LogLevel.Warning && e.message.Contains("missing"));
    }

    [Fact]
    public void FinishedStateStopsWritingSoGameCodeCanMoveTheObject()
    {
        var rt = new Runtime();
        var anim = Make(("appear", 0.5f, false, null));
        Run(rt, 1f);
        // The clip's last value is x = 10; if the finished state kept writing, it would pull the
        // object back there.
        anim.transform.localPosition = new Vector3(-3f, 0f, 0f);
        Run(rt, 0.5f);
        Assert.Equal(-3f, anim.transform.localPosition.X);
    }

    [Fact]
    public void RewindRestoresTheStartValuesAtOnce()
    {
        var rt = new Runtime();
        var anim = Make(("slide", 1f, false, null));
        Run(rt, 0.5f);
        Assert.Equal(5f, anim.transform.localPosition.X, 2);

        // The pose must be back at 0 without a step in between, and playback then goes on from the
        // start: 0.25 s gives 2.5.
        anim.Rewind();

        Assert.Equal(0f, anim.transform.localPosition.X);
        Assert.Equal(0f, Normalized(anim));
        Run(rt, 0.25f);
        Assert.Equal(2.5f, anim.transform.localPosition.X, 2);
    }

    [Fact]
    public void RebindFindsObjectsCreatedAfterTheFirstPlay()
    {
        var log = new MemoryLogSink();
        var rt = new Runtime(log);
        var anim = new GameObject("root").AddComponent<Animator>();
        anim.AddState("spin", new AnimationClip("spin", 1f) { loop = true }.Rotation("Late", (0f, 0f), (1f, 360f)));
        // The first frames look up "Late" and fail, and the later object is picked up only through
        // Rebind.
        Run(rt, 0.1f);
        Assert.Contains(log.entries, e => e.level == LogLevel.Warning && e.message.Contains("Late"));

        var late = new GameObject("Late", anim.transform);
        anim.Rebind();
        Run(rt, 0.25f);

        // Rebind also restarts the state: 0.25 s × 360 is 90 degrees, while carrying on from 0.1 s
        // would give 126.
        Assert.Equal(90f, late.transform.localEulerAngles.Z, 2);
    }

    [Theory]
    [InlineData(false, 0.1f)]   // back to the default state from its start
    [InlineData(true, 0.6f)]    // carries on where it was
    public void DisabledAnimatorNeitherAdvancesNorWrites(bool keepState, float expectedAfterReenable)
    {
        var rt = new Runtime();
        var anim = Make(("slide", 1f, false, null));
        anim.keepStateOnDisable = keepState;
        Run(rt, 0.5f);

        anim.enabled = false;
        // Placed off the clip's path, so any write while disabled would show; time must stay at
        // 0.5 as well.
        anim.transform.localPosition = new Vector3(-1f, 0f, 0f);
        Run(rt, 0.3f);
        Assert.Equal(-1f, anim.transform.localPosition.X);
        Assert.Equal(0.5f, Normalized(anim), 3);

        // With 0.1 s more, a kept state goes from 0.5 to 0.6, while a dropped one starts over and
        // reaches 0.1.
        anim.enabled = true;
        Run(rt, 0.1f);
        Assert.Equal(expectedAfterReenable, Normalized(anim), 3);
    }

    [Theory]
    [InlineData(AnimatorUpdateMode.Normal, 0f)]
    [InlineData(AnimatorUpdateMode.UnscaledTime, 0.5f)]
    public void UnscaledModeKeepsRunningWhileTheGameIsPaused(AnimatorUpdateMode mode, float expected)
    {
        var rt = new Runtime();
        var anim = Make(("menu", 1f, true, null));
        anim.updateMode = mode;
        // Game time stands still, so only the unscaled mode sees the 0.5 s that pass.
        rt.time.timeScale = 0f;
        Run(rt, 0.5f);
        Assert.Equal(expected, Normalized(anim), 3);
    }

    [Fact]
    public void DefaultStateCanBeNamedAndAddingStatesAfterAddComponentStillPlaysIt()
    {
        var rt = new Runtime();
        var anim = Make(("a", 1f, true, null), ("b", 1f, true, null));
        anim.defaultState = "b";
        // No state is entered until the first step, which is why the default can still be chosen
        // after the states are added.
        Assert.Null(anim.currentStateName);
        rt.Step(Frame);
        Assert.Equal("b", anim.currentStateName);
        Assert.True(anim.HasState("a"));
        Assert.False(anim.HasState("c"));
    }

    [Fact]
    public void CopyAnimatesItsOwnHierarchyWithItsOwnStates()
    {
        var rt = new Runtime();
        var template = new GameObject("car");
        var wheel = new GameObject("Wheel", template.transform);
        var anim = template.AddComponent<Animator>();
        anim.AddState("roll", new AnimationClip("roll", 1f) { loop = true }.Rotation("Wheel", (0f, 0f), (1f, 360f)));
        // Turns the template's wheel to 90 degrees before copying, so the copy starts from an
        // already moved pose.
        Run(rt, 0.25f);

        var copy = GameObject.Instantiate(template);
        var copyAnim = copy.GetComponent<Animator>()!;
        copyAnim.AddState("extra", new AnimationClip("extra", 1f));
        // Stops the template at 90 degrees. The copy plays from its own start, 0.5 s × 360 = 180;
        // had it shared the template's time it would show 270, and had it bound to the template's
        // wheel, that one would have moved.
        anim.enabled = false;
        Run(rt, 0.5f);

        Assert.Equal(90f, wheel.transform.localEulerAngles.Z, 2);
        Assert.Equal(180f, copy.transform.Find("Wheel")!.localEulerAngles.Z, 2);
        Assert.False(anim.HasState("extra"));
    }
}
