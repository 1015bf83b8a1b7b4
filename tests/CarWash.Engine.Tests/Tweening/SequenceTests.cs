/*
 * Checks how a sequence places tweens, pauses and callbacks on one timeline, and what looping,
 * completing, killing and destroyed targets do to it. Most of the tests share the timeline built
 * by Make, which records callbacks in two lists: events for the start of the timeline and its
 * first tween, calls for the clock time at its end. Run, Frame, Tolerance and X() come from
 * TweenKit.
 */
using CarWash.Engine;
using static CarWash.Engine.Tests.Tweening.TweenKit;

namespace CarWash.Engine.Tests.Tweening;

public class SequenceTests
{
    /// <summary>x: 0 → 1 over 0–1 s while y: 0 → 2, then x → 3 over 1–2 s, a 0.5 s pause and a callback at 2.5 s.</summary>
    static (Runtime rt, GameObject go, Sequence seq, List<float> calls) Make() => Make(new List<string>());

    /// <summary>
    /// The caller supplies the events list so it can read the order afterwards. The first callback
    /// sits at time 0 and the last at 2.5 s, so loops can show which end of the timeline they pass.
    /// </summary>
    static (Runtime rt, GameObject go, Sequence seq, List<float> calls) Make(List<string> events)
    {
        var rt = new Runtime();
        var go = new GameObject("car");
        var calls = new List<float>();
        var seq = Tweens.Sequence()
            .AppendCallback(() => events.Add("begin"))
            .Append(go.transform.TweenMoveX(1f, 1f).SetEase(Ease.Linear).OnStart(() => events.Add("start")).OnComplete(() => events.Add("done")))
            .Join(go.transform.TweenMoveY(2f, 1f).SetEase(Ease.Linear))
            .Append(go.transform.TweenMoveX(3f, 1f).SetEase(Ease.Linear))
            .AppendInterval(0.5f)
            .AppendCallback(() => calls.Add(rt.time.time));
        return (rt, go, seq, calls);
    }

    [Fact]
    public void ChainedTweensStartFromWhereThePreviousEndedAndJoinedOnesRunAlongside()
    {
        var (rt, go, seq, calls) = Make();
        var completes = 0;
        seq.OnComplete(() => completes++);
        Assert.Equal(2.5f, seq.duration);

        Run(rt, 0.5f);
        Assert.Equal(0.5f, go.X(), Tolerance);
        Assert.Equal(1f, go.transform.position.Y, Tolerance);
        Run(rt, 1f);
        // At 1.5 s the second move is halfway from 1 to 3. Had it taken its start value when the
        // sequence was built, with x at 0, this would read 1.5.
        Assert.Equal(2f, go.X(), Tolerance);
        Assert.Equal(2f, go.transform.position.Y);
        Run(rt, 1.5f);

        Assert.Equal(new Vector3(3f, 2f, 0f), go.transform.position);
        Assert.Single(calls);
        Assert.InRange(calls[0], 2.5f - 1e-4f, 2.5f + Frame * 1.5f);
        Assert.Equal(1, completes);
        Assert.Equal(0, rt.tweens.activeCount);
    }

    [Theory]
    // Callbacks fire whenever the timeline passes them, so a yoyo pass fires them on the way back too.
    [InlineData(LoopType.Restart, 2.75f, 0.25f, 1, "begin start done begin")]
    [InlineData(LoopType.Restart, 6f, 3f, 2, "begin start done begin done")]
    [InlineData(LoopType.Yoyo, 3.5f, 2f, 1, "begin start done")]
    [InlineData(LoopType.Yoyo, 4.25f, 0.75f, 1, "begin start done")]
    [InlineData(LoopType.Yoyo, 6f, 0f, 1, "begin start done begin")]
    public void LoopedSequencesRewindOrTurnRound(LoopType type, float seconds, float expectedX, int expectedCalls, string expectedEvents)
    {
        var events = new List<string>();
        var (rt, go, seq, calls) = Make(events);
        // Two loops are two passes, 5 s in all. Restart at 2.75 s is 0.25 s into the second pass,
        // so x is 0.25; Yoyo at 3.5 s has come back to 1.5 s, so x is 2. The callback at the
        // turning point counts once, and "start" and "done" don't repeat on a Yoyo's way back.
        seq.SetLoops(2, type);
        Run(rt, seconds);
        Assert.Equal(expectedX, go.X(), Tolerance);
        Assert.Equal(expectedCalls, calls.Count);
        Assert.Equal(expectedEvents, string.Join(" ", events));
    }

