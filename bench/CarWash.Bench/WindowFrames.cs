using CarWash.Desktop;
using CarWash.Engine;
using Raylib_cs;

namespace CarWash.Bench;

/// <summary>
/// One runtime stepped and drawn in the bench window a frame at a time, the way the desktop host does it
/// but with the runtime's step and the renderer timed apart.
/// </summary>
sealed class WindowFrames : IDisposable
{
    readonly BenchWindow window;
    readonly Runtime runtime;
    readonly SkiaRasterizer rasterizer = new();
    readonly Renderer renderer;

    public WindowFrames(BenchWindow window, Runtime runtime, ILogSink log)
    {
        this.window = window;
        this.runtime = runtime;
        renderer = new Renderer(rasterizer, Path.Combine(runtime.resources.assetsRoot, "fonts"), log);
    }

    public IRasterizer art => rasterizer;

    /// <summary>One frame, unmeasured, returning every quad it put on screen.</summary>
    public IReadOnlyList<DrawnQuad> RecordFrame()
    {
        var recorder = new QuadRecorder();
        Frame(null, null, recorder);
        return recorder.quads;
    }

    /// <summary>Size the screen, step by <paramref name="delta"/> (the window's own frame time when null), draw, present.</summary>
    public void Frame(FrameCost? cost, float? delta = null) => Frame(cost, delta, null);

    void Frame(FrameCost? cost, float? delta, QuadRecorder? recorder)
    {
        var viewport = window.viewport;
        runtime.screen.width = viewport.width;
        runtime.screen.height = viewport.height;

        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var start = Clock.now;
        runtime.Step(delta ?? Raylib.GetFrameTime());
        var stepped = Clock.now;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(BenchWindow.barColor);
        renderer.Draw(runtime, viewport, recorder);
        Raylib.EndDrawing();
        var presented = Clock.now;

        if (cost == null) return;
        cost.update.Add(Clock.Milliseconds(start, stepped));
        cost.draw.Add(Clock.Milliseconds(stepped, presented));
        cost.updateBytes += allocated;
        cost.frames++;
    }

    public void Dispose() => renderer.Dispose();
}
