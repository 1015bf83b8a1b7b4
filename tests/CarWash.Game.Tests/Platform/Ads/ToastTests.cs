/*
 * Checks that a toast is logged, stays up for its full duration on real time, gives way to a newer
 * one and may be requested from any thread. OnScreen reads the text of the pill in the scene, so
 * each test advances the host before looking.
 */
using CarWash.Engine;
using CarWash.Game.Platform;

namespace CarWash.Game.Tests.Platform.Ads;

public class ToastTests
{
    /// <summary>
    /// Null when no pill is up, which is how a test sees that a toast has gone.
    /// </summary>
    static string? OnScreen => GameObject.Find("ToastPill")?.GetComponentInChildren<Text>()?.text;

    [Theory]
    [InlineData(false, 2f)]
    [InlineData(true, 3.5f)]
    public void AToastIsLoggedAndStaysForItsDurationEvenWhileTheGameIsPaused(bool longDuration, float seconds)
    {
        var rig = new AdRig();
        rig.runtime.time.timeScale = 0f;
        rig.runtime.services.Require<IToastService>().Show("No Internet Connection!", longDuration);
        // Looks 0.1 s before the toast should go, then 0.1 s after.
        rig.host.RunSeconds(seconds - 0.1f);
        Assert.Equal("No Internet Connection!", OnScreen);
        rig.host.RunSeconds(0.2f);
        Assert.Null(OnScreen);
        Assert.True(rig.Logged("toast: No Internet Connection!"));
    }

    [Fact]
    public void ANewerToastReplacesTheOneOnScreenAndGetsItsFullTime()
    {
        var rig = new AdRig();
        var toasts = rig.runtime.services.Require<IToastService>();
        toasts.Show("first", false);
        rig.host.RunSeconds(1.5f);
        toasts.Show("second", false);
        rig.host.Step();
        Assert.Equal("second", OnScreen);
        Assert.Single(GameObject.Find("Toast")!.GetComponentsInChildren<Text>());
        // 3.2 s after the first toast but only 1.7 s after the second: had the first one's 2 s
        // timer lived on, it would have removed the second by now.
        rig.host.RunSeconds(1.7f);
        Assert.Equal("second", OnScreen);
    }

    [Fact]
    public void AToastFromAWorkerThreadGoesUpOnTheMainLoop()
    {
        var rig = new AdRig();
        var toasts = rig.runtime.services.Require<IToastService>();
        var worker = new Thread(() => toasts.Show("from a worker", false));
        worker.Start();
        // The worker is finished before the main loop steps, so Show must return without waiting
        // for that loop, or this would hang.
        worker.Join();
        rig.host.Step();
        Assert.Equal("from a worker", OnScreen);
    }
}
