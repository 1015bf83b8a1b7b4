using System.Diagnostics;
using CarWash.Desktop;
using CarWash.Game.Shell;
using Raylib_cs;

namespace CarWash.Bench;

/// <summary>
/// Peak memory of the game in a window that loads every level scene once: the benchmark starts itself
/// again as a child process that wires the game the way the launcher does for <c>--scene</c> (the real
/// desktop host, its renderer, the art cache in the data folder, audio), shows each level in play order for
/// <see cref="FramesPerLevel"/> frames and loads the next, while this process samples the child's VmHWM.
/// Next to it, the same for a bare raylib window that only clears its frames: what the runtime, raylib and
/// the GL driver take before the game holds anything.
/// </summary>
static class LevelTourMemory
{
    public const string ChildFlag = "--level-tour";
    public const string BareWindowFlag = "--bare-window";
    const int FramesPerLevel = 30;

    /// <summary>Runs the tour in a child process with that data folder and returns its VmHWM in bytes.</summary>
    public static long Measure(FreshDataDirectory data) => PeakOfChild("the level tour", ChildFlag, data.path);

    /// <summary>The VmHWM of a child that opens the bench window and clears it for as many frames as the tour shows.</summary>
    public static long MeasureBareWindow() => PeakOfChild("the bare window", BareWindowFlag);

    static long PeakOfChild(string what, params string[] args)
    {
        var info = new ProcessStartInfo(StartupProbe.DotnetHost());
        info.ArgumentList.Add(typeof(LevelTourMemory).Assembly.Location);
        foreach (var arg in args) info.ArgumentList.Add(arg);
        return StartupProbe.PeakOf(info, what);
    }

    public static int RunBareWindow()
    {
        using var window = BenchWindow.Open();
        for (var frame = 0; frame < FramesPerLevel * LevelRoster.count; frame++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(BenchWindow.barColor);
            Raylib.EndDrawing();
        }
        return 0;
    }

    /// <summary>The child's side: every level scene once, in one window; exit code 0 when all were shown without an error.</summary>
    public static int Run(string dataDir)
    {
        var levels = LevelRoster.sceneNames;
        using var game = GameLauncher.Wire(new LaunchOptions { dataDir = dataDir, scene = levels[0] }, echoLog: false)
            ?? throw new BenchFailure($"the game has no scene named {levels[0]}");
        var runtime = game.runtime;
        var next = 1;
        var frames = 0;
        using var host = new DesktopHost(new DesktopOptions
        {
            log = game.log,
            assetsRoot = runtime.resources.assetsRoot,
            rasterizer = GameLauncher.ArtRasterizer(game),
            shouldStop = () =>
            {
                if (++frames < FramesPerLevel) return false;
                if (next == levels.Count) return true;
                frames = 0;
                runtime.scenes.LoadScene(levels[next++]);
                return false;
            },
        });
        using var audio = GameLauncher.StartOnDesktop(game);
        host.Run(runtime);
        if (runtime.errorCount > 0)
        {
            Console.Error.WriteLine($"{runtime.errorCount} errors on the level tour, the last: {runtime.lastError?.Message}");
            return 1;
        }
        return 0;
    }
}
