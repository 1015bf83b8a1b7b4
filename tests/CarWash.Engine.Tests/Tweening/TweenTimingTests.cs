/*
 * Checks when tweens and timers start, advance and finish relative to the runtime's clock. Each
 * test makes a fresh Runtime, creates tweens whose callbacks count or record, and steps frames to
 * a point before, inside or after the expected interval. Mid-flight values are compared within
 * Tolerance because they depend on frame boundaries, whereas finished tweens must sit exactly on
 * their end value.
 */
using CarWash.Engine;
using static CarWash.Engine.Tests.Tweening.TweenKit;

namespace CarWash.Engine.Tests.Tweening;

public class TweenTimingTests
{
    [Fact]
    public void LinearMoveIsHalfWayAtHalfTimeLandsExactlyAndCompletesOnce()
    {
        var rt = new Runtime();
        var go = new GameObject("car");
        go.transform.position = new Vector3(0f, 2f, 0f);
        int starts = 0, updates = 0, completes = 0;
        var tween = go.transform.TweenMove(new Vector3(10f, 2f, 0.3f), 1f).SetEase(Ease.Linear)
            .OnStart(() => starts++).OnUpdate(() => updates++).OnComplete(() => completes++);

        Run(rt, 0.5f);
        Assert.Equal(5f, go.X(), Tolerance);
        Assert.Equal(0.5f, tween.elapsedPercentage, Tolerance);
        Assert.True(tween.isPlaying);

        Run(rt, 1f);
        Assert.Equal(new Vector3(10f, 2f, 0.3f), go.transform.position);
        Assert.Equal((1, 1), (starts, completes));
        // One second is 60 frames; the range leaves one frame either way for accumulated float
        // rounding.
        Assert.InRange(updates, 59, 61);
        Assert.False(tween.isActive);
        Assert.Equal(0, rt.tweens.activeCount);
    }

    [Fact]
    public void DelayHoldsTheValueAndTheStartIsReadWhenTheDelayEnds()
    {
        var rt = new Runtime();
        var go = new GameObject("car");
        var started = false;
        go.transform.TweenMoveX(10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f).OnStart(() => started = true);

        Run(rt, 0.4f);
        Assert.Equal(0f, go.X());
        Assert.False(started);
        // Moved by someone else during the delay: the tween carries on from here.
        go.transform.position = new Vector3(4f, 1f, 0f);
        // One second has now passed: 0.5 s of delay and half of the movement. From the new start
        // that gives 4 + (10 - 4) * 0.5 = 7; a start read at creation would give 5.
        Run(rt, 0.6f);
        Assert.True(started);
        Assert.Equal(7f, go.X(), Tolerance);
        // Moving X leaves the Y set during the delay alone.
        Assert.Equal(1f, go.transform.position.Y);
        Run(rt, 0.6f);
        Assert.Equal(10f, go.X());
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 10f)]
    public void WithTheGamePausedOnlyUnscaledTweensAndTimersRun(bool unscaled, float expectedX)
    {
        var rt = new Runtime();
        // Scaled time stands still for the whole run, so only tweens switched to unscaled time can
        // progress.
        rt.time.timeScale = 0f;
        var go = new GameObject("menu");
        var fired = false;
        go.transform.TweenMoveX(10f, 1f).SetUpdate(unscaled);
        Tweens.Delay(0.5f, () => fired = true).SetUpdate(unscaled);

        // Longer than both the 1 s move and the 0.5 s timer, so whatever is able to run has
        // finished.
        Run(rt, 1.2f);
        Assert.Equal(expectedX, go.X());
        Assert.Equal(unscaled, fired);
    }

    [Fact]
    public void DelayTimerFiresOnceAfterItsTime()
    {
        var rt = new Runtime();
        var calls = new List<float>();
        Tweens.Delay(0.5f, () => calls.Add(rt.time.time));
        Run(rt, 2f);
        Assert.Single(calls);
        // The lower bound allows for float rounding in the clock; the upper one accepts firing up
        // to one and a half frames late.
        Assert.InRange(calls[0], 0.5f - 1e-4f, 0.5f + Frame * 1.5f);
    }

    [Fact]
    public void GenericTweensDriveAnyValueAndRelativeEndsAreOffsets()
    {
        var rt = new Runtime();
        var volume = 1f;
        var colour = Color.white;
        var offset = new Vector2(1f, 1f);
        Tweens.To(() => volume, v => volume = v, 0f, 0.5f);
        Tweens.To(() => colour, c => colour = c, Color.clear, 0.5f);
        // The relative end is added to the start: (1, 1) + (2, -1) = (3, 0). The two tweens above
        // treat their ends as absolute.
        Tweens.To(() => offset, v => offset = v, new Vector2(2f, -1f), 0.5f).SetRelative();

        Run(rt, 0.6f);
        Assert.Equal((0f, Color.clear, new Vector2(3f, 0f)), (volume, colour, offset));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, 0)]
    public void ZeroDurationTweenJumpsToTheEndOnItsFirstFrame(int loops, int expectedCompletes)
    {
        var rt = new Runtime();
        var go = new GameObject("car");
        var completed = 0;
        // With endless loops the scale still reaches its end value, but OnComplete is never
        // called.
        go.transform.TweenScale(2f, 0f).SetLoops(loops).OnComplete(() => completed++);
        Run(rt, 0.1f);
        Assert.Equal(new Vector3(2f), go.transform.localScale);
        Assert.Equal(expectedCompletes, completed);
    }

    [Fact]
    public void TweenMadeInACallbackStartsOnTheNextTickAndRuns()
    {
        var rt = new Runtime();
        var go = new GameObject("car");
        Tween? second = null;
        var completingFrame = -1;
        go.transform.TweenMoveX(1f, 0.25f).OnComplete(() =>
        {
            completingFrame = rt.time.frameCount;
            second = go.transform.TweenMoveY(3f, 0.25f).SetEase(Ease.Linear);
        });

        while (second == null) rt.Step(Frame);
        // The loop above stops after the very step whose callback created the second tween, so
        // zero progress here means it was not advanced in that same tick.
        Assert.Equal(0f, second.elapsedPercentage);
        Assert.Equal(0f, go.transform.position.Y);
        rt.Step(Frame);
        Assert.True(second.elapsedPercentage > 0f);
        // Twice the second tween's duration, so both X and Y have landed exactly.
        Run(rt, 0.5f);
        Assert.Equal(new Vector3(1f, 3f, 0f), go.transform.position);
        Assert.True(completingFrame > 0);
    }
}
