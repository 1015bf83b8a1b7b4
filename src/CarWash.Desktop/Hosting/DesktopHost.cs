using CarWash.Engine;
using Raylib_cs;

namespace CarWash.Desktop;

/// <summary>
/// Runs the game in a resizable desktop window: the mouse is the finger, the game is drawn letterboxed
/// at 9:16, Escape is the back key, F11 toggles full screen and F12 saves a screenshot. The window opens
/// on the first <see cref="Run"/> and stays open for further runs until the host is disposed.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    public const string WindowTitle = "Car Wash";
    static readonly Raylib_cs.Color barColor = new(10, 12, 18, 255);

    readonly DesktopOptions options;
    Renderer? renderer;
    ILogSink log = new MemoryLogSink();
    bool borderless;
    bool firstFramePresented;

    readonly PendingFonts? earlyFonts;

    /// <summary>The fonts start rendering on a worker at once (unless the caller started them earlier),
    /// while the caller loads its first scene and the window opens.</summary>
    public DesktopHost(DesktopOptions options)
    {
        this.options = options;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        earlyFonts = options.fonts ?? (options.assetsRoot != null ? PendingFonts.Start(PendingFonts.FolderIn(options.assetsRoot)) : null);
    }

    public bool isWindowOpen => renderer != null;

    /// <summary>Steps and draws <paramref name="runtime"/> once a frame until the window is closed, the game
    /// quits, the time limit passes or <see cref="DesktopOptions.shouldStop"/> says so.</summary>
    public HostRunResult Run(Runtime runtime)
    {
        var draw = Open(runtime);
        var pointer = new PointerFeed();
        FastForward(runtime);
        var startTime = runtime.time.unscaledTime;
        var frameRate = -1;
        var frames = 0;
        while (true)
        {
            if (runtime.targetFrameRate != frameRate) Raylib.SetTargetFPS(frameRate = runtime.targetFrameRate);
            if (Raylib.IsKeyPressed(KeyboardKey.F11)) runtime.screen.fullScreen = !runtime.screen.fullScreen;
            MatchFullScreen(runtime.screen.fullScreen);

            var viewport = Viewport.Letterbox(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            runtime.screen.width = viewport.width;
            runtime.screen.height = viewport.height;
            pointer.Feed(runtime.input, viewport);
            runtime.SetApplicationFocus(Raylib.IsWindowFocused());
            var snapshotWanted = Raylib.IsKeyPressed(KeyboardKey.F12);

            runtime.Step(Raylib.GetFrameTime());
            frames++;
            var exit = ExitReason(runtime, startTime);

            Raylib.BeginDrawing();
            Raylib.ClearBackground(barColor);
            draw.Draw(runtime, viewport);
            if (snapshotWanted) SaveTimestampedScreenshot(viewport);
            if (exit != null && options.screenshotPath != null) FrameCapture.SaveViewport(viewport, options.screenshotPath, log);
            Raylib.EndDrawing();
            if (!firstFramePresented)
            {
                firstFramePresented = true;
                using var self = System.Diagnostics.Process.GetCurrentProcess();
                log.Write(LogLevel.Info, $"first frame presented {(DateTime.Now - self.StartTime).TotalMilliseconds:F0} ms after process start");
            }

            if (exit is { } reason)
            {
                log.Write(LogLevel.Info, $"window run ended after {frames} frames: {reason}");
                return new HostRunResult(reason, frames);
            }
        }
    }

    Renderer Open(Runtime runtime)
    {
        if (renderer != null) return renderer;
        log = options.log ?? runtime.log;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(options.windowWidth, options.windowHeight, WindowTitle);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("could not open the game window: no display or no OpenGL 3.3");
        // Escape is the game's back key, never a way out of the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(90, 160);
        var fonts = earlyFonts ?? PendingFonts.Start(PendingFonts.FolderIn(runtime.resources.assetsRoot));
        renderer = new Renderer(options.rasterizer, fonts, log, options.artSupersampling);
        log.Write(LogLevel.Info, $"window open at {options.windowWidth} × {options.windowHeight}");
        return renderer;
    }

    void FastForward(Runtime runtime)
    {
        if (options.fastForwardSeconds <= 0) return;
        var viewport = Viewport.Letterbox(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        runtime.screen.width = viewport.width;
        runtime.screen.height = viewport.height;
        var until = runtime.time.unscaledTimeAsDouble + options.fastForwardSeconds;
        while (runtime.time.unscaledTimeAsDouble < until && !runtime.quitRequested && options.shouldStop?.Invoke() != true)
            runtime.Step(HeadlessHost.FrameTime);
        log.Write(LogLevel.Info, $"fast-forwarded {options.fastForwardSeconds} game seconds");
    }

    HostExitReason? ExitReason(Runtime runtime, float startTime)
    {
        if (Raylib.WindowShouldClose()) return HostExitReason.WindowClosed;
        if (runtime.quitRequested) return HostExitReason.QuitRequested;
        if (options.maxSeconds is { } limit && runtime.time.unscaledTime - startTime >= limit) return HostExitReason.TimeLimit;
        if (options.shouldStop?.Invoke() == true) return HostExitReason.Stopped;
        return null;
    }

    /// <summary>Full screen is a borderless window over the monitor, so the desktop's video mode never changes.</summary>
    void MatchFullScreen(bool wanted)
    {
        if (wanted == borderless) return;
        Raylib.ToggleBorderlessWindowed();
        borderless = wanted;
    }

    void SaveTimestampedScreenshot(Viewport viewport)
    {
        if (options.screenshotDir == null)
        {
            log.Write(LogLevel.Warning, "screenshot not saved: no screenshot folder configured");
            return;
        }
        FrameCapture.SaveViewport(viewport, Path.Combine(options.screenshotDir, $"carwash-{DateTime.Now:yyyyMMdd-HHmmss-fff}.png"), log);
    }

    /// <summary>Frees every texture, font and shader, then closes the window.</summary>
    public void Dispose()
    {
        if (renderer == null) return;
        renderer.Dispose();
        renderer = null;
        Raylib.CloseWindow();
    }
}
