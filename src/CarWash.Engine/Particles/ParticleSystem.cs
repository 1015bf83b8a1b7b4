namespace CarWash.Engine;

/// <summary>
/// Emits, moves and fades sprite particles: splashes, foam, sparks, dust. A cycle lasts
/// <see cref="duration"/> seconds after <see cref="startDelay"/> and repeats when <see cref="looping"/>;
/// inside it the system emits <see cref="rateOverTime"/> particles a second, <see cref="rateOverDistance"/>
/// per world unit the emitter travels, and its bursts. Particles live in a pooled array, so a running
/// system allocates nothing per frame. Randomness comes from the system's own seeded generator.
/// </summary>
public sealed partial class ParticleSystem : Component, IFrameTicked, IDrawable
{
    /// <summary>World units per second² that a gravity modifier of 1 pulls particles down with.</summary>
    public const float Gravity = 9.81f;
    /// <summary>Shortest cycle; shorter durations are raised to it so a looping cycle cannot spin in place.</summary>
    public const float MinimumDuration = 0.05f;
    /// <summary>Longest step <see cref="Simulate"/> takes, so fast-forwarding moves particles like frames do.</summary>
    public const float SimulationStep = 1f / 60f;

    float durationValue = 5f;

    // ---- main ----
    public bool looping = true;
    /// <summary>Starts on the first frame after the object becomes active.</summary>
    public bool playOnAwake = true;
    /// <summary>Seconds between Play and the start of emission.</summary>
    public float startDelay;
    public MinMaxFloat startLifetime = 1f;
    /// <summary>World units per second along the shape's direction.</summary>
    public MinMaxFloat startSpeed = 1f;
    /// <summary>Width and height of a particle in world units.</summary>
    public MinMaxFloat startSize = 0.2f;
    /// <summary>Degrees about z, relative to the emitter.</summary>
    public MinMaxFloat startRotation = 0f;
    public MinMaxColor startColor = Color.white;
    /// <summary>Multiplies <see cref="Gravity"/>; 0 floats, 1 falls like a thrown object.</summary>
    public float gravityModifier;
    public ParticleSystemSimulationSpace simulationSpace = ParticleSystemSimulationSpace.Local;
    /// <summary>Emission pauses while this many particles are alive.</summary>
    public int maxParticles = 1000;
    /// <summary>Runs on real time, so the effect keeps going under a time scale of 0.</summary>
    public bool useUnscaledTime;
    /// <summary>Multiplies every particle's alpha: fades the whole effect (animators drive it).</summary>
    public float alpha = 1f;

    // ---- emission ----
    /// <summary>The emission switch: off, the system runs but emits nothing by rate, distance or burst.</summary>
    public bool emissionEnabled = true;
    public float rateOverTime = 10f;
    /// <summary>Particles per world unit the emitter moves, for tools swept by the finger.</summary>
    public float rateOverDistance;
    public List<ParticleBurst> bursts = new();

    // ---- shape ----
    public ParticleShapeType shape = ParticleShapeType.Cone;
    public float shapeRadius = 0.1f;
    /// <summary>Circle: emit from the rim only.</summary>
    public bool shapeEdgeOnly;
    /// <summary>Cone: half the spread, in degrees.</summary>
    public float shapeAngle = 25f;
    public Vector2 shapeBoxSize = Vector2.One;
    public float shapeLength = 1f;
    /// <summary>Turns the whole shape about z, in degrees (a cone then points away from +y).</summary>
    public float shapeRotation;

    // ---- over lifetime ----
    /// <summary>Constant extra velocity in the simulation space, units per second.</summary>
    public Vector3 velocityOverLifetime;
    /// <summary>Velocity damping per second: speeds shrink by e^(−drag·t).</summary>
    public float drag;
    /// <summary>Degrees per second.</summary>
    public MinMaxFloat angularVelocity = 0f;
    /// <summary>Multiplies the start colour over the particle's life (0..1); null leaves it.</summary>
    public ColorGradient? colorOverLifetime;
    /// <summary>Multiplies the start size over the particle's life (0..1); null leaves it.</summary>
    public FloatCurve? sizeOverLifetime;

    // ---- rendering ----
    public Sprite? sprite;
    public bool blendAdditive;
    public string sortingLayerName = "Default";
    public int sortingOrder;

    // ---- randomness ----
    /// <summary>Seed used on every Play when <see cref="useAutoRandomSeed"/> is off, so the effect repeats exactly.</summary>
    public uint randomSeed;
    public bool useAutoRandomSeed = true;

    Particle[] pool = Array.Empty<Particle>();
    int count;
    ParticleRandom random;
    bool randomReady, emitting, paused, autoPlayPending;

