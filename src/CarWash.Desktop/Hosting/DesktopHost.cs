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
    readonly DesktopOptions options;
    Renderer? renderer;
    ILogSink log;
    bool windowOpen;
    bool borderless;
    bool firstFramePresented;
    bool firstSceneFramePresented;

    readonly PendingFonts? earlyFonts;

    /// <summary>The fonts start rendering on a worker at once (unless the caller started them earlier),
    /// while the caller loads its first scene and the window opens.</summary>
    public DesktopHost(DesktopOptions options)
    {
        this.options = options;
        log = options.log ?? new MemoryLogSink();
        earlyFonts = options.fonts ?? (options.assetsRoot != null ? PendingFonts.Start(PendingFonts.FolderIn(options.assetsRoot)) : null);
    }

    public bool isWindowOpen => windowOpen;

    /// <summary>Opens the window (unless <see cref="GameWindow.Open"/> already did) with a first frame in
    /// <paramref name="backdrop"/>.</summary>
    void OpenWindow(Engine.Color backdrop)
    {
        if (windowOpen) return;
        GameWindow.Open(options.windowWidth, options.windowHeight, backdrop);
        windowOpen = true;
        log.Write(LogLevel.Info, $"window open at {options.windowWidth} × {options.windowHeight}");
        LogFirstFrames(scene: false);
    }

    /// <summary>Steps and draws <paramref name="runtime"/> once a frame until the window is closed, the game
    /// quits, the time limit passes or <see cref="DesktopOptions.shouldStop"/> says so.</summary>
    /// <param name="art">The first scene's art, prefetched while the window opened.</param>
    public HostRunResult Run(Runtime runtime, ArtPrefetch? art = null)
    {
        var draw = Open(runtime, art);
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

            var viewport = FitScreen(runtime);
            pointer.Feed(runtime.input, viewport);
            runtime.SetApplicationFocus(Raylib.IsWindowFocused());
            var snapshotWanted = Raylib.IsKeyPressed(KeyboardKey.F12);

            runtime.Step(Raylib.GetFrameTime());
            frames++;
            var exit = ExitReason(runtime, startTime);

            Raylib.BeginDrawing();
            Raylib.ClearBackground(GameWindow.barColor);
            draw.Draw(runtime, viewport);
            if (snapshotWanted) SaveTimestampedScreenshot(viewport);
            if (exit != null && options.screenshotPath != null) FrameCapture.SaveViewport(viewport, options.screenshotPath, log);
            Raylib.EndDrawing();
            LogFirstFrames(scene: true);
            if (draw.sceneStarted) MemoryRelease.AfterSceneChange();

            if (exit is { } reason)
            {
                log.Write(LogLevel.Info, $"window run ended after {frames} frames: {reason}");
                return new HostRunResult(reason, frames);
            }
        }
    }

    /// <summary>Logs, once each, when the first frame and the first frame of a scene reached the screen.</summary>
    void LogFirstFrames(bool scene)
    {
        if (firstFramePresented && (!scene || firstSceneFramePresented)) return;
        var since = GameWindow.SinceProcessStart();
        if (!firstFramePresented) log.Write(LogLevel.Info, $"first frame presented {GameWindow.backdropPresentedMs ?? since:F0} ms after process start");
        if (scene) log.Write(LogLevel.Info, $"first scene frame presented {since:F0} ms after process start");
        firstFramePresented = true;
        firstSceneFramePresented |= scene;
    }

    Renderer Open(Runtime runtime, ArtPrefetch? art)
    {
        if (renderer != null) return renderer;
        if (options.log == null) log = runtime.log;
        OpenWindow(runtime.camera.backgroundColor);
        var fonts = earlyFonts ?? PendingFonts.Start(PendingFonts.FolderIn(runtime.resources.assetsRoot));
        renderer = new Renderer(options.rasterizer, fonts, log, options.artSupersampling, art);
        return renderer;
    }

    /// <summary>The game area of the window as it is now, with the runtime's screen sized to it.</summary>
    static Viewport FitScreen(Runtime runtime)
    {
        var viewport = Viewport.Letterbox(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        runtime.screen.width = viewport.width;
        runtime.screen.height = viewport.height;
        return viewport;
    }

    void FastForward(Runtime runtime)
    {
        if (options.fastForwardSeconds <= 0) return;
        FitScreen(runtime);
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
        if (!windowOpen) return;
        renderer?.Dispose();
        renderer = null;
        windowOpen = false;
        GameWindow.Close();
    }
}
