using CarWash.Desktop;
using CarWash.Engine;
using CarWash.Game;
using CarWash.Game.Scenes;
using CarWash.Game.Scenes.Demo;
using Raylib_cs;

namespace CarWash.Bench;

/// <summary>Update and draw cost of one stretch of frames.</summary>
sealed record FrameCost(FrameStats update, FrameStats draw)
{
    public FrameStats frame => FrameStats.Sum(update, draw);
    /// <summary>Managed bytes the game's update allocated, summed over the measured frames.</summary>
    public long updateBytes;
    public int frames;
    public double bytesPerUpdate => frames == 0 ? 0 : updateBytes / (double)frames;
}

/// <summary>
/// The demo scene wired the way the game launcher wires it for a window (audio out, device, renderer),
/// stepped and drawn one frame at a time so the runtime's step and the renderer can be timed apart.
/// </summary>
sealed class DemoFrameBench : IDisposable
{
    readonly MemoryLogSink log = new();
    readonly Runtime runtime;
    readonly RaylibAudioOut audio;
    readonly SkiaRasterizer rasterizer = new();
    readonly Renderer renderer;
    readonly BenchWindow window;
    DemoScrubber? scrubber;
    StampField? field;

    public DemoFrameBench(BenchWindow window)
    {
        this.window = window;
        runtime = new Runtime(log);
        runtime.services.Set<IDevice>(new DesktopDevice(log));
        audio = new RaylibAudioOut(message => log.Write(LogLevel.Info, message));
        runtime.audio = audio;
        if (GameSetup.Install(runtime, new GameLaunch(DemoScene.Name)) is not { } start)
            throw new BenchFailure($"the game has no scene named {DemoScene.Name}");
        runtime.scenes.LoadFirstScene(start);
        renderer = new Renderer(rasterizer, Path.Combine(runtime.resources.assetsRoot, "fonts"), log);
    }

    public IRasterizer art => rasterizer;
    public bool silent => audio.isSilent;
    public DemoScrubber sponge => scrubber ??= Find("spunchTool").GetComponent<DemoScrubber>()
        ?? throw new BenchFailure("the demo's sponge has no scrubber");
    public SpriteRenderer carBody => Find("carBody").GetComponent<SpriteRenderer>()
        ?? throw new BenchFailure("the demo's car body has no sprite");
    public SpriteRenderer background => Find("washing_bg").GetComponent<SpriteRenderer>()
        ?? throw new BenchFailure("the demo's bay has no sprite");

    /// <summary>Every stamp the sponge has left, in the order it left them.</summary>
    public IEnumerable<SpriteMask> stamps => sponge.stampParent?.children.Select(t => t.gameObject.GetComponent<SpriteMask>()).OfType<SpriteMask>()
        ?? throw new BenchFailure("the demo's sponge has nowhere to put stamps");

    /// <summary>Runs frames until both the frame count and the real time are reached: long enough for art to
    /// rasterise, the intro tweens to finish and the JIT to settle on optimised code.</summary>
    public void WarmUp(int minFrames, TimeSpan minTime)
    {
        var start = Clock.now;
        for (var frame = 0; frame < minFrames || Clock.Milliseconds(start, Clock.now) < minTime.TotalMilliseconds; frame++) Frame(null);
    }

    /// <summary>Adds stamps through the sponge until the car carries <paramref name="total"/>, spread over the body.</summary>
    public void StampUpTo(int total)
    {
        runtime.MakeCurrent();
        field ??= new StampField(carBody);
        // Without both the sponge's Stamp does nothing, and the loop would never reach the count.
        if (sponge.stampParent == null || sponge.stampSprite == null) throw new BenchFailure("the demo's sponge cannot leave stamps");
        while (sponge.stampCount < total) sponge.Stamp(field.Next());
    }

    public void Measure(int frames, FrameCost into)
    {
        for (var i = 0; i < frames; i++) Frame(into);
        ThrowOnGameErrors();
    }

    /// <summary>One frame of the real game loop: size the screen, step, draw, present.</summary>
    void Frame(FrameCost? cost)
    {
        var viewport = window.viewport;
        runtime.screen.width = viewport.width;
        runtime.screen.height = viewport.height;

        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var start = Clock.now;
        runtime.Step(Raylib.GetFrameTime());
        var stepped = Clock.now;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(BenchWindow.barColor);
        renderer.Draw(runtime, viewport);
        Raylib.EndDrawing();
        var presented = Clock.now;

        cost?.update.Add(Clock.Milliseconds(start, stepped));
        if (cost != null) { cost.updateBytes += allocated; cost.frames++; }
        cost?.draw.Add(Clock.Milliseconds(stepped, presented));
    }

    /// <summary>A hook that failed is logged and skipped by the runtime, which would make the scene cheaper than it really is.</summary>
    void ThrowOnGameErrors()
    {
        if (runtime.errorCount > 0) throw new BenchFailure($"the demo scene raised {runtime.errorCount} errors, the first: {runtime.lastError?.Message}");
        var failed = log.entries.FirstOrDefault(e => e.level == LogLevel.Error);
        if (failed.message != null) throw new BenchFailure($"the demo scene logged an error: {failed.message}");
    }

    GameObject Find(string name)
    {
        runtime.MakeCurrent();
        return GameObject.Find(name) ?? throw new BenchFailure($"the demo scene has no object named {name}");
    }

    public void Dispose()
    {
        renderer.Dispose();
        rasterizer.Dispose();
        audio.Dispose();
    }
}
