using CarWash.Engine;

namespace CarWash.Game.Platform;

/// <summary>
/// The device toast on a desktop: a dark pill with white text near the bottom of the screen, above the
/// ad screens, on real time. A newer toast replaces the one on screen. Every toast is logged.
/// </summary>
public sealed class ToastService(Runtime runtime) : IToastService
{
    public const float ShortSeconds = 2f, LongSeconds = 3.5f;
    ToastView? view;

    /// <summary>Safe from any thread: the toast goes up on the main loop.</summary>
    public void Show(string text, bool longDuration) => MainThreadQueue.OnMain(runtime, () =>
    {
        runtime.log.Write(LogLevel.Info, $"toast: {text}");
        if (view is not { exists: true })
            view = ToastView.Build(OverlayCanvas.Create(runtime, ToastView.ObjectName, OverlayCanvas.ToastOrder));
        view.Show(text, longDuration ? LongSeconds : ShortSeconds);
    });
}
