namespace CarWash.Engine;

/// <summary>
/// Animates something over time. Settings return the tween so they chain; a tween starts on the next
/// tween tick after it is made, waits out its delay, captures its start value and plays its loops.
/// A finished tween is killed unless <see cref="SetAutoKill"/> keeps it for <see cref="Restart"/>.
/// A tween whose target (a component or object) is destroyed is killed without callbacks.
/// Tweens inside a <see cref="Sequence"/> are driven by it and controlled through it.
/// </summary>
public abstract class Tween
{
    internal readonly TweenManager manager;
    internal readonly Action step;
    internal Sequence? parent;
    Ease easeType = Ease.Unset;
    Action? onStart, onUpdate, onComplete;

    // Seconds since the run began, delay included. Endless tweens fold finished loops out of it.
    float elapsed;
    int foldedLoops;
    bool paused, killed;
    internal bool started;

    private protected Tween(TweenManager manager, float duration)
    {
        this.manager = manager;
        this.duration = float.IsFinite(duration) && duration > 0f ? duration : 0f;
        step = Step;
        manager.Add(this);
    }

    /// <summary>Seconds one loop lasts, without the delay.</summary>
    public float duration { get; private protected set; }
    public float delay { get; private set; }
    /// <summary>Number of loops; -1 loops forever.</summary>
    public int loops { get; private set; } = 1;
    public LoopType loopType { get; private set; }
    public bool unscaled { get; private set; }
    public bool isRelative { get; private set; }
    public bool autoKill { get; private set; } = true;
    public string? id { get; private set; }
    public object? target { get; private set; }

    /// <summary>False once killed (a finished tween is killed unless auto-kill is off).</summary>
    public bool isActive => !killed;
    public bool isPlaying => !killed && !paused && !isComplete;
    public bool isComplete { get; private set; }

    /// <summary>Fraction of all loops done (of the current loop for endless tweens); the delay does not count.</summary>
    public float elapsedPercentage
    {
        get
        {
            if (isComplete) return 1f;
            var played = MathF.Max(0f, elapsed - delay);
            if (duration <= 0f) return 0f;
            return Mathf.Clamp01(played / (loops < 0 ? duration : duration * loops));
        }
    }

    /// <summary>The curve used when none was set.</summary>
    private protected virtual Ease defaultEase => Eases.Default;

    public Tween SetEase(Ease ease) { easeType = ease; return this; }

    public Tween SetDelay(float seconds) { delay = float.IsFinite(seconds) && seconds > 0f ? seconds : 0f; return this; }

