namespace CarWash.Engine;

/// <summary>
/// Plays clips through named states on its object and the objects below it. One layer. The default
/// state starts on the first animation tick, and again after the animator was disabled (unless
/// <see cref="keepStateOnDisable"/>). Each tick that moves the clock writes the clip's values, fires the
/// events passed over (every loop again, also when one frame skips across several), and moves a finished
/// non-looping state on to its next state with the time left over. A finished state stops writing, so
/// game code may move the object afterwards.
/// </summary>
public sealed class Animator : Component, IFrameTicked
{
    AnimatorGraph graph = new();
    Dictionary<AnimationClip, TrackBinding[]> bindings = new();
    HashSet<object> warned = new();
    string? defaultStateName;

    AnimatorState? current;
    // Seconds into the current state; double so long-running loops keep their precision.
    double stateTime;
    bool ended, pendingWrite, restartPending;
    int playSerial;

    /// <summary>Multiplies every state's speed.</summary>
    public float speed = 1f;
    public AnimatorUpdateMode updateMode = AnimatorUpdateMode.Normal;
    /// <summary>When set, disabling pauses playback instead of sending the animator back to its default state.</summary>
    public bool keepStateOnDisable;

    /// <summary>The state that plays first; the first added state unless named.</summary>
    public string? defaultState
    {
        get => defaultStateName ?? graph.firstStateName;
        set => defaultStateName = value;
    }

    public string? currentStateName => current?.name;
    public FramePhase phase => FramePhase.Animation;

    public Animator AddState(string name, AnimationClip clip, float speed = 1f, string? speedParameter = null, string? nextState = null)
    {
        graph.Add(new AnimatorState(name, clip, speed, speedParameter, nextState));
        return this;
    }

    public bool HasState(string name) => graph.Find(name) != null;
    public AnimatorState? GetState(string name) => graph.Find(name);

    public void SetFloat(string name, float value) => graph.SetFloat(name, value);
    /// <summary>The parameter's value; 0 for a parameter never set (speed parameters start at 1).</summary>
    public float GetFloat(string name) => graph.GetFloat(name);

    /// <summary>Switches to a state from <paramref name="normalizedTime"/> (0 = its start); its events fire afresh.
    /// An unknown state is reported and the current one keeps playing.</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f)
    {
        if (layer is not (-1 or 0)) throw new ArgumentOutOfRangeException(nameof(layer), layer, "animators have one layer");
        var state = graph.Find(stateName);
        if (state == null)
        {
            Warn($"{this}: no state '{stateName}' to play");
            return;
        }
        var start = float.IsFinite(normalizedTime) ? MathF.Max(0f, normalizedTime) * state.clip.length : 0f;
        Begin(state, state.clip.isLooping ? start : MathF.Min(start, state.clip.length));
    }

    /// <summary>Restarts the current state (or the default one) from 0 and writes its first pose now.</summary>
    public void Rewind()
    {
        var state = current ?? FindDefault();
        if (state == null) return;
        Begin(state, 0f);
        AnimationClip.Write(Bindings(state.clip), 0f);
        pendingWrite = false;
    }

