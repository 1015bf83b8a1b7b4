using CarWash.Engine;
using CarWash.Game.Platform;

namespace CarWash.Game.Services;

/// <summary>The device toast; every toast is also written to the log, so a run without a screen shows it too.</summary>
public static class Toast
{
    public static void Show(string text, bool longDuration)
    {
        if (Runtime.Current is not { } runtime) return;
        if (runtime.services.Get<IToastService>() is { } toasts) toasts.Show(text, longDuration);
        else runtime.log.Write(LogLevel.Info, "toast: " + text);
    }
}
