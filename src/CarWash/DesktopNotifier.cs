using System.ComponentModel;
using System.Diagnostics;
using CarWash.Engine;
using CarWash.Game.Platform;

namespace CarWash;

/// <summary>
/// Reminder popups through the desktop's notify-send. Title and text are passed as separate arguments,
/// never through a shell, so text from the remote settings cannot become a command. A desktop without
/// notify-send simply shows none.
/// </summary>
public sealed class DesktopNotifier(ILogSink log) : IDesktopNotifier
{
    const string Tool = "notify-send";

    public bool Show(string title, string text)
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            var start = new ProcessStartInfo(Tool) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
            start.ArgumentList.Add("--app-name=Car Wash");
            start.ArgumentList.Add("--");
            start.ArgumentList.Add(title);
            start.ArgumentList.Add(text);
            using var _ = Process.Start(start);
            return true;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            log.Write(LogLevel.Info, $"no desktop notifications ({e.Message})");
            return false;
        }
    }
}
