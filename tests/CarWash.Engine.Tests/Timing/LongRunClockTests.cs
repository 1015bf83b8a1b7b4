using System.Collections;
using CarWash.Engine;

namespace CarWash.Engine.Tests.Timing;

/// <summary>After days of play (an idle window left open) the clock still runs at its pace, and so do delays, waits and tweens.</summary>
public class LongRunClockTests
{
    const float Frame = 1f / 60f;

    sealed class Waiter : GameBehaviour
    {
        public int pinged, waited;
        void Ping() => pinged++;

        public IEnumerator WaitThenCount(float seconds, bool realtime)
        {
            yield return realtime ? new WaitForSecondsRealtime(seconds) : new WaitForSeconds(seconds);
            waited++;
        }
    }

    /// <summary>A runtime whose clocks have run for <paramref name="seconds"/>, skipped in one long frame.</summary>
    static Runtime RunFor(double seconds)
    {
        var rt = new Runtime();
        var cap = rt.time.maximumDeltaTime;
        rt.time.maximumDeltaTime = float.MaxValue;
        rt.Step((float)seconds);
        rt.time.maximumDeltaTime = cap;
        return rt;
    }

    static void Run(Runtime rt, float seconds)
    {
        for (var i = 0; i < (int)MathF.Round(seconds / Frame); i++) rt.Step(Frame);
    }

    [Theory]
    [InlineData(18 * 3600.0)]      // where a single-precision clock already runs slow
    [InlineData(1 << 19)]          // about six days: where it would stop altogether
    [InlineData(60 * 24 * 3600.0)] // two months
    public void AfterALongRunTheClockDelaysWaitsAndTweensKeepTheirPace(double startedAgo)
    {
        var rt = RunFor(startedAgo);
        var (time, unscaled) = (rt.time.timeAsDouble, rt.time.unscaledTimeAsDouble);
        var waiter = new GameObject("waiter").AddComponent<Waiter>();
        waiter.Invoke("Ping", 0.5f);
        waiter.StartCoroutine(waiter.WaitThenCount(0.5f, realtime: false));
        waiter.StartCoroutine(waiter.WaitThenCount(0.5f, realtime: true));
        var moved = new GameObject("moved");
        moved.transform.TweenMoveX(1f, 1f).SetEase(Ease.Linear);

        Run(rt, 0.45f);
        Assert.Equal((0, 0), (waiter.pinged, waiter.waited));
        Assert.InRange(moved.transform.position.X, 0.43f, 0.47f);

        Run(rt, 0.6f);
        Assert.Equal(0.45 + 0.6, rt.time.timeAsDouble - time, 3);
        Assert.Equal(0.45 + 0.6, rt.time.unscaledTimeAsDouble - unscaled, 3);
        Assert.Equal((1, 2), (waiter.pinged, waiter.waited));
        Assert.Equal(1f, moved.transform.position.X, 3);
    }
}
