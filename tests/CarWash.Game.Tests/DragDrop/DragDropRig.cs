using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Platform;
using CarWash.Game.Scenes.Prefabs;
using CarWash.Game.Shell;
using CarWash.Game.Tests.Shell;
using CarWash.Game.Tools;

namespace CarWash.Game.Tests.DragDrop;

/// <summary>
/// A small scene of loose parts on a table: a director, parts made as the scenes make them (sprite, box
/// collider, kinematic body, hint), sockets and trigger zones, and a finger driven through the input layer.
/// </summary>
sealed class DragDropRig
{
    public const float ScaleValue = 0.2f;
    public static readonly Vector2 Nowhere = new(0f, -3.5f);

    public HeadlessHost host { get; }
    public Runtime runtime => host.runtime;
    public RecordingAnalytics analytics { get; } = new();
    public GameController director { get; }
    public dontDestroyCanvas? canvas { get; }

    Vector2 finger;

    public DragDropRig(int level = 9, bool withCanvas = false)
    {
        host = new HeadlessHost(new Runtime(new MemoryLogSink()));
        runtime.services.Set<IAnalyticsService>(analytics);
        // No level scenes are installed, so the canvas stays on this scene instead of routing away.
        if (withCanvas) canvas = new GameObject("dontDestroyCanvas").AddComponent(new dontDestroyCanvas());
        var hud = Canvas.Create("hud");
        var bar = GameObject.CreateUI("generalProgressFiller", hud.transform).AddComponent(new Image { type = ImageType.Filled });
        director = new GameController { generalProgressFiller = bar };
        switch (level)
        {
            case 9: director.Level_9 = true; break;
            case 10: director.Level_10 = true; break;
            case 12: director.Level_12 = true; break;
        }
        new GameObject("GameController").AddComponent(director);
        host.Step();
    }

    /// <summary>A part at <paramref name="at"/>, half a unit square, with its hint, built as the scenes build parts.</summary>
    public dragObjController Part(string name, Vector2 at, Action<dragObjController>? configure = null)
    {
        var drag = DragParts.Part(null, name, null, at, new Vector2(0.5f, 0.5f), director, hint: new GameObject($"{name}_hint"), scaleValue: ScaleValue);
        drag.indicator!.transform.SetParent(drag.transform, worldPositionStays: false);
        configure?.Invoke(drag);
        host.Step();
        return drag;
    }

    /// <summary>A socket one unit square at <paramref name="at"/>, taking <paramref name="accepts"/> (any part when none).</summary>
    public DropSocket Socket(string name, Vector2 at, params dragObjController[] accepts)
    {
        var socket = DragParts.Socket(null, name, at, new Vector2(1f, 1f), accepts);
        host.Step();
        return socket;
    }

    /// <summary>A trigger zone (the dustbin, the scanner's hole) one unit square at <paramref name="at"/>.</summary>
    public colliderTriggerScript Zone(string name, Vector2 at, GameObject? parent = null)
    {
        var go = new GameObject(name, parent?.transform);
        go.transform.position = new Vector3(at, 0f);
        go.AddComponent(new BoxCollider2D { isTrigger = true, size = new Vector2(1f, 1f) });
        var zone = go.AddComponent(new colliderTriggerScript { GameController_OBJ = director });
        host.Step();
        return zone;
    }

    public Vector2 ScreenOf(Vector2 world) => host.ScreenPointOf(new Vector3(world, 0f));

    public void PressOn(Component part) { finger = host.ScreenPointOf(part.gameObject); host.PointerDown(finger); }
    public void PressAt(Vector2 world) { finger = ScreenOf(world); host.PointerDown(finger); }
    /// <summary>Drags the finger to a world point in a few frames, as a hand would.</summary>
    public void DragTo(Vector2 world, int frames = 6)
    {
        var from = finger;
        var to = ScreenOf(world);
        for (var i = 1; i <= frames; i++) { finger = Vector2.Lerp(from, to, i / (float)frames); host.PointerMove(finger); }
    }
    public void DragToScreen(Vector2 screen) { finger = screen; host.PointerMove(screen); }
    public void Release() => host.PointerUp(finger);
    public void Run(float seconds) => host.RunSeconds(seconds);

    /// <summary>Picks the part up, carries it to a world point and lets go.</summary>
    public void Carry(Component part, Vector2 to)
    {
        PressOn(part);
        DragTo(to);
        Release();
    }

    public static Vector2 At(Component c) => new(c.transform.position.X, c.transform.position.Y);
    public int vibrations => host.calls.Of("device", "vibrate").Count();
    public IEnumerable<string> steps => analytics.events.Select(e => e.parameters);
}
