using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using CarWash.Engine;
using Raylib_cs;

namespace CarWash.Desktop.Tests.Rendering;

/// <summary>The last frame of a scene the window ran: its runtime, how the run ended and the screenshot.</summary>
public sealed record Capture(Runtime runtime, HostRunResult result, Shot shot);

/// <summary>
/// One game window for all window tests. raylib keeps one window per process, and the virtual X screen
/// resets when its last client disconnects (a reconnect during the reset fails), so the session holds a
/// display connection and keeps the window open until the test run ends. Every raylib call runs on the
/// session's own thread, the one that owns the OpenGL context. Captures are kept by name, so test
/// classes that look at the same scene run it once.
/// </summary>
public sealed class WindowSession : IDisposable
{
    public const string Name = "game window";

    readonly BlockingCollection<Action> jobs = new();
    readonly Thread thread;
    readonly Dictionary<string, Capture> captures = new();
    readonly string shotPath = Path.Combine(Path.GetTempPath(), $"carwash-window-tests-{Environment.ProcessId}", "last-frame.png");
    IntPtr display;
    DesktopHost? host;
    Exception? openFailure;
    Runtime? running;
    int stopAtFrame;

    public FakeRasterizer rasterizer { get; } = new();
    public MemoryLogSink log { get; } = new();

    public WindowSession()
    {
        thread = new Thread(() => { foreach (var job in jobs.GetConsumingEnumerable()) job(); }) { IsBackground = true, Name = Name };
        thread.Start();
    }

    /// <summary>Builds a scene in a fresh runtime, runs it in a window of that size for some frames and
    /// returns the last one; the same key returns the first capture again.</summary>
    public Capture Run(string key, Action<Runtime> build, int frames, int windowWidth = 540, int windowHeight = 960)
    {
        lock (captures)
        {
            if (captures.TryGetValue(key, out var known)) return known;
            var capture = OnWindowThread(() =>
            {
                Open();
                Resize(windowWidth, windowHeight);
                return RunScene(build, frames);
            });
            captures[key] = capture;
            return capture;
        }
    }

    /// <summary>Runs <paramref name="job"/> on the window's thread with the window open, for tests that drive
    /// the GPU side directly.</summary>
    public T OnWindow<T>(Func<T> job)
    {
        lock (captures)
            return OnWindowThread(() =>
            {
                Open();
                return job();
            });
    }

    /// <summary>Opens the window once; when that fails, every later test reports the same cause
    /// instead of calling into a window that is not there.</summary>
    void Open()
    {
        if (openFailure != null) throw new InvalidOperationException("the game window could not be opened", openFailure);
        if (host != null) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(shotPath)!);
            display = HoldDisplay();
            host = new DesktopHost(new DesktopOptions
            {
                rasterizer = rasterizer,
                log = log,
                assetsRoot = Resources.DefaultAssetsRoot(),
                screenshotPath = shotPath,
                shouldStop = () => running!.time.frameCount >= stopAtFrame,
            });
            // An empty first run opens the window.
            RunScene(_ => { }, 1);
        }
        catch (Exception e)
        {
            openFailure = e;
            throw;
        }
    }

    Capture RunScene(Action<Runtime> build, int frames)
    {
        File.Delete(shotPath);
        var runtime = new Runtime(log);
        build(runtime);
        running = runtime;
        stopAtFrame = frames;
        var result = host!.Run(runtime);
        return new Capture(runtime, result, Shot.Load(shotPath));
    }

    /// <summary>Resizes the window and waits for raylib to see the new size.</summary>
    static void Resize(int width, int height)
    {
        if (Raylib.GetScreenWidth() == width && Raylib.GetScreenHeight() == height) return;
        Raylib.SetWindowSize(width, height);
        for (var frame = 0; frame < 120; frame++)
        {
            Raylib.BeginDrawing();
            Raylib.EndDrawing();
            if (Raylib.GetScreenWidth() == width && Raylib.GetScreenHeight() == height) return;
        }
        throw new InvalidOperationException($"the window stayed {Raylib.GetScreenWidth()} × {Raylib.GetScreenHeight()} instead of {width} × {height}");
    }

    T OnWindowThread<T>(Func<T> job)
    {
        var done = new TaskCompletionSource<T>();
        jobs.Add(() =>
        {
            try { done.SetResult(job()); }
            catch (Exception e) { done.SetException(e); }
        });
        return done.Task.GetAwaiter().GetResult();
    }

    [DllImport("libX11.so.6")] static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport("libX11.so.6")] static extern int XCloseDisplay(IntPtr display);

    /// <summary>A connection of our own keeps the X screen from resetting under the window; connecting
    /// is retried because another test's window may have just left and the screen be mid-reset.</summary>
    static IntPtr HoldDisplay()
    {
        for (var attempt = 0; attempt < 50; attempt++)
        {
            var connection = XOpenDisplay(IntPtr.Zero);
            if (connection != IntPtr.Zero) return connection;
            Thread.Sleep(100);
        }
        throw new InvalidOperationException($"cannot connect to the X display {Environment.GetEnvironmentVariable("DISPLAY")}");
    }

    public void Dispose()
    {
        OnWindowThread(() =>
        {
            host?.Dispose();
            if (display != IntPtr.Zero) XCloseDisplay(display);
            return 0;
        });
        jobs.CompleteAdding();
        thread.Join();
        var folder = Path.GetDirectoryName(shotPath)!;
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }
}

[CollectionDefinition(WindowSession.Name, DisableParallelization = true)]
public sealed class WindowCollection : ICollectionFixture<WindowSession>;
