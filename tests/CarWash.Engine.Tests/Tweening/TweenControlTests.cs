/*
 * Checks how running tweens are killed, paused and resumed from outside, and how they end when a
 * target is destroyed or a callback throws. The static Tweens calls are given no runtime, so a
 * test constructs its Runtime before it creates objects or tweens. It then steps fixed frames
 * through Run or rt.Step, interferes part-way, and steps on past the time at which the tweens
 * would have finished. The verdict comes from the driven values, callback counters, the counts
 * returned by Tweens, and the runtime's errorCount and activeCount.
 */
using CarWash.Engine;
using static CarWash.Engine.Tests.Tweening.TweenKit;

namespace CarWash.Engine.Tests.Tweening;

public class TweenControlTests
{
    static (Runtime rt, GameObject go, SpriteRenderer sprite) Make()
    {
        var rt = new Runtime();
        var go = new GameObject("car");
        return (rt, go, go.AddComponent<SpriteRenderer>());
    }

    [Fact]
    public void KillByTargetStopsWhereItIsAndKillingTheObjectReachesItsComponents()
    {
        var (rt, go, sprite) = Make();
        var other = new GameObject("other");
        var completes = 0;
        go.transform.TweenMoveX(10f, 1f).OnComplete(() => completes++);
        sprite.TweenFade(0f, 1f).OnComplete(() => completes++);
        other.transform.TweenMoveX(10f, 1f);
        Run(rt, 0.25f);

        // Killing by transform counts just the move, because the fade's target is the sprite
        // component.
        Assert.Equal(1, Tweens.Kill(go.transform));
        var stoppedAt = go.X();
        // The object itself reaches tweens on its components. The move is already gone, so the
        // count is 1 again, this time for the fade.
        Assert.Equal(1, Tweens.Kill(go));
        Assert.False(Tweens.IsTweening(sprite));
        var fadedTo = sprite.alpha;
        Run(rt, 1f);

        // A further second would have finished both tweens, so unchanged values and zero completes
        // show that a plain kill neither jumps to the end nor calls OnComplete.
        Assert.Equal((stoppedAt, fadedTo, 0), (go.X(), sprite.alpha, completes));
        Assert.Equal(10f, other.X());
    }

    [Fact]
    public void KillWithCompleteJumpsToTheEndAndFiresComplete()
    {
        var (rt, go, sprite) = Make();
        var completes = 0;
        go.transform.TweenScale(3f, 1f).SetDelay(0.5f).OnComplete(() => completes++);
        sprite.TweenColor(Color.red, 1f);
        rt.Step(Frame);

        // One frame has passed, so the scale tween is still inside its 0.5 s delay; completing it
        // skips the rest of the delay as well as the duration.
        Assert.Equal(2, Tweens.Kill(go, complete: true));
        Assert.Equal(new Vector3(3f), go.transform.localScale);
        Assert.Equal(Color.red, sprite.color);
        Assert.Equal(1, completes);
        // Running past the normal end (0.5 + 1 s) shows that OnComplete does not fire a second
        // time.
        Run(rt, 2f);
        Assert.Equal(1, completes);
    }

    [Fact]
    public void PauseHoldsAndPlayResumesByTweenAndByTarget()
    {
        var (rt, go, _) = Make();
        // With linear ease over one second from 0 to 1, X equals the seconds actually played, so
        // paused time would show up directly in the value.
        var tween = go.transform.TweenMoveX(1f, 1f).SetEase(Ease.Linear);
        Run(rt, 0.25f);
        tween.Pause();
        Assert.False(tween.isPlaying);
        Run(rt, 0.5f);
        Assert.Equal(0.25f, go.X(), Tolerance);
        Assert.True(Tweens.IsTweening(go.transform));

        tween.Play();
        Run(rt, 0.25f);
        Assert.Equal(0.5f, go.X(), Tolerance);

        Assert.Equal(1, Tweens.Pause(go));
        Run(rt, 0.5f);
        Assert.Equal(0.5f, go.X(), Tolerance);
        Assert.Equal(1, Tweens.Play(go.transform));
        // Half a second of play remains; the extra 0.1 s makes sure the end is reached, so the
        // value can be compared exactly.
        Run(rt, 0.6f);
        Assert.Equal(1f, go.X());
    }