    /// <summary>Plays <paramref name="count"/> loops (-1 or any negative: forever). Two yoyo loops go there and back once.</summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        loops = count < 0 ? -1 : Math.Max(1, count);
        loopType = type;
        return this;
    }

    /// <summary>True runs the tween on unscaled time, so it plays on while the game is paused.</summary>
    public Tween SetUpdate(bool unscaledTime) { unscaled = unscaledTime; return this; }

    /// <summary>Makes the end value an offset from the start value (value tweens; shakes and punches are offsets already).</summary>
    public Tween SetRelative(bool relative = true) { isRelative = relative; return this; }

    /// <summary>False keeps the tween after it finishes so it can be restarted.</summary>
    public Tween SetAutoKill(bool kill = true) { autoKill = kill; return this; }

    public Tween SetId(string? tweenId) { id = tweenId; return this; }

    /// <summary>What the tween animates; kill and pause by target use it, and a destroyed target ends the tween.</summary>
    public Tween SetTarget(object? tweenTarget) { target = tweenTarget; return this; }

    /// <summary>Runs once, when the tween first starts after its delay (replaces an earlier callback).</summary>
    public Tween OnStart(Action? callback) { onStart = callback; return this; }

    /// <summary>Runs after every frame that moved the tween (replaces an earlier callback).</summary>
    public Tween OnUpdate(Action? callback) { onUpdate = callback; return this; }

    /// <summary>Runs once after the last loop; never for endless tweens (replaces an earlier callback).</summary>
    public Tween OnComplete(Action? callback) { onComplete = callback; return this; }

    public Tween Pause() { if (!killed) paused = true; return this; }

    public Tween Play() { if (!killed) paused = false; return this; }

    /// <summary>Rewinds to the captured start value and plays again, delay included.</summary>
    public void Restart()
    {
        if (killed || parent != null) return;
        if (started) Rewind();
        elapsed = 0f;
        foldedLoops = 0;
        isComplete = false;
        paused = false;
    }

    /// <summary>Stops the tween for good; with <paramref name="complete"/> it first jumps to its end.</summary>
    public void Kill(bool complete = false)
    {
        if (killed) return;
        if (complete) Complete();
        killed = true;
    }

    /// <summary>Jumps to the end value and finishes. Endless tweens have no end, so this leaves them alone.</summary>
    public void Complete()
    {
        if (killed || isComplete || parent != null || loops < 0) return;
        elapsed = delay + duration * loops;
        Run();
    }

    internal bool targetGone => target switch
    {
        Component c => !c.exists,
        GameObject go => !go.exists,
        _ => false,
    };

    internal void KillSilently() => killed = true;

    /// <summary>Reads the start value; called once, when the tween starts after its delay.</summary>
    private protected virtual void Capture() { }

    /// <summary>Shows the tween in <paramref name="loop"/> at eased <paramref name="progress"/> (0 start, 1 end of the loop).</summary>
    private protected abstract void Apply(int loop, float progress);

    /// <summary>Puts the animated value back to its start.</summary>
    private protected virtual void Rewind() => Apply(0, 0f);

    void Step()
    {
        try { Advance(manager.DeltaFor(this)); }
        catch
        {
            // A throwing setter would throw again every frame; the runtime logs this one and the tween ends.
            killed = true;
            throw;
        }
    }

    void Advance(float dt)
    {
        if (paused || killed || isComplete) return;
        elapsed += dt;
        if (elapsed >= delay) Run();
    }

    /// <summary>Moves a tween nested in a sequence to <paramref name="local"/> seconds of its own timeline.</summary>
    internal void GoToNested(float local)
    {
        if (killed) return;
        if (targetGone) { killed = true; return; }
        elapsed = local;
        if (local >= delay) { Run(); return; }
        if (started) Rewind();
        isComplete = false;
    }

    /// <summary>Shows the state at <see cref="elapsed"/> (past the delay), fires callbacks and finishes after the last loop.</summary>
    void Run()
    {
        if (!started)
        {
            started = true;
            Capture();
            Fire(onStart);
            if (killed) return;
        }
        var played = elapsed - delay;
        var finished = loops >= 0 && played >= duration * loops;
        if (finished) Draw(loops - 1, 1f);
        else if (loops < 0) DrawEndless(played);
        else
        {
            var loop = Math.Min((int)(played / duration), loops - 1);
            Draw(loop, Mathf.Clamp01((played - loop * duration) / duration));
        }
        if (killed) return;
        if (!finished) isComplete = false;
        Fire(onUpdate);
        if (finished && !killed && !isComplete) Finish();
    }

    void DrawEndless(float played)
    {
        if (duration <= 0f) { Draw(foldedLoops++, 1f); return; }
        while (played >= duration)
        {
            played -= duration;
            elapsed -= duration;
            foldedLoops++;
        }
        Draw(foldedLoops, played / duration);
    }

    void Draw(int loop, float t)
    {
        var forward = loopType != LoopType.Yoyo || loop % 2 == 0;
        Apply(loop, Eases.Evaluate(easeType == Ease.Unset ? defaultEase : easeType, forward ? t : 1f - t));
    }

    void Finish()
    {
        isComplete = true;
        Fire(onComplete);
        // The callback may have restarted or killed the tween; only a still-finished top-level tween is removed.
        if (isComplete && autoKill && parent == null) killed = true;
    }

    private protected void Fire(Action? callback)
    {
        if (callback != null) manager.Fire(this, callback);
    }

    public override string ToString() => $"{GetType().Name} {id ?? target?.ToString() ?? "(no target)"}";
}
