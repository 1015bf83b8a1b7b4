using CarWash.Engine;

namespace CarWash.Game.Platform;

/// <summary>
/// The desktop stand-in for the vibration motor: hands the pulse to the host's device (the desktop logs
/// it, the headless host records it). The device is looked up on every pulse because hosts install it
/// after the game. A missing device is said once, not at every pulse; a failing one is logged; a pulse
/// never stops the game.
/// </summary>
public sealed class DeviceVibration(Runtime runtime) : IVibrationService
{
    bool missingReported;

    public void Vibrate(int milliseconds)
    {
        var device = runtime.services.Get<IDevice>();
        if (device == null)
        {
            if (!missingReported) runtime.log.Write(LogLevel.Info, "vibration: no device to vibrate; haptic pulses are not felt");
            missingReported = true;
            return;
        }
        try { device.Vibrate(milliseconds); }
        catch (Exception e)
        {
            runtime.log.Write(LogLevel.Warning, $"vibrate {milliseconds} ms failed: {e.Message}");
        }
    }
}