    public float duration
    {
        get => durationValue;
        set
        {
            if (float.IsNaN(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "duration must be a number of seconds");
            durationValue = MathF.Max(value, MinimumDuration);
        }
    }

    /// <summary>True while emitting, and after a stop while particles are still alive; false while paused.</summary>
    public bool isPlaying => !paused && (emitting || count > 0);
    /// <summary>True from Play until the cycle ends (non-looping) or Stop; includes the start delay.</summary>
    public bool isEmitting => emitting;
    public bool isPaused => paused;
    public bool isStopped => !paused && !isPlaying;
    public int particleCount => count;

    /// <summary>The live particles, their look brought up to date with the emitter's current transform and settings.</summary>
    public ReadOnlySpan<Particle> particles
    {
        get
        {
            RefreshLook();
            return pool.AsSpan(0, count);
        }
    }

    public ParticleRenderSpace renderSpace => new(simulationSpace,
        simulationSpace == ParticleSystemSimulationSpace.Local ? transform.localToWorldMatrix : Matrix4x4.Identity);

    public FramePhase phase => FramePhase.Particles;
    public int sortingLayerIndex => SortingLayers.IndexOf(sortingLayerName);
    int IDrawable.sortingOrder => sortingOrder;

    /// <summary>Starts a new cycle (reseeding), or resumes a paused system. Particles already alive stay.</summary>
    public void Play(bool withChildren = true) => ForEachSystem(withChildren, false, static s => s.PlaySelf());

    public void Stop(bool withChildren = true, ParticleStopBehavior stopBehavior = ParticleStopBehavior.StopEmitting) =>
        ForEachSystem(withChildren, true, s => s.StopSelf(stopBehavior));

    /// <summary>Freezes a playing system where it is; Play resumes it.</summary>
    public void Pause(bool withChildren = true) => ForEachSystem(withChildren, true, static s => { if (s.isPlaying) s.paused = true; });

    /// <summary>Removes every live particle; emission carries on.</summary>
    public void Clear(bool withChildren = true) => ForEachSystem(withChildren, true, static s => s.count = 0);

    /// <summary>Emits particles now at the emitter, whether or not the system is playing (up to the particle cap).</summary>
    public void Emit(int count)
    {
        if (count < 0) throw new ArgumentOutOfRangeException(nameof(count), count, "cannot emit a negative number of particles");
        var here = EmitterFrame.Of(transform, transform.position);
        for (var i = 0; i < count; i++) Spawn(here, 1f);
    }

    /// <summary>Moves the system <paramref name="seconds"/> forward now, in frame-sized steps: emission,
    /// bursts, motion and deaths, as if that time had passed. Does not start or unpause anything.</summary>
    public void Simulate(float seconds, bool withChildren = true) => ForEachSystem(withChildren, false, s => s.SimulateSelf(seconds));

    void IFrameTicked.Tick()
    {
        ResolveAutoPlay();
        if (paused) return;
        Advance(useUnscaledTime ? runtime.time.unscaledDeltaTime : runtime.time.deltaTime);
    }

    protected internal override void OnEnable()
    {
        autoPlayPending = true;
        lastEmitterPosition = transform.position;
    }

    /// <summary>A system switched off (or on an object switched off) stops and drops its particles, so they do not reappear later.</summary>
    protected internal override void OnDisable()
    {
        emitting = paused = autoPlayPending = false;
        count = 0;
    }

    protected internal override void OnCloned(Component source)
    {
        pool = Array.Empty<Particle>();
        count = 0;
        emitting = paused = randomReady = false;
    }

    void ForEachSystem(bool withChildren, bool includeInactive, Action<ParticleSystem> action)
    {
        if (!withChildren) { action(this); return; }
        foreach (var s in gameObject.GetComponentsInChildren<ParticleSystem>(includeInactive)) action(s);
    }

    void PlaySelf()
    {
        autoPlayPending = false;
        paused = false;
        if (!emitting) StartCycle();
    }

    void StopSelf(ParticleStopBehavior behavior)
    {
        autoPlayPending = false;
        emitting = paused = false;
        if (behavior == ParticleStopBehavior.StopEmittingAndClear) count = 0;
    }

    void SimulateSelf(float seconds)
    {
        ResolveAutoPlay();
        for (var left = seconds; left > 0f; left -= SimulationStep) Advance(MathF.Min(left, SimulationStep));
    }

    /// <summary>Play-on-awake waits for the first frame, so settings made right after AddComponent still count.</summary>
    void ResolveAutoPlay()
    {
        if (!autoPlayPending) return;
        autoPlayPending = false;
        if (playOnAwake) PlaySelf();
    }

    void RefreshLook()
    {
        var local = simulationSpace == ParticleSystemSimulationSpace.Local;
        var toWorld = local ? transform.localToWorldMatrix : Matrix4x4.Identity;
        var baseRotation = local ? transform.eulerAngles.Z : 0f;
        for (var i = 0; i < count; i++)
        {
            ref var p = ref pool[i];
            var t = p.normalizedAge;
            p.worldPosition = local ? Vector3.Transform(p.simPosition, toWorld) : p.simPosition;
            p.worldRotation = p.simRotation + baseRotation;
            p.currentSize = p.startSize * (sizeOverLifetime?.Evaluate(t) ?? 1f);
            var c = colorOverLifetime == null ? p.startColor : p.startColor * colorOverLifetime.Evaluate(t);
            p.currentColor = c.WithAlpha(c.a * alpha);
        }
    }
}
