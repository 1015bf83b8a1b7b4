namespace CarWash.Engine;

/// <summary>
/// Runs a game with no window: a frame-stepped clock of 1/60 s per frame as fast as the machine goes.
/// Sound and outside calls are recorded. Tests and the autoplayer drive it through the same input
/// layer a player uses: pointer down, move and up at screen points.
/// </summary>
public sealed class HeadlessHost
{
    public const float FrameTime = 1f / 60f;

    public Runtime runtime { get; }
    public RecordingAudioOut audio { get; }
    public CallRecorder calls { get; }
    public RecordingDevice device { get; }

    public HeadlessHost(Runtime runtime)
    {
        this.runtime = runtime;
        audio = runtime.audio as RecordingAudioOut ?? new RecordingAudioOut();
        runtime.audio = audio;
        calls = new CallRecorder(() => runtime.time.unscaledTime);
        device = new RecordingDevice(calls);
        runtime.services.Set<IDevice>(device);
        runtime.services.Set(calls);
        runtime.screen.width = 540;
        runtime.screen.height = 960;
    }

    public float time => runtime.time.unscaledTime;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) runtime.Step(FrameTime);
    }

    /// <summary>Runs frames for that much real (unscaled) game time.</summary>
    public void RunSeconds(float seconds) => Step(Math.Max(1, (int)MathF.Round(seconds / FrameTime)));

    /// <summary>Steps until the condition holds; false when it did not within the time limit.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds)
    {
        var frames = (int)(maxSeconds / FrameTime);
        for (var i = 0; i < frames && !runtime.quitRequested; i++)
        {
            if (condition()) return true;
            runtime.Step(FrameTime);
        }
        return condition();
    }

    // ---- the finger ----

    public Vector2 ScreenPointOf(Vector3 world) => ScreenPoints.Of(runtime, world);

    /// <summary>Screen point at the centre of a UI element or object.</summary>
    public Vector2 ScreenPointOf(GameObject go) => ScreenPoints.Of(runtime, go);

    public void PointerDown(Vector2 screen) { runtime.input.QueuePointerDown(screen); Step(); }
    public void PointerMove(Vector2 screen) { runtime.input.MovePointer(screen); Step(); }
    public void PointerUp(Vector2 screen) { runtime.input.QueuePointerUp(screen); Step(); }

    public void Tap(Vector2 screen)
    {
        PointerDown(screen);
        PointerUp(screen);
    }

    public void Tap(GameObject target) => Tap(ScreenPointOf(target));

    /// <summary>Presses at <paramref name="from"/>, moves in a straight line to <paramref name="to"/> over the given time, and optionally releases.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds, bool release = true)
    {
        PointerDown(from);
        var frames = Math.Max(1, (int)(seconds / FrameTime));
        for (var i = 1; i <= frames; i++) PointerMove(Vector2.Lerp(from, to, i / (float)frames));
        if (release) PointerUp(to);
    }
}
