/*
 * Wires a playable scene in its constructor, then stands in for the player's finger. The
 * constructor builds the host first and the tool last, because the tool's fields point at the
 * director, marks, bars and sounds made before it. A test adjusts the tool through a callback,
 * then presses, moves, holds and releases; these calls share the last finger point and pass it to
 * the host. Outcomes are read back from the scene objects, the recorded analytics and the host's
 * records of device calls and played sounds.
 */
using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Platform;
using CarWash.Game.Shell;
using CarWash.Game.Tests.Shell;
using CarWash.Game.Tools;

namespace CarWash.Game.Tests.Tools;

/// <summary>
/// A small scene around one drag tool: a director with its bar, a car body tagged "carOBJ" with three marks
/// on it, a stamp template and parent, the tool's own bar and tick, and a finger driven through the input layer.
/// </summary>
sealed class ToolRig
{
    /// <summary>
    /// Two units below the car's lower edge at y = -1, so the tool starts clear of the car and the
    /// marks.
    /// </summary>
    public static readonly Vector3 ToolStart = new(0f, -3f, 0f);
    public static readonly Vector2[] MarkPoints = { new(-1f, 0.5f), new(0f, 0.5f), new(1f, 0.5f) };
    /// <summary>A point on the car away from every mark.</summary>
    public static readonly Vector2 BareCarPoint = new(0f, -0.5f);
    public const float StampScale = 0.5f;
    public const string ToolName = "sponge_tool";

    public HeadlessHost host { get; }
    public Runtime runtime => host.runtime;
    public RecordingAnalytics analytics { get; } = new();
    public GameController director { get; }
    public DragMyTool2D tool { get; }
    /// <summary>
    /// The tool receives its own copy of this list, so a mark dropped from the tool's list can
    /// still be checked here.
    /// </summary>
    public List<GameObject> marks { get; } = new();
    public Transform stamps { get; }
    public GameObject toolBar { get; }
    public GameObject tick { get; }
    public SoundSource dragSound { get; }
    public SoundSource contactSound { get; }
    /// <summary>
    /// The constructor links this to neither tool nor director; a test that needs it must do so
    /// itself.
    /// </summary>
    public SpriteRenderer dirt { get; }

    Vector2 finger;

    /// <summary>
    /// The caller's variable for the new rig is still unassigned while configure runs, so settings
    /// that need the director or the marks belong after construction.
    /// </summary>
    public ToolRig(Action<DragMyTool2D>? configure = null, bool withPanelCanvas = false)
    {
        host = new HeadlessHost(new Runtime(new MemoryLogSink()));
        runtime.services.Set<IAnalyticsService>(analytics);
        // No level scenes are installed, so the canvas stays on this scene instead of routing away.
        if (withPanelCanvas) new GameObject("dontDestroyCanvas").AddComponent(new dontDestroyCanvas { isAnyPanelOpen = true });

        var hud = Canvas.Create("hud");
        var bar = GameObject.CreateUI("generalProgressFiller", hud.transform).AddComponent(new Image { type = ImageType.Filled });
        director = new GameController { generalProgressFiller = bar, fillerSpeed = 1f };
        new GameObject("GameController").AddComponent(director);

        // The box spans x -2 to 2 and y -1 to 1. The marks, of radius 0.2 and one unit apart, lie
        // inside it with gaps of 0.6 between them.
        var car = new GameObject("carBody") { tag = DragMyTool2D.CarBodyTag };
        director.carOBJ_polygonCollider = car.AddComponent(new BoxCollider2D { isTrigger = true, size = new Vector2(4f, 2f) });
        foreach (var point in MarkPoints)
        {
            var mark = new GameObject("mark") { tag = DragMyTool2D.MarkTag };
            mark.transform.position = new Vector3(point, 0f);
            mark.AddComponent(new CircleCollider2D { isTrigger = true, radius = 0.2f });
            marks.Add(mark);
        }

        var template = new GameObject("stamp");
        template.SetActive(false);
        stamps = new GameObject("stamps").transform;

        toolBar = GameObject.CreateUI("toolBar", hud.transform);
        GameObject.CreateUI("toolBarFiller", toolBar.transform).AddComponent(new Image { type = ImageType.Filled });
        toolBar.SetActive(false);
        tick = GameObject.CreateUI("tick", hud.transform);
        tick.SetActive(false);

        var toolObject = new GameObject("sponge");
        toolObject.transform.position = ToolStart;
        var tip = new GameObject("tip", toolObject.transform).transform;
        dragSound = toolObject.AddComponent(new SoundSource { clip = Clip("sponge_loop"), loop = true });
        contactSound = toolObject.AddComponent(new SoundSource { clip = Clip("sponge_contact"), loop = true });
        dirt = new GameObject("dirt").AddComponent(new SpriteRenderer());
        tool = new DragMyTool2D
        {
            tool_name = ToolName,
            gameController_OBJ = director,
            raycastPoint = tip,
            templateToInstantiate = template,
            templateScale = StampScale,
            clonesParentObj = stamps,
            collidersOBJ = marks.ToList(),
            progressionObject = toolBar,
            taskCompletionTick = tick,
            toolSound = dragSound,
            toolSound_whenCollide = contactSound,
            isToolWorkingStart = true,
        };
        // Runs before the tool joins its object, so the component is attached with the test's
        // settings; the host already exists, so the callback may create scene objects.
        configure?.Invoke(tool);
        toolObject.AddComponent(tool);
        director.diffValue = tool.markStep(director.diffValue);
        host.Step();
    }

    /// <summary>
    /// Silence, one second long at the synth's sample rate.
    /// </summary>
    static AudioClip Clip(string name) => new(name, new float[Synth.SampleRate]);

    public Vector2 ScreenOf(Vector2 world) => host.ScreenPointOf(new Vector3(world, 0f));

    /// <summary>Screen point at a fraction of the screen's height, at the tool's x.</summary>
    public Vector2 AtHeight(float fraction) => new(ScreenOf(new Vector2(ToolStart.X, 0f)).X, fraction * runtime.screen.height);

    public void Press(Vector2 screen) { finger = screen; host.PointerDown(screen); }
    /// <summary>Presses on the tool itself, so the tip follows the finger exactly.</summary>
    public void PressOnTool() => Press(ScreenOf(new Vector2(ToolStart.X, ToolStart.Y)));
    public void MoveTo(Vector2 screen) { finger = screen; host.PointerMove(screen); }
    public void MoveToWorld(Vector2 world) => MoveTo(ScreenOf(world));
    /// <summary>
    /// Repeats the last point, so frames pass with the finger down but still.
    /// </summary>
    public void Hold(int frames) { for (var i = 0; i < frames; i++) host.PointerMove(finger); }
    public void Release() => host.PointerUp(finger);

    public Vector3 toolPosition => tool.transform.position;
    /// <summary>
    /// Counts from the rig's creation; compare two readings to judge a single action.
    /// </summary>
    public int vibrations => host.calls.Of("device", "vibrate").Count();
    /// <summary>
    /// Matches by clip name, so the two sounds are told apart only while their clips are named
    /// differently.
    /// </summary>
    public int Played(SoundSource source) => host.audio.played.Count(p => p.clipName == source.clip!.name);
}
