using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Platform;
using CarWash.Game.Shell;
using CarWash.Game.Tests.Shell;
using CarWash.Game.Tools;

namespace CarWash.Game.Tests.WashStations;

/// <summary>
/// A small scene around one aimed hose set: a director with an armed check and a bar, a car body tagged
/// "carOBJ" with marks on it, the aim handle with its ray points, three nozzles below the car with a jet
/// each, a stamp template and parent, the set's bar and tick, and a finger driven through the input layer.
/// </summary>
sealed class AimRig
{
    public static readonly Vector3 HandleStart = new(0f, 0.1f, 0f);
    public static readonly Vector2[] MarkPoints = { new(-1.5f, 0.1f), new(0f, 0.1f), new(1.5f, 0.1f) };
    public const string SetName = "bottom_water_hozes";

    public HeadlessHost host { get; }
    public Runtime runtime => host.runtime;
    public MemoryLogSink log { get; } = new();
    public RecordingAnalytics analytics { get; } = new();
    public GameController director { get; }
    public LookAtController set { get; }
    public List<GameObject> marks { get; } = new();
    public Transform stamps { get; }
    public Transform[] nozzles { get; }
    public ParticleSystem[] jets { get; }
    public SoundSource sound { get; }
    public SpriteRenderer wetLayer { get; }
    public dontDestroyCanvas? canvas { get; }

    Vector2 finger;

    /// <param name="dryer">The set is a dryer: no marks, no rays, a wet layer to fade.</param>
    /// <param name="withCanvas">A persistent canvas exists (the bands and panels only count with one).</param>
    public AimRig(bool dryer = false, bool withCanvas = true, int markCount = 3, int jetCount = 3, Action<LookAtController>? configure = null)
    {
        host = new HeadlessHost(new Runtime(log));
        runtime.services.Set<IAnalyticsService>(analytics);
        // No level scenes are installed, so the canvas stays on this scene instead of routing away.
        if (withCanvas) canvas = new GameObject("dontDestroyCanvas").AddComponent(new dontDestroyCanvas());

        var hud = Canvas.Create("hud");
        var general = GameObject.CreateUI("generalProgressFiller", hud.transform).AddComponent(new Image { type = ImageType.Filled });
        director = new GameController { generalProgressFiller = general, Level_5 = true };
        new GameObject("GameController").AddComponent(director);

        var car = new GameObject("carBody") { tag = LookAtController.CarBodyTag };
        car.AddComponent(new BoxCollider2D { isTrigger = true, size = new Vector2(4f, 2f) });
        foreach (var point in MarkPoints.Take(markCount))
        {
            var mark = new GameObject("mark") { tag = LookAtController.MarkTag };
            mark.transform.position = new Vector3(point, 0f);
            mark.AddComponent(new CircleCollider2D { isTrigger = true, radius = 0.2f });
            mark.SetActive(false);
            marks.Add(mark);
        }
        var template = new GameObject("stamp");
        template.SetActive(false);
        stamps = new GameObject("stamps").transform;
        wetLayer = new GameObject("wet").AddComponent(new SpriteRenderer());

        var bar = GameObject.CreateUI("setBar", hud.transform);
        var filler = GameObject.CreateUI("setFiller", bar.transform).AddComponent(new Image { type = ImageType.Filled, fillAmount = 0f });
        bar.SetActive(false);
        var tick = GameObject.CreateUI("setTick", hud.transform);
        tick.SetActive(false);

        var handle = new GameObject("handle");
        handle.transform.position = HandleStart;
        var ray = new GameObject("ray", handle.transform).transform;
        nozzles = new[] { -1.5f, 0f, 1.5f }.Select(x => { var n = new GameObject("nozzle").transform; n.position = new Vector3(x, -3f, 0f); return n; }).ToArray();
        jets = Enumerable.Range(0, jetCount).Select(_ => new GameObject("jet").AddComponent(new ParticleSystem { playOnAwake = false })).ToArray();
        var setObject = new GameObject("hoses");
        sound = setObject.AddComponent(new SoundSource { clip = new AudioClip("jet_loop", new float[Synth.SampleRate]), loop = true });
        set = new LookAtController
        {
            tool_name = SetName, gameControllerOBJ = director, isDryer = dryer,
            LookAtTransform = handle.transform,
            lookAtObjs_main = nozzles[1], other_lookAtObjs = [nozzles[0], nozzles[2]], lookAtObjs_particles = jets,
            raycastPoint_1 = dryer ? null : ray,
            templateToInstantiate = template, templateScale = 2f, clonesParentObj = stamps,
            progressOBJ = bar, progress_filler = filler, progress_tick = tick,
            collidersOBJ = dryer ? new() : marks.ToList(),
            layerToDry = dryer ? wetLayer : null,
            toolSound = sound,
            enabled = false,
        };
        configure?.Invoke(set);
        setObject.AddComponent(set);
        if (!dryer) director.bottomWaterHozes = set;
        host.Step();
        // The chain starts the set: enabled, with the check armed (the dryer runs with it disarmed).
        set.enabled = true;
        director.isTaskComplete_forUpdate = dryer;
        host.Step();
    }

    public Vector2 ScreenOf(Vector2 world) => host.ScreenPointOf(new Vector3(world, 0f));
    public Vector2 AtHeight(float fraction) => new(ScreenOf(Vector2.Zero).X, fraction * runtime.screen.height);

    /// <summary>Presses on the handle itself, so it follows the finger exactly.</summary>
    public void PressOnHandle() => Press(ScreenOf(new Vector2(set.LookAtTransform!.position.X, set.LookAtTransform.position.Y)));
    public void Press(Vector2 screen) { finger = screen; host.PointerDown(screen); }
    public void MoveTo(Vector2 screen) { finger = screen; host.PointerMove(screen); }
    public void MoveToWorld(Vector2 world) => MoveTo(ScreenOf(world));
    public void Hold(int frames) { for (var i = 0; i < frames; i++) host.PointerMove(finger); }
    public void Release() => host.PointerUp(finger);

    public Vector3 handle => set.LookAtTransform!.position;
    public int vibrations => host.calls.Of("device", "vibrate").Count();
    public int Reported(string state) => analytics.parameters.Count(p => p == $"{{\"LEVEL_1\":{{\"{SetName}\":\"{state}\"}}}}");
}
