namespace CarWash.Engine;

/// <summary>
/// One running game: clock, input, scenes, timers, tweens, animation, particles, physics, sound and
/// services. A host feeds it input and real time and calls <see cref="Step"/> once per frame, then draws.
/// Frame order: input → timers, delayed calls and coroutines → updates → tweens → animators →
/// particles → physics and trigger contacts → late updates → end of frame (destroys, scene load).
/// </summary>
public sealed class Runtime
{
    [ThreadStatic] static Runtime? current;

    readonly List<Component> updating = new();
    readonly List<Component> pendingStart = new();
    readonly List<IFrameTicked> ticked = new();
    readonly List<(object target, double dueTime)> destroyQueue = new();
    bool inIteration;

    public static Runtime? Current => current;
    public static Runtime Require() => current ?? throw new InvalidOperationException("no runtime is current");

    public TimeState time { get; } = new();
    public ScreenState screen { get; } = new();
    public Camera camera { get; }
    public InputState input { get; } = new();
    public SceneManager scenes { get; }
    public DelayedCalls invoker { get; }
    public CoroutineRunner coroutines { get; }
    public TweenManager tweens { get; }
    public PhysicsWorld physics { get; }
    public PointerEvents pointerEvents { get; }
    public Resources resources { get; }
    public Services services { get; } = new();
    public ILogSink log { get; set; }
    public IAudioOut audio { get; set; }
    public PreferenceStore prefs { get; set; }
    public int errorCount { get; private set; }
    public Exception? lastError { get; private set; }
    public bool quitRequested { get; private set; }
    public int targetFrameRate = 60;
    /// <summary>Raised once a frame after updates have run, before drawing; hosts and tools hook here.</summary>
    public event Action? frameEnded;
    /// <summary>Raised by the host when the game window gains (true) or loses (false) the player's focus.</summary>
    public event Action<bool>? applicationFocusChanged;
    public bool isFocused { get; private set; } = true;

    public Runtime(ILogSink? log = null, IAudioOut? audio = null, PreferenceStore? prefs = null)
    {
        this.log = log ?? new MemoryLogSink();
        this.audio = audio ?? new RecordingAudioOut();
        this.prefs = prefs ?? new PreferenceStore(null, this.log);
        camera = new Camera(screen);
        scenes = new SceneManager(this);
        invoker = new DelayedCalls(this);
        coroutines = new CoroutineRunner(this);
        tweens = new TweenManager(this);
        physics = new PhysicsWorld(this);
        pointerEvents = new PointerEvents(this);
        resources = new Resources();
        MakeCurrent();
    }

    public void MakeCurrent() => current = this;

    public void Quit() => quitRequested = true;

    /// <summary>The host reports the window's focus; only a change is passed on.</summary>
    public void SetApplicationFocus(bool focused)
    {
        if (focused == isFocused) return;
        isFocused = focused;
        applicationFocusChanged?.Invoke(focused);
    }

    /// <summary>Runs one frame of <paramref name="realDelta"/> real seconds.</summary>
    public void Step(float realDelta)
    {
        MakeCurrent();
        time.Advance(realDelta);
        input.BeginFrame();
        pointerEvents.Process();

        invoker.Tick();
        coroutines.Tick(CoroutinePhase.Update);

        RunStarts();
        ForEachUpdating(c => c.Update());

        tweens.Tick();
        Tick(FramePhase.Animation);
        Tick(FramePhase.Particles);
        physics.Step();

        ForEachUpdating(c => c.LateUpdate());
        coroutines.Tick(CoroutinePhase.EndOfFrame);
        frameEnded?.Invoke();
        Tick(FramePhase.Audio);
        audio.Update(time.unscaledDeltaTime);

        ProcessDestroyQueue();
        // Progress is written as soon as it changes, so a crash or a closed window never loses it.
        if (prefs.isDirty) prefs.Save();
        scenes.ApplyPendingLoad();
        input.EndFrame();
    }

    void RunStarts()
    {
        // A component disabled before its first frame is queued again when it is re-enabled.
        while (pendingStart.Count > 0)
        {
            var batch = pendingStart.ToArray();
            pendingStart.Clear();
            foreach (var c in batch)
                if (!c.started && c.isActiveAndEnabled) { c.started = true; RunSafely(c, c.Start); }
        }
    }

    void ForEachUpdating(Action<Component> call)
    {
        inIteration = true;
        var snapshot = updating.ToArray();
        foreach (var c in snapshot)
            if (c.started && c.wasActive && !c.destroyed) RunSafely(c, () => call(c));
        inIteration = false;
    }

    void Tick(FramePhase phase)
    {
        foreach (var t in ticked.ToArray())
            if (t.phase == phase && ((Component)t).wasActive) RunSafely((Component)t, t.Tick);
    }

    internal void Register(Component c)
    {
        if (c is IFrameTicked t && !ticked.Contains(t)) ticked.Add(t);
        if (c is ICollider2DOwner col) physics.OnColliderEnabled(col);
        if (!c.wantsUpdate) { if (!c.started) c.started = true; return; }
        if (!updating.Contains(c)) updating.Add(c);
        if (!c.started) pendingStart.Add(c);
    }

    internal void Unregister(Component c)
    {
        if (c is IFrameTicked t) ticked.Remove(t);
        if (c is ICollider2DOwner col) physics.OnColliderDisabled(col);
        updating.Remove(c);
        // Coroutines end when their object goes inactive; delayed calls live on until the behaviour is destroyed.
        if (c is GameBehaviour b && !b.gameObject.activeInHierarchy) coroutines.StopAll(b);
    }

    /// <summary>Calls a hook of a component (or a tween); an exception is logged and counted instead of tearing the frame down.</summary>
    internal void RunSafely(object source, Action call)
    {
        try { call(); }
        catch (Exception e)
        {
            errorCount++;
            lastError = e;
            log.Write(LogLevel.Error, $"{source}: {e}");
        }
    }

    internal void QueueDestroy(object target, float delay = 0f) => destroyQueue.Add((target, time.timeAsDouble + delay));

    void ProcessDestroyQueue()
    {
        if (destroyQueue.Count == 0) return;
        var now = time.timeAsDouble;
        var due = destroyQueue.Where(d => d.dueTime <= now).ToList();
        destroyQueue.RemoveAll(d => d.dueTime <= now);
        foreach (var (target, _) in due)
        {
            switch (target)
            {
                case GameObject go when !go.destroyed: go.DestroyNow(); tweens.KillOwnedBy(go); break;
                case Component c when !c.destroyed && c.exists: c.gameObject.RemoveComponentNow(c); break;
            }
        }
    }

    internal void OnSceneUnloaded()
    {
        destroyQueue.RemoveAll(d => d.target is GameObject { destroyed: true });
        tweens.KillDestroyed();
    }

    internal bool isUpdating => inIteration;
}

/// <summary>Phases in which engine components advance once per frame.</summary>
public enum FramePhase { Animation, Particles, Audio }

/// <summary>A component the runtime advances in one of its fixed phases.</summary>
public interface IFrameTicked
{
    FramePhase phase { get; }
    void Tick();
}
