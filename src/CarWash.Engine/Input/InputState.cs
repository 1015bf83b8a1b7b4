namespace CarWash.Engine;

public enum Key { Back, Space, Enter }

/// <summary>
/// The primary pointer and the few keys the game reads. Hosts queue raw events between frames; each
/// frame takes at most one press or release, so a click faster than a frame still shows as down then up.
/// </summary>
public sealed class InputState
{
    readonly Queue<(bool down, Vector2 position)> pointerQueue = new();
    readonly HashSet<Key> keysQueued = new();
    readonly HashSet<Key> keysThisFrame = new();
    Vector2 latestPosition;

    public bool pointerHeld { get; private set; }
    public bool pointerDown { get; private set; }
    public bool pointerUp { get; private set; }
    /// <summary>Screen point in pixels, y up from the bottom of the viewport.</summary>
    public Vector2 pointerPosition { get; private set; }
    public Vector2 pointerDelta { get; private set; }

    // ---- host side ----
    public void QueuePointerDown(Vector2 screen) { pointerQueue.Enqueue((true, screen)); latestPosition = screen; }
    public void QueuePointerUp(Vector2 screen) { pointerQueue.Enqueue((false, screen)); latestPosition = screen; }
    public void MovePointer(Vector2 screen) => latestPosition = screen;
    public void QueueKey(Key key) => keysQueued.Add(key);

    internal void BeginFrame()
    {
        var previous = pointerPosition;
        pointerDown = pointerUp = false;
        if (pointerQueue.Count > 0)
        {
            var (down, pos) = pointerQueue.Dequeue();
            if (down && !pointerHeld) { pointerDown = true; pointerHeld = true; }
            else if (!down && pointerHeld) { pointerUp = true; pointerHeld = false; }
            pointerPosition = pointerQueue.Count > 0 ? pos : latestPosition;
        }
        else pointerPosition = latestPosition;
        pointerDelta = pointerDown ? Vector2.Zero : pointerPosition - previous;
        keysThisFrame.Clear();
        keysThisFrame.UnionWith(keysQueued);
        keysQueued.Clear();
    }

    internal void EndFrame() { }

    public bool GetKeyDown(Key key) => keysThisFrame.Contains(key);
}

/// <summary>
/// The current runtime's pointer in the familiar static form (button 0 is the finger). While a modal
/// screen is up the game sees no finger and no keys; a press it was holding ends as a release.
/// </summary>
public static class Input
{
    static InputState state => Runtime.Require().input;
    static PointerEvents routing => Runtime.Require().pointerEvents;
    public static bool GetMouseButtonDown(int button) => button == 0 && state.pointerDown && !routing.blocksGame;
    public static bool GetMouseButton(int button) => button == 0 && state.pointerHeld && !routing.blocksGame;
    public static bool GetMouseButtonUp(int button) => button == 0 && (state.pointerUp && !routing.blocksGame || routing.gamePointerCancelled);
    public static Vector3 mousePosition => new(state.pointerPosition, 0f);
    public static bool GetKeyDown(Key key) => state.GetKeyDown(key) && !routing.blocksGame;
    public static int touchCount => GetMouseButton(0) || GetMouseButtonUp(0) ? 1 : 0;
}
