/*
 * Checks where looping tweens land, when they complete, and how a finished tween is played again.
 * The tests drive a value or an object's X, run past chosen moments with Run, and compare the
 * value with the one worked out from loop count, duration and delay. Restart is tried both from
 * outside, on a tween kept alive after completion, and from inside its own OnComplete.
 */
using CarWash.Engine;
using static CarWash.Engine.Tests.Tweening.TweenKit;

namespace CarWash.Engine.Tests.Tweening;

public class TweenLoopTests
{
    // Linear 0 → 1 over one second per loop, read after `seconds`.
    [Theory]
    [InlineData(2, LoopType.Restart, 1.5f, 0.5f)]
    [InlineData(2, LoopType.Restart, 3f, 1f)]
    [InlineData(2, LoopType.Yoyo, 1.25f, 0.75f)]
    [InlineData(2, LoopType.Yoyo, 3f, 0f)]
    [InlineData(3, LoopType.Yoyo, 4f, 1f)]
    [InlineData(2, LoopType.Incremental, 1.5f, 1.5f)]
    [InlineData(3, LoopType.Incremental, 4f, 3f)]
    [InlineData(-1, LoopType.Restart, 10.25f, 0.25f)]
    [InlineData(-1, LoopType.Yoyo, 11.25f, 0.75f)]
    public void LoopsPlayAndLandWhereTheirTypeSays(int loops, LoopType type, float seconds, float expected)
    {
        var rt = new Runtime();
        var value = 0f;
        // At 1.25 s a Yoyo tween is a quarter into its backward loop, giving 1 - 0.25 = 0.75.
        // Incremental adds the whole distance per loop, so three loops end at 3. A count of -1
        // never ends.
        Tweens.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear).SetLoops(loops, type);
        Run(rt, seconds);
        Assert.Equal(expected, value, Tolerance);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 1)]
    [InlineData(-1, 0)]
    public void CompleteFiresOnceAfterTheLastLoopAndNeverForEndlessLoops(int loops, int expectedCompletes)
    {
        var rt = new Runtime();
        var value = 0f;
        var completes = 0;
        var tween = Tweens.To(() => value, v => value = v, 1f, 0.25f).SetLoops(loops).OnComplete(() => completes++);
        // Three loops take 0.75 s, so 3 s leaves ample time for a surplus complete to show.
        Run(rt, 3f);
        Assert.Equal(expectedCompletes, completes);
        Assert.Equal(loops < 0, tween.isActive);
        // Complete cannot end an endless tween; Kill(complete) then just stops it.
        tween.Kill(complete: true);
        Assert.Equal(expectedCompletes, completes);
    }

    [Fact]
    public void RestartRewindsToTheCapturedStartAndPlaysTheDelayAgain()
    {
        var rt = new Runtime();
        var go = new GameObject("flag");
        // Without SetAutoKill(false) the tween would not stay active after completing, and Restart
        // below needs it to.
        var tween = go.transform.TweenMoveX(4f, 0.5f).SetDelay(0.25f).SetAutoKill(false);
        Run(rt, 1f);
        Assert.True(tween.isComplete);
        Assert.True(tween.isActive);

        tween.Restart();
        Assert.Equal(0f, go.X());
        Run(rt, 0.2f);
        Assert.Equal(0f, go.X());
        // Now 0.8 s after the restart, beyond the 0.25 s delay plus 0.5 s of movement.
        Run(rt, 0.6f);
        Assert.Equal(4f, go.X());
    }

    [Fact]
    public void RestartingFromOnCompletePlaysTheTweenAgain()
    {
        var rt = new Runtime();
        var value = 0f;
        var completes = 0;
        Tween? tween = null;
        tween = Tweens.To(() => value, v => value = v, 1f, 0.25f).SetEase(Ease.Linear).OnComplete(() =>
        {
            // Restarts on the first completion alone; an unconditional restart would keep the
            // tween going for ever.
            if (++completes == 1) tween!.Restart();
        });
        Run(rt, 0.3f);
        Assert.True(tween.isPlaying);
        // The first pass used 0.25 s, leaving 0.05 s of the second: 0.05 / 0.25 = 0.2.
        Assert.Equal(0.2f, value, Tolerance);
        Run(rt, 0.5f);
        Assert.Equal((2, 1f), (completes, value));
        Assert.False(tween.isActive);
    }
}