    [Fact]
    public void ABackwardPassOverTwoTweensOfOnePropertyLeavesTheEarlierOneInCharge()
    {
        var rt = new Runtime();
        var go = new GameObject("car");
        Tweens.Sequence()
            .Append(go.transform.TweenMoveX(1f, 1f).SetEase(Ease.Linear))
            .Append(go.transform.TweenMoveX(3f, 1f).SetEase(Ease.Linear))
            .SetLoops(2, LoopType.Yoyo);
        // Big frames, so one of them jumps back from the second tween well into the first.
        for (var i = 0; i < 11; i++) rt.Step(0.3f);
        // 11 frames make 3.3 s, which is 1.3 s into the way back and so 0.7 s on the timeline. If
        // the second tween wrote its start value last, x would be 1.
        Assert.Equal(0.7f, go.X(), Tolerance);
    }

    [Fact]
    public void KillingASequenceStopsItsTweensAndCompleteRunsTheRest()
    {
        var (rt, go, seq, calls) = Make();
        Run(rt, 0.5f);
        seq.Complete();
        Assert.Equal(new Vector3(3f, 2f, 0f), go.transform.position);
        // No step follows Complete, so it has to run the outstanding callback itself.
        Assert.Single(calls);

        var (rt2, go2, seq2, _) = Make();
        Run(rt2, 0.5f);
        seq2.Kill();
        // Read after Kill, so the test also holds that killing leaves x where the next second
        // finds it.
        var x = go2.X();
        Run(rt2, 1f);
        Assert.Equal(x, go2.X());
    }

    [Fact]
    public void NestedTweenOfADestroyedTargetDropsOutWithoutStoppingTheSequence()
    {
        var rt = new Runtime();
        var doomed = new GameObject("doomed");
        var survivor = new GameObject("survivor");
        var completes = 0;
        Tweens.Sequence()
            .Append(doomed.transform.TweenMoveX(1f, 0.5f).OnComplete(() => completes += 100))
            .Join(survivor.transform.TweenMoveX(1f, 0.5f))
            .OnComplete(() => completes++);
        // One frame lets both tweens start, so the target is lost in mid-flight.
        rt.Step(Frame);
        GameObject.Destroy(doomed);
        Run(rt, 1f);
        Assert.Equal((1f, 1, 0), (survivor.X(), completes, rt.errorCount));
    }

    [Fact]
    public void ATweenJoinsOneSequenceBeforeItStartsAndEndlessTweensCannotJoin()
    {
        var rt = new Runtime();
        var go = new GameObject("car");
        var nested = go.transform.TweenMoveX(1f, 1f);
        var seq = Tweens.Sequence().Append(nested);
        Assert.Throws<ArgumentException>(() => Tweens.Sequence().Append(nested));
        Assert.Throws<ArgumentException>(() => Tweens.Sequence().Append(go.transform.TweenMoveY(1f, 1f).SetLoops(-1)));
        var running = go.transform.TweenScale(2f, 1f);
        // This step starts the free tween and also seq. The first can then no longer be nested, an
        // ArgumentException, and the second can no longer be extended, an
        // InvalidOperationException.
        rt.Step(Frame);
        Assert.Throws<ArgumentException>(() => Tweens.Sequence().Append(running));
        Assert.Throws<InvalidOperationException>(() => seq.AppendInterval(1f));
    }
}
