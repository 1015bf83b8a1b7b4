using CarWash.Desktop;
using CarWash.Engine;
using CarWash.Game;
using CarWash.Game.Platform;
using CarWash.Game.Scenes;

namespace CarWash;

/// <summary>A runtime with its data folder, log and the game installed, not yet started in a host.</summary>
public sealed class WiredGame(Runtime runtime, LaunchOptions options, string start, RunGoal goal, DataDirectory data, FileLogSink log) : IDisposable
{
    public Runtime runtime { get; } = runtime;
    public LaunchOptions options { get; } = options;
    /// <summary>The scene the game starts in.</summary>
    public string start { get; } = start;
    public RunGoal goal { get; } = goal;
    public DataDirectory data { get; } = data;
    public FileLogSink log { get; } = log;

    public void Dispose() => log.Dispose();
}

/// <summary>Wires the game to the headless or the desktop host and runs it until it should stop.</summary>
public static class GameLauncher
{
    public static int Run(LaunchOptions options)
    {
        if (!options.headless) return RunDesktop(options);
        using var game = Wire(options);
        return game == null ? ExitCodes.Usage : RunHeadless(game);
    }

    /// <summary>
    /// Everything a run needs before a host takes it: data folder, log, saved progress and the game's
    /// services and scenes. Null, after saying why, when the data folder cannot be a folder at all or
    /// the asked-for scene does not exist.
    /// </summary>
    /// <param name="echoLog">False keeps the log in its file only, for a caller that prints its own output.</param>
    public static WiredGame? Wire(LaunchOptions options, bool echoLog = true)
    {
        var root = options.dataDir ?? DataDirectory.DefaultRoot();
        var data = DataDirectory.TryOpen(root, out var problem);
        if (data == null)
        {
            Console.Error.WriteLine($"CarWash: cannot use the data folder '{root}': {problem} (choose another with --data-dir DIR)");
            return null;
        }
        var log = new FileLogSink(Path.Combine(data.logsDir, $"carwash-{DateTime.Now:yyyyMMdd}.log"), echoLog);
        if (log.openError != null) log.Write(LogLevel.Warning, log.openError);
        var runtime = new Runtime(log, prefs: new PreferenceStore(data.prefsFile, log));
        runtime.services.Set(data);
        var start = GameSetup.Install(runtime, new GameLaunch(options.scene ?? GameSetup.NormalStartScene, options.autoplay, options.remoteConfig ?? RemoteConfigSource.ShippedPath(runtime),
            options.inConsentRegion, options.autoplayPreferLocked, options.monkeySeed));
        if (start == null)
        {
            Console.Error.WriteLine($"CarWash: no scene named '{options.scene}'. Scenes: {string.Join(", ", runtime.scenes.sceneNames)}");
            log.Dispose();
            return null;
        }
        log.Write(LogLevel.Info, $"starting in {start} ({(options.headless ? "headless" : "window")}), data in {data.root}");
        return new WiredGame(runtime, options, start, new RunGoal(runtime, options), data, log);
    }

    /// <summary>Puts the game on the frame-stepped headless clock and loads its first scene.</summary>
    public static HeadlessHost StartHeadless(WiredGame game)
    {
        var host = new HeadlessHost(game.runtime);
        if (game.options.offline) host.device.reachability = NetworkReachability.NotReachable;
        game.runtime.scenes.LoadFirstScene(game.start);
        return host;
    }

    /// <summary>Gives the game the desktop's device and speakers and loads its first scene; the caller disposes the audio.</summary>
    public static RaylibAudioOut StartOnDesktop(WiredGame game)
    {
        var runtime = game.runtime;
        runtime.services.Set<IDevice>(new DesktopDevice(game.log, game.options.offline));
        runtime.services.Set<IDesktopNotifier>(new DesktopNotifier(game.log));
        var audio = new RaylibAudioOut(message => game.log.Write(LogLevel.Info, message));
        runtime.audio = audio;
        runtime.scenes.LoadFirstScene(game.start);
        return audio;
    }

    static int RunHeadless(WiredGame game)
    {
        var host = StartHeadless(game);
        while (!game.runtime.quitRequested && !game.goal.isDone)
            host.Step();
        return game.goal.exitCode;
    }

    /// <summary>A wired game with its first scene built and that scene's art being rasterised.</summary>
    sealed record StartedGame(WiredGame game, RaylibAudioOut audio, CachedRasterizer rasterizer, ArtPrefetch art);

    /// <summary>
    /// The window opens and shows the splash's backdrop on this thread while a worker wires the game, builds
    /// its first scene and starts on that scene's art, and the fonts render on another; the game then runs on
    /// this thread. A usage error found while wiring closes the window again; without a window the run
    /// fails with the reason, after any usage error.
    /// </summary>
    static int RunDesktop(LaunchOptions launch)
    {
        var fonts = PendingFonts.Start(PendingFonts.FolderIn(Resources.DefaultAssetsRoot()));
        var starting = Task.Run(() => StartForWindow(launch));
        string? windowFailure = null;
        try { GameWindow.Open(DesktopOptions.DefaultWidth, DesktopOptions.DefaultHeight, SplashScene.Background); }
        catch (InvalidOperationException e) { windowFailure = e.Message; }
        var started = starting.GetAwaiter().GetResult();
        if (started == null)
        {
            GameWindow.Close();
            return ExitCodes.Usage;
        }
        var game = started.game;
        using (game)
        using (started.audio)
        {
            if (windowFailure != null)
            {
                game.log.Write(LogLevel.Error, windowFailure);
                return ExitCodes.Failure;
            }
            using var host = new DesktopHost(new DesktopOptions
            {
                log = game.log,
                assetsRoot = game.runtime.resources.assetsRoot,
                fonts = fonts,
                screenshotPath = game.options.screenshot,
                screenshotDir = game.data.screenshotsDir,
                rasterizer = started.rasterizer,
                shouldStop = () => game.goal.isDone,
                fastForwardSeconds = game.options.fastForward ?? 0f,
            });
            host.Run(game.runtime, started.art);
            return game.goal.exitCode;
        }
    }

    /// <summary>How a windowed game gets its art's pixels: the data folder's cache, then the art shipped beside
    /// the game for the window it opens in, then the SVG renderer.</summary>
    public static CachedRasterizer ArtRasterizer(WiredGame game) =>
        new(new SkiaRasterizer(), game.data.artCacheDir, game.log, ArtBake.ShippedFolder);

    static StartedGame? StartForWindow(LaunchOptions launch)
    {
        var game = Wire(launch);
        if (game == null) return null;
        var rasterizer = ArtRasterizer(game);
        var audio = StartOnDesktop(game);
        return new StartedGame(game, audio, rasterizer,
            ArtPrefetch.Start(game.runtime, rasterizer, DesktopOptions.DefaultWidth, DesktopOptions.DefaultHeight));
    }
}
