using CarWash.Desktop;
using CarWash.Engine;
using CarWash.Game;
using CarWash.Game.Scenes;
using CarWash.Game.Scenes.Demo;

namespace CarWash.Bench;

/// <summary>
/// The demo scene wired the way the game launcher wires it for a window (audio out, device, renderer),
/// stepped and drawn one frame at a time so the runtime's step and the renderer can be timed apart.
/// </summary>
sealed class DemoFrameBench : IMeasuredScene, IDisposable
{
    readonly MemoryLogSink log = new();
    readonly Runtime runtime;
    readonly RaylibAudioOut audio;
    readonly WindowFrames frames;
    DemoScrubber? scrubber;
    StampField? field;

    public DemoFrameBench(BenchWindow window)
    {
        runtime = new Runtime(log);
        runtime.services.Set<IDevice>(new DesktopDevice(log));
        audio = new RaylibAudioOut(message => log.Write(LogLevel.Info, message));
        runtime.audio = audio;
        if (GameSetup.Install(runtime, new GameLaunch(DemoScene.Name)) is not { } start)
            throw new BenchFailure($"the game has no scene named {DemoScene.Name}");
        runtime.scenes.LoadFirstScene(start);
        frames = new WindowFrames(window, runtime, log);
    }

    public bool silent => audio.isSilent;
    public DemoScrubber sponge => scrubber ??= Find("spunchTool").GetComponent<DemoScrubber>()
        ?? throw new BenchFailure("the demo's sponge has no scrubber");
    SpriteRenderer carBody => Find("carBody").GetComponent<SpriteRenderer>()
        ?? throw new BenchFailure("the demo's car body has no sprite");

    /// <summary>The bare loop with the sponge's stamp.</summary>
    public BareQuadLoop BareLoop(Viewport viewport) => new(
        sponge.stampSprite ?? throw new BenchFailure("the demo's sponge has no stamp sprite"), frames.art, viewport);

    /// <summary>Every stamp the sponge has left, in the order it left them.</summary>
    public IEnumerable<SpriteMask> stamps => sponge.stampParent?.children.Select(t => t.gameObject.GetComponent<SpriteMask>()).OfType<SpriteMask>()
        ?? throw new BenchFailure("the demo's sponge has nowhere to put stamps");

    /// <summary>Runs frames until both the frame count and the real time are reached: long enough for art to
    /// rasterise, the intro tweens to finish and the JIT to settle on optimised code.</summary>
    public void WarmUp(int minFrames, TimeSpan minTime)
    {
        var start = Clock.now;
        for (var frame = 0; frame < minFrames || Clock.Milliseconds(start, Clock.now) < minTime.TotalMilliseconds; frame++) frames.Frame(null);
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

    public IReadOnlyList<DrawnQuad> RecordFrame() => frames.RecordFrame();

    public void Measure(int count, FrameCost into)
    {
        for (var i = 0; i < count; i++) frames.Frame(into);
        GameErrors.ThrowIfAny(runtime, "the demo scene");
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
        frames.Dispose();
        audio.Dispose();
    }
}
