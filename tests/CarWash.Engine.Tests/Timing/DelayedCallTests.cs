/*
 * Checks timed calls and coroutines by stepping a runtime by hand, one sixtieth of a second at a
 * time, and reading the log that a small behaviour fills. DelayedCallTests covers calls scheduled
 * by method name, and CoroutineTests covers an enumerator that passes through several kinds of
 * wait. No real time is waited for, so the number of steps alone decides how far the clocks get.
 * Time ranges leave about a frame of slack, since a call can only happen on a step.
 */
using System.Collections;
using CarWash.Engine;

namespace CarWash.Engine.Tests.Timing;

public class DelayedCallTests
{
    sealed class Caller : GameBehaviour
    {
        public readonly List<(string what, float at)> log = new();
        void Ping() => log.Add(("Ping", runtime.time.time));
        void Pong() => log.Add(("Pong", runtime.time.time));
    }

    const float Frame = 1f / 60f;

    static (Runtime rt, Caller caller) Make()
    {
        var rt = new Runtime();
        return (rt, new GameObject("c").AddComponent<Caller>());
    }

    /// <summary>
    /// Rounding keeps a float quotient just under a whole number from losing a frame: 0.45 s gives
    /// 27 steps and 0.1 s gives 6.
    /// </summary>
    static void Run(Runtime rt, float seconds)
    {
        for (var i = 0; i < (int)MathF.Round(seconds / Frame); i++) rt.Step(Frame);
    }

    [Fact]
    public void InvokeCallsTheNamedMethodOnceAfterTheDelay()
    {
        var (rt, c) = Make();
        c.Invoke("Ping", 0.5f);
        Assert.True(c.IsInvoking("Ping"));
        Run(rt, 0.45f);
        Assert.Empty(c.log);
        Run(rt, 0.1f);
        Assert.Single(c.log);
        Assert.InRange(c.log[0].at, 0.5f, 0.5f + Frame * 1.5f);
        Run(rt, 1f);
        Assert.Single(c.log);
        Assert.False(c.IsInvoking("Ping"));
    }

    [Fact]
    public void RepeatingCallRunsEveryPeriodUntilCancelledByName()
    {
        var (rt, c) = Make();
        c.InvokeRepeating("Ping", 0f, 0.15f);
        c.Invoke("Pong", 0.2f);
        Run(rt, 1f);
        // A period of 0.15 s starting at 0 falls due at 0, 0.15, 0.30 and so on to 0.90, which is
        // 7 calls in one second, give or take one at the edges.
        Assert.InRange(c.log.Count(l => l.what == "Ping"), 6, 8);
        c.CancelInvoke("Ping");
        var before = c.log.Count;
        Run(rt, 1f);
        Assert.Equal(before, c.log.Count);
        Assert.Single(c.log, l => l.what == "Pong");
    }

    [Fact]
    public void TimeScaleZeroHoldsScaledCallsAndUnknownMethodsOnlyWarn()
    {
        var (rt, c) = Make();
        c.Invoke("Ping", 0.1f);
        c.Invoke("NoSuchMethod", 0.1f);
        rt.time.timeScale = 0f;
        Run(rt, 1f);
        Assert.Empty(c.log);
        rt.time.timeScale = 1f;
        Run(rt, 0.2f);
        Assert.Single(c.log);
        // The call to the unknown method has also fallen due by now and must not have counted as
        // an error.
        Assert.Equal(0, rt.errorCount);
    }

    [Fact]
    public void DestroyedOwnerNeverGetsItsCall()
    {
        var (rt, c) = Make();
        c.Invoke("Ping", 0.1f);
        GameObject.Destroy(c.gameObject);
        Run(rt, 0.5f);
        Assert.Empty(c.log);
    }
}

public class CoroutineTests
{
    sealed class Runner : GameBehaviour
    {
        public readonly List<string> log = new();
        public IEnumerator Waits()
        {
            log.Add("start");
            yield return new WaitForSeconds(0.5f);
            log.Add("scaled");
            yield return new WaitForSecondsRealtime(0.5f);
            log.Add("real");
            yield return WaitForEndOfFrame.instance;
            log.Add("endOfFrame");
            yield return Nested();
            log.Add("after nested");
        }

        IEnumerator Nested()
        {
            yield return null;
            log.Add("nested");
        }
    }

    [Fact]
    public void ScaledWaitsHoldUnderTimeScaleZeroWhileRealtimeWaitsRunOn()
    {
        var rt = new Runtime();
        var r = new GameObject("r").AddComponent<Runner>();
        r.StartCoroutine(r.Waits());
        // No step has run yet: StartCoroutine itself runs the body up to its first yield.
        Assert.Equal(new[] { "start" }, r.log);

        rt.time.timeScale = 0f;
        for (var i = 0; i < 120; i++) rt.Step(1 / 60f);
        Assert.Equal(new[] { "start" }, r.log);

        rt.time.timeScale = 1f;
        // 31 steps are about 0.517 s, just past the 0.5 s wait, so the real-time wait has only
        // just begun when the clock is paused again.
        for (var i = 0; i < 31; i++) rt.Step(1 / 60f);
        Assert.Equal("scaled", r.log[^1]);

        rt.time.timeScale = 0f;          // the real-time wait runs on while paused
        var frames = 0;
        // The limit of 100 frames ends the loop if the wait never finishes, and the range check
        // then fails instead of the test hanging.
        while (!r.log.Contains("real") && frames < 100) { rt.Step(1 / 60f); frames++; }
        Assert.InRange(frames, 29, 32);
        Assert.Equal(new[] { "start", "scaled", "real", "endOfFrame" }, r.log);   // end of the same frame
        // The nested enumerator yields null once, and its parent goes on after it ends; both fit
        // in two steps, even with timeScale still 0.
        for (var i = 0; i < 2; i++) rt.Step(1 / 60f);
        Assert.Equal(new[] { "start", "scaled", "real", "endOfFrame", "nested", "after nested" }, r.log);
    }

    [Fact]
    public void DeactivatingTheObjectStopsItsCoroutines()
    {
        var rt = new Runtime();
        var r = new GameObject("r").AddComponent<Runner>();
        var co = r.StartCoroutine(r.Waits());
        r.gameObject.SetActive(false);
        // Switching the object back on must not revive the coroutine, and the 2 s that follow
        // would be ample for its 0.5 s wait.
        r.gameObject.SetActive(true);
        for (var i = 0; i < 120; i++) rt.Step(1 / 60f);
        Assert.Equal(new[] { "start" }, r.log);
        Assert.True(co.isDone);
    }
}
