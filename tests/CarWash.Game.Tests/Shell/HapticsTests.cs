/*
 * Checks that a haptic pulse becomes a device vibration, obeys the haptics preference and survives
 * a missing or failing device. Haptics.Pulse goes through the vibration service of the current
 * runtime, and DeviceVibration passes the request to the registered device. The failure tests read
 * the outcome from an in-memory log.
 */
using CarWash.Engine;
using CarWash.Game.Platform;
using CarWash.Game.Shell;

namespace CarWash.Game.Tests.Shell;

public class HapticsTests
{
    sealed class BrokenDevice : IDevice
    {
        public void Vibrate(int milliseconds) => throw new InvalidOperationException("motor unplugged");
        public bool OpenURL(string url) => false;
        public string appVersion => "0";
        public NetworkReachability internetReachability => NetworkReachability.NotReachable;
        public int systemMemorySize => 0;
    }

    /// <summary>
    /// Builds a runtime whose vibration service is registered; a null device leaves the device
    /// itself unregistered, which is the missing motor case.
    /// </summary>
    static Runtime WithDevice(IDevice? device, MemoryLogSink log)
    {
        var runtime = new Runtime(log);
        if (device != null) runtime.services.Set(device);
        runtime.services.Set<IVibrationService>(new DeviceVibration(runtime));
        return runtime;
    }

    [Fact]
    public void PulseIsOneFiftyMillisecondVibrationWhileHapticsAreOn()
    {
        var host = new HeadlessHost(new Runtime());
        host.runtime.services.Set<IVibrationService>(new DeviceVibration(host.runtime));

        Haptics.Pulse();
        // Storing 1 turns haptics off, so of the two pulses only the first reaches the device.
        host.runtime.prefs.SetInt(PrefKeys.Haptics, 1);
        Haptics.Pulse();

        Assert.Equal("50", Assert.Single(host.calls.Of("device", "vibrate")).detail);
    }

    [Fact]
    public void MissingOrFailingMotorIsLoggedNeverThrown()
    {
        var log = new MemoryLogSink();
        WithDevice(null, log);
        Haptics.Pulse();
        // The same log goes to both runtimes, so it ends up holding the message of each failure.
        WithDevice(new BrokenDevice(), log);
        Haptics.Pulse();

        Assert.Contains(log.entries, e => e.message.Contains("no device to vibrate"));
        Assert.Contains(log.entries, e => e.level == LogLevel.Warning && e.message.Contains("motor unplugged"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)] // nothing registered the vibration service: the pulse makes one and keeps it
    public void AMissingDeviceIsSaidOnceNotAtEveryPulse(bool serviceRegistered)
    {
        var log = new MemoryLogSink();
        var runtime = serviceRegistered ? WithDevice(null, log) : new Runtime(log);
        // Pulse takes no runtime argument, so the one under test has to be current before the
        // loop.
        runtime.MakeCurrent();
        for (var i = 0; i < 5; i++) Haptics.Pulse();

        Assert.Single(log.entries, e => e.message.Contains("no device to vibrate"));
    }
}