    /// <summary>Finds the animated objects again (after the hierarchy changed) and rewinds.</summary>
    public void Rebind()
    {
        bindings.Clear();
        Rewind();
    }

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer)
    {
        if (layer != 0) throw new ArgumentOutOfRangeException(nameof(layer), layer, "animators have one layer");
        if (current == null) return default;
        var clip = current.clip;
        var normalized = clip.length > 0f ? (float)(stateTime / clip.length) : ended ? 1f : 0f;
        return new AnimatorStateInfo(current.name, normalized, clip.length, clip.isLooping, current.speed, SpeedMultiplier(current));
    }

    void IFrameTicked.Tick()
    {
        if (restartPending || current == null)
        {
            restartPending = false;
            var state = FindDefault();
            if (state != null) Begin(state, 0f);
        }
        if (current == null) return;
        Advance(updateMode == AnimatorUpdateMode.UnscaledTime ? runtime.time.unscaledDeltaTime : runtime.time.deltaTime);
    }

    protected internal override void OnDisable()
    {
        if (!keepStateOnDisable) restartPending = true;
    }

    protected internal override void OnCloned(Component source)
    {
        bindings = new();
        warned = new();
        current = null;
        stateTime = 0;
        ended = pendingWrite = restartPending = false;
    }

    void Begin(AnimatorState state, float startTime)
    {
        current = state;
        stateTime = startTime;
        ended = false;
        pendingWrite = true;
        restartPending = false;
        playSerial++;
    }

    void Advance(float realDelta)
    {
        // A ring of zero-length states would otherwise hand over to each other forever within one tick.
        var handOvers = graph.stateCount;
        while (true)
        {
            var state = current!;
            var clip = state.clip;
            var rate = speed * state.speed * SpeedMultiplier(state);
            var from = stateTime;
            var to = from + (double)realDelta * rate;
            if (!clip.isLooping) to = Math.Clamp(to, 0d, clip.length);
            var completes = !clip.isLooping && !ended && rate * realDelta > 0f && to >= clip.length;
            var serial = playSerial;
            stateTime = to;

            if (to != from || pendingWrite || completes)
            {
                pendingWrite = false;
                AnimationClip.Write(Bindings(clip), clip.isLooping ? (float)Repeat(to, clip.length) : (float)to);
            }
            if (to > from || completes) FireEvents(clip, from, to, completes, serial);
            if (Interrupted(serial) || !completes) return;

            ended = true;
            if (state.nextState == null || handOvers-- <= 0) return;
            var next = graph.Find(state.nextState);
            if (next == null)
            {
                Warn($"{this}: state '{state.name}' moves on to unknown state '{state.nextState}'");
                return;
            }
            // The part of this tick spent after the clip's end carries into the next state.
            realDelta = MathF.Max(0f, realDelta - (float)((clip.length - from) / rate));
            Begin(next, 0f);
        }
    }

    /// <summary>Fires the events between <paramref name="from"/> (included) and <paramref name="to"/> (excluded,
    /// or included when the clip ends there), stopping when an event switches state or disables the animator.</summary>
    void FireEvents(AnimationClip clip, double from, double to, bool includeEnd, int serial)
    {
        var events = clip.events;
        if (events.Count == 0) return;
        if (!clip.isLooping)
        {
            foreach (var e in events)
                if (e.time >= from && (e.time < to || (includeEnd && e.time <= to)) && !Fire(e, serial)) return;
            return;
        }
        double length = clip.length;
        // Start one pass early: an event at the very end of a pass sits at the next pass's start time.
        for (var pass = Math.Max(0d, Math.Floor(from / length) - 1); pass <= Math.Floor(to / length); pass++)
            foreach (var e in events)
            {
                var at = pass * length + e.time;
                if (at >= from && at < to && !Fire(e, serial)) return;
            }
    }

    /// <summary>Delivers one event; false when playback changed under it and the rest must not fire.</summary>
    bool Fire(AnimationEvent e, int serial)
    {
        if (!AnimationEventDispatch.Send(this, e)) Warn(e, $"{this}: no behaviour on '{name}' has a method '{e.functionName}' for {e}");
        return !Interrupted(serial);
    }

    bool Interrupted(int serial) => serial != playSerial || !isActiveAndEnabled;

    float SpeedMultiplier(AnimatorState state) => state.speedParameter == null ? 1f : graph.GetFloat(state.speedParameter);

    static double Repeat(double t, double length) => t - Math.Floor(t / length) * length;

    AnimatorState? FindDefault()
    {
        var name = defaultState;
        if (name == null) return null;
        var state = graph.Find(name);
        if (state == null) Warn(name, $"{this}: default state '{name}' does not exist");
        return state;
    }

    TrackBinding[] Bindings(AnimationClip clip)
    {
        if (bindings.TryGetValue(clip, out var bound)) return bound;
        var list = new List<TrackBinding>(clip.tracks.Count);
        foreach (var track in clip.tracks)
        {
            var target = track.path.Length == 0 ? transform : transform.Find(track.path);
            if (target == null)
            {
                Warn(track, $"{this}: clip '{clip.name}' animates '{track.path}', which is not below '{name}'");
                continue;
            }
            var component = AnimatedPropertyWriters.FindComponent(target.gameObject, track.property);
            if (component == null)
            {
                Warn(track, $"{this}: clip '{clip.name}' animates {track.property} of '{track.path}', which has nothing to take it");
                continue;
            }
            list.Add(new TrackBinding(track, target.gameObject, component));
        }
        return bindings[clip] = list.ToArray();
    }

    void Warn(string message) => runtime.log.Write(LogLevel.Warning, message);

    /// <summary>Reports a broken setup once per animator, not every frame.</summary>
    void Warn(object key, string message)
    {
        if (warned.Add(key)) Warn(message);
    }
}
