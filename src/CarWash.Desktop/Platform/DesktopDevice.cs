using System.Diagnostics;
using CarWash.Engine;
using Raylib_cs;

namespace CarWash.Desktop;

/// <summary>
/// The desktop stand-in for the phone: web links open in the user's browser, a vibration pulse is a
/// short rumble on a connected gamepad (without one, a log line says so once), and the internet counts as reachable
/// while the machine has a usable network interface other than loopback (never when started offline).
/// </summary>
public sealed class DesktopDevice(ILogSink log, bool offline = false) : IDevice
{
    const int Gamepad = 0;
    const float RumbleStrength = 0.6f;

    bool noMotorReported;

    public void Vibrate(int milliseconds)
    {
        // Gamepads are only polled once the window is up; before that there is nothing to rumble.
        if (milliseconds > 0 && Raylib.IsWindowReady() && Raylib.IsGamepadAvailable(Gamepad))
        {
            Raylib.SetGamepadVibration(Gamepad, RumbleStrength, RumbleStrength, milliseconds / 1000f);
            return;
        }
        // A desktop has no vibration motor: said once, not at every pulse.
        if (!noMotorReported) log.Write(LogLevel.Info, "vibration: no motor and no gamepad to rumble; haptic pulses are not felt");
        noMotorReported = true;
    }

    /// <summary>Only absolute http(s) links are opened, handed to xdg-open as one argument, never through a shell.</summary>
    public bool OpenURL(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            log.Write(LogLevel.Warning, $"refused to open '{url}': not a web link");
            return false;
        }
        try
        {
            var start = new ProcessStartInfo(OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open")
            {
                UseShellExecute = false,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            start.ArgumentList.Add(uri.AbsoluteUri);
            using var _ = Process.Start(start);
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log.Write(LogLevel.Warning, $"could not open {uri.AbsoluteUri}: {e.Message}");
            return false;
        }
    }

    public string appVersion => ApplicationInfo.version;
    public NetworkReachability internetReachability =>
        !offline && NetworkInterfaces.HasUsableInterface() ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;
    public int systemMemorySize => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));
}
