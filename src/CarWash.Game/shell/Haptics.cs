using CarWash.Engine;
using CarWash.Game.Platform;

namespace CarWash.Game.Shell;

/// <summary>The haptic pulse every button and tool gives: one short vibration, only while haptics are on.</summary>
public static class Haptics
{
    public const int PulseMilliseconds = 50;

    public static void Pulse()
    {
        if (Runtime.Current == null || !Switches.hapticsOn) return;
        Vibrate(PulseMilliseconds);
    }

    /// <summary>Vibrates through the platform's vibration service, whatever the switch says.</summary>
    public static void Vibrate(int milliseconds)
    {
        var runtime = Runtime.Current;
        if (runtime == null) return;
        var service = runtime.services.Get<IVibrationService>() ?? new DeviceVibration(runtime);
        service.Vibrate(milliseconds);
    }
}
