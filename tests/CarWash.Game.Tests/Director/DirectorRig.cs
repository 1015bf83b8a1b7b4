using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Platform;
using CarWash.Game.Tests.Shell;

namespace CarWash.Game.Tests.Director;

/// <summary>
/// The game's director on its own with a progress bar, the completion effects and the car's colliders, a
/// finger that scrubs a tool's mark through the input layer, and a watch on the chain steps it reaches.
/// </summary>
sealed class DirectorRig
{
    public static readonly Vector2 MarkPoint = new(0f, 1f);

    public HeadlessHost host { get; }
    public Runtime runtime => host.runtime;
    public MemoryLogSink log { get; } = new();
    public RecordingAnalytics analytics { get; } = new();
    public GameController director { get; }
    public ChainStepWatch steps { get; }
    public Image bar { get; }
    public BoxCollider2D body { get; }
    public CircleCollider2D leftTyre { get; }
    public CircleCollider2D rightTyre { get; }

    public DirectorRig(int level = 0, Action<GameController>? configure = null)
    {
        host = new HeadlessHost(new Runtime(log));
        runtime.services.Set<IAnalyticsService>(analytics);
        GameSetup.Install(runtime, new GameLaunch());

        var canvas = Canvas.Create("hud");
        bar = GameObject.CreateUI("generalProgressFiller", canvas.transform).AddComponent(new Image { type = ImageType.Filled, fillAmount = 0f });
        body = new GameObject("carBody").AddComponent(new BoxCollider2D { isTrigger = true });
        leftTyre = new GameObject("tyre_1").AddComponent(new CircleCollider2D { isTrigger = true });
        rightTyre = new GameObject("tyre_2").AddComponent(new CircleCollider2D { isTrigger = true });
        var effects = new GameObject("effects");
        director = new GameController
        {
            generalProgressFiller = bar,
            fillerSpeed = 0.5f,
            diffValue = 1f,
            taskCompletionParticles = effects.AddComponent(new ParticleSystem { playOnAwake = false, looping = false, duration = 1f }),
            taskCompletionSOund = effects.AddComponent(new SoundSource { clip = GameSounds.Get(SoundNames.TaskComplete) }),
            carOBJ_polygonCollider = body,
            leftTyre_polygonCollider = leftTyre,
            rightTyre_polygonCollider = rightTyre,
        };
        if (level > 0) typeof(GameController).GetField($"Level_{level}")!.SetValue(director, true);
        configure?.Invoke(director);
        new GameObject("GameController").AddComponent(director);
        steps = new GameObject("chainStepWatch").AddComponent(new ChainStepWatch { director = director, log = log });
        host.Step();
    }

    /// <summary>A tool object with one mark, assigned to the director's field of that name (an object, or the probe itself for hose sets).</summary>
    public ToolProbe AddTool(string field)
    {
        var probe = new GameObject(field).AddComponent(new ToolProbe { director = director, marks = { MarkPoint } });
        var info = typeof(GameController).GetField(field) ?? throw new ArgumentException($"the director has no field {field}");
        info.SetValue(director, info.FieldType == typeof(GameObject) ? probe.gameObject : probe);
        return probe;
    }

    /// <summary>What a chain does when it starts a task: the check is armed.</summary>
    public void Arm() => director.isTaskComplete_forUpdate = false;

    /// <summary>Presses on the mark and scrubs back and forth across it at <paramref name="speed"/> world units per
    /// second, until <paramref name="done"/> holds; <paramref name="beforeFrame"/> sees every frame first.</summary>
    public bool Scrub(float speed, Func<bool> done, float maxSeconds, Action? beforeFrame = null)
    {
        host.PointerDown(host.ScreenPointOf(new Vector3(MarkPoint, 0f)));
        var stroke = speed * HeadlessHost.FrameTime;
        for (var frame = 0; frame < maxSeconds / HeadlessHost.FrameTime; frame++)
        {
            if (done()) return true;
            beforeFrame?.Invoke();
            var x = MarkPoint.X + (frame % 2 == 0 ? stroke : 0f);
            host.PointerMove(host.ScreenPointOf(new Vector3(x, MarkPoint.Y, 0f)));
        }
        return done();
    }

    public void Release() => host.PointerUp(host.ScreenPointOf(new Vector3(MarkPoint, 0f)));

    public int PlayedCount(string clip) => host.audio.played.Count(p => p.clipName == clip);
}