    [Fact]
    public void KillByIdKillsOnlyThatId()
    {
        var rt = new Runtime();
        float a = 0f, b = 0f;
        Tweens.To(() => a, v => a = v, 1f, 1f).SetId("pulse");
        Tweens.To(() => b, v => b = v, 1f, 1f).SetId("pulse");
        // Shares the getter of the first tween but discards its output, so it differs from the
        // others in its id and has no effect on a.
        var kept = Tweens.To(() => a, _ => { }, 1f, 1f).SetId("other");
        rt.Step(Frame);
        Assert.Equal(2, Tweens.KillById("pulse"));
        Assert.True(kept.isActive);
        Assert.Equal(1, rt.tweens.activeCount);
    }

    /// <summary>
    /// Public because it is a parameter type of a public test method, which would not compile with
    /// a less accessible type.
    /// </summary>
    public enum Removal { DestroyObject, DestroyParent, DestroyComponent, LoadScene }

    // Destroying an object or unloading its scene ends its tweens in that frame; a lone component's, on the next tick.
    [Theory]
    [InlineData(Removal.DestroyObject, true)]
    [InlineData(Removal.DestroyParent, true)]
    [InlineData(Removal.DestroyComponent, false)]
    [InlineData(Removal.LoadScene, true)]
    public void TweensOfDestroyedTargetsEndSilently(Removal removal, bool endsInTheSameFrame)
    {
        var rt = new Runtime();
        rt.scenes.Register("next", _ => { });
        var parent = new GameObject("parent");
        var go = new GameObject("car", parent.transform);
        var sprite = go.AddComponent<SpriteRenderer>();
        var sound = go.AddComponent<SoundSource>();
        var callbacks = 0;
        // An update while the sprite exists adds 0; one after its removal adds 1000, so the final
        // check for 0 catches late updates as well as completes.
        var fade = sprite.TweenFade(0f, 1f).OnUpdate(() => callbacks += sprite.exists ? 0 : 1000).OnComplete(() => callbacks++);
        Tweens.To(() => sound.volume, v => sound.volume = v, 0f, 1f).SetTarget(sound).OnComplete(() => callbacks++);
        Run(rt, 0.25f);

        switch (removal)
        {
            case Removal.DestroyObject: GameObject.Destroy(go); break;
            case Removal.DestroyParent: GameObject.Destroy(parent); break;
            // The two tweens target different components, so both components have to go for
            // activeCount to reach 0.
            case Removal.DestroyComponent: GameObject.Destroy(sprite); GameObject.Destroy(sound); break;
            case Removal.LoadScene: rt.scenes.LoadScene("next"); break;
        }
        rt.Step(Frame);
        // For a lone component the fade still counts as active after this step; the longer run
        // below lets it end.
        Assert.Equal(!endsInTheSameFrame, fade.isActive);
        Run(rt, 1.5f);

        Assert.Equal(0, callbacks);
        Assert.Equal(0, rt.errorCount);
        Assert.Equal(0, rt.tweens.activeCount);
    }

    [Fact]
    public void CallbacksMayKillAnyTweenAndTheirErrorsAreLoggedNotThrown()
    {
        var rt = new Runtime();
        float a = 0f, b = 0f;
        Tween? other = null;
        // In its first update this tween kills the other one, then everything, itself included,
        // while the tweens are being stepped. The variable other is assigned before the first
        // step, so the callback never sees null.
        var self = Tweens.To(() => a, v => a = v, 1f, 1f).OnUpdate(() =>
        {
            other!.Kill();
            Tweens.KillAll();
        });
        other = Tweens.To(() => b, v => b = v, 1f, 1f);
        var failing = 0;
        // KillAll in the first frame removes this timer before its 0.1 s are up, so its exception
        // is not raised and errorCount stays 0 below.
        Tweens.Delay(0.1f, () => { failing++; throw new InvalidOperationException("boom"); });
        Run(rt, 0.5f);

        Assert.False(self.isActive);
        Assert.False(other.isActive);
        Assert.Equal(0f, b);
        Assert.Equal(0, rt.errorCount);

        // With no tween left to kill it, this timer does fire: failing and errorCount both become
        // 1, and Run returns normally despite the exception.
        Tweens.Delay(0.1f, () => { failing++; throw new InvalidOperationException("boom"); });
        Run(rt, 0.5f);
        Assert.Equal((1, 1), (failing, rt.errorCount));
    }

    [Fact]
    public void ThrowingSetterIsReportedOnceAndEndsItsTween()
    {
        var rt = new Runtime();
        var tween = Tweens.To(() => 0f, _ => throw new InvalidOperationException("bad setter"), 1f, 1f);
        // About 30 frames run, yet one error is counted, because the first throw ends the tween.
        Run(rt, 0.5f);
        Assert.Equal(1, rt.errorCount);
        Assert.False(tween.isActive);
    }
}
