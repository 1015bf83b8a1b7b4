using CarWash.Engine;
using CarWash.Game.Platform;

namespace CarWash.Game.Shell;

/// <summary>The haptic pulse every button and tool gives: one short vibration, only while haptics are on.</summary>
public static class Haptics
{
    public const int PulseMilliseconds = 50;

    public static void Pulse()
    {
        var runtime = Runtime.Current;
        if (runtime == null || !Switches.hapticsOn) return;
        var motor = runtime.services.Get<IVibrationService>();
        if (motor == null)
        {
            // Kept, so what it has said about the device is said once.
            motor = new DeviceVibration(runtime);
            runtime.services.Set(motor);
        }
        motor.Vibrate(PulseMilliseconds);
    }
}
