using CarWash.Desktop;
using CarWash.Engine;
using CarWash.Game;
using CarWash.Game.Platform;

namespace CarWash;

/// <summary>Wires the game to the headless or the desktop host and runs it until it should stop.</summary>
public static class GameLauncher
{
    public static int Run(LaunchOptions options)
    {
        var data = new DataDirectory(options.dataDir ?? DataDirectory.DefaultRoot());
        using var log = new FileLogSink(Path.Combine(data.logsDir, $"carwash-{DateTime.Now:yyyyMMdd}.log"));
        var runtime = new Runtime(log, prefs: new PreferenceStore(data.prefsFile, log));
        runtime.services.Set(data);
        var start = GameSetup.Install(runtime, new GameLaunch(options.scene, options.autoplay, options.remoteConfig ?? RemoteConfigSource.ShippedPath(runtime)));
        if (start == null)
        {
            Console.Error.WriteLine($"CarWash: no scene named '{options.scene}'. Scenes: {string.Join(", ", runtime.scenes.sceneNames)}");
            return ExitCodes.Usage;
        }
        log.Write(LogLevel.Info, $"starting in {start} ({(options.headless ? "headless" : "window")}), data in {data.root}");
        var goal = new RunGoal(runtime, options);
        if (options.headless) return RunHeadless(runtime, start, goal);
        return RunDesktop(runtime, start, goal, options, data, log);
    }

    static int RunHeadless(Runtime runtime, string start, RunGoal goal)
    {
        var host = new HeadlessHost(runtime);
        runtime.scenes.LoadFirstScene(start);
        while (!runtime.quitRequested && !goal.isDone)
            host.Step();
        return goal.exitCode;
    }

    static int RunDesktop(Runtime runtime, string start, RunGoal goal, LaunchOptions options, DataDirectory data, ILogSink log)
    {
        runtime.services.Set<IDevice>(new DesktopDevice(log));
        using var audio = new RaylibAudioOut(message => log.Write(LogLevel.Info, message));
        runtime.audio = audio;
        runtime.scenes.LoadFirstScene(start);
        using var host = new DesktopHost(new DesktopOptions
        {
            log = log,
            assetsRoot = runtime.resources.assetsRoot,
            screenshotPath = options.screenshot,
            screenshotDir = data.screenshotsDir,
            rasterizer = new SkiaRasterizer(),
            shouldStop = () => goal.isDone,
        });
        host.Run(runtime);
        return goal.exitCode;
    }
}
