/*
 * Tests delayed actions tied to an owner, and the cache of wait objects behind WaitFor.Seconds. An
 * action runs once when its delay is over, and is dropped if the owner is destroyed before or
 * during the wait.
 */
using CarWash.Engine;
using CarWash.Game.Director;

namespace CarWash.Game.Tests.Director;

public class HelperFunctionsTests
{
    sealed class Owner : GameBehaviour;

    /// <summary>
    /// The step gives the owner one frame of life before a test schedules anything on it.
    /// </summary>
    static (HeadlessHost host, Owner owner) Start()
    {
        var host = new HeadlessHost(new Runtime());
        var owner = new GameObject("owner").AddComponent(new Owner());
        host.Step();
        return (host, owner);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ActionRunsOnceAfterItsDelay(bool cached)
    {
        var (host, owner) = Start();
        var ranAt = new List<float>();
        var scheduledAt = host.runtime.time.time;
        HelperFunctions.Invoke(owner, () => ranAt.Add(host.runtime.time.time), 0.5f, cached);
        // Four times the delay, so that an action that repeated would show up as a second entry.
        host.RunSeconds(2f);
        var at = Assert.Single(ranAt);
        Assert.InRange(at - scheduledAt, 0.5f, 0.5f + HeadlessHost.FrameTime * 1.5f);
    }

    [Fact]
    public void ActionOfAnOwnerDestroyedDuringTheWaitNeverRuns()
    {
        var (host, owner) = Start();
        var ran = false;
        HelperFunctions.Invoke(owner, () => ran = true, 0.5f, true);
        host.RunSeconds(0.2f);
        GameObject.Destroy(owner.gameObject);
        host.RunSeconds(1f);
        Assert.False(ran);
        // The action must be dropped quietly, without an error being logged by the runtime.
        Assert.Equal(0, host.runtime.errorCount);
    }

    [Fact]
    public void ActionOfAnAlreadyDestroyedOwnerNeverRuns()
    {
        var (host, owner) = Start();
        GameObject.Destroy(owner.gameObject);
        // Runs a frame after Destroy, so that Invoke receives an owner that is already gone.
        host.Step();
        var ran = false;
        HelperFunctions.Invoke(owner, () => ran = true, 0.1f, true);
        host.RunSeconds(0.5f);
        Assert.False(ran);
    }

    [Fact]
    public void EachDistinctDurationHasOneSharedWait()
    {
        Assert.Same(WaitFor.Seconds(0.75f), WaitFor.Seconds(0.75f));
        Assert.NotSame(WaitFor.Seconds(0.75f), WaitFor.Seconds(0.5f));
        // Durations are compared exactly: the nearest float above is a different duration.
        Assert.NotSame(WaitFor.Seconds(MathF.BitIncrement(0.75f)), WaitFor.Seconds(0.75f));
        Assert.Equal(0.75f, WaitFor.Seconds(0.75f).seconds);
    }
}
