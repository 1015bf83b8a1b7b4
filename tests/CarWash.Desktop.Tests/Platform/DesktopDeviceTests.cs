/*
 * Sends five vibration pulses to a device with nothing to rumble and expects one log entry about
 * it, not five.
 */
using CarWash.Engine;

namespace CarWash.Desktop.Tests.Platform;

public class DesktopDeviceTests
{
    [Fact]
    public void WithNothingToRumbleTheDeviceSaysSoOnceNotAtEveryPulse()
    {
        var log = new MemoryLogSink();
        var device = new DesktopDevice(log);
        for (var i = 0; i < 5; i++) device.Vibrate(50);

        Assert.Single(log.entries, e => e.message.Contains("vibration", StringComparison.Ordinal));
    }
}
