using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Shell;

namespace CarWash.Game.Tools;

/// <summary>
/// A loose part the player picks up and drops: rubbish for the dustbin, the scanner's plug, wires, tape
/// strips, parts for their sockets. It answers only a press on its own collider: the press lifts it (a
/// little larger, drawn on top), the drag moves it freely, and the release flies it to its socket, lands
/// it on the <see cref="DropSocket"/> under it, or puts it back where it was taken (or leaves it there).
/// Trigger zones (<see cref="colliderTriggerScript"/>) react while it touches them. This part holds the
/// finger work; the connections and the tape's snap-back are in the other part.
/// </summary>
public sealed partial class dragObjController : GameBehaviour, IMouseEvents
{
    public const string HeldLayer = "layer_4", DroppedLayer = "layer_3";
    public const float PickUpSeconds = 0.15f, ReleaseSeconds = 0.3f;

    /// <summary>Drawn on <see cref="HeldLayer"/> while held and on <see cref="DroppedLayer"/> after a normal release.</summary>
    public bool isChangeLayerOnFingerUp = true;
    /// <summary>A normal release returns the part to where it was picked up; otherwise it stays where it was dropped.</summary>
    public bool isResetPositionOnFingerUp = true;
    /// <summary>A release sends the part to <see cref="destinationPoint"/> (local), wherever it was let go.</summary>
    public bool isAutoConnectOnFingerUp;
    public Vector3 destinationPoint;

    public GameController? GameController_OBJ;
    /// <summary>The burnt-car level's own director (wires and tape), or none.</summary>
    public GameBehaviour? GameController_CarBurnt;
    public SpriteRenderer? spriteObj;
    public BoxCollider2D? colliderObj;
    /// <summary>The part's hint, hidden while it is held.</summary>
    public GameObject? indicator;
    /// <summary>Hidden when the scanner's plug connects.</summary>
    public GameObject? scannerCollider;
    /// <summary>How much larger the part grows while held.</summary>
    public float scaleValue;
    public float up_scale, down_scale;

    // ---- drag state ----
    public Vector3 mouse_position, offset, curScreenPoint, startPosition;
    public bool isMouseDown;
    /// <summary>The part is being snapped back and ignores the finger.</summary>
    public bool isAbruptChange;

    /// <summary>The part has been taken by a socket or a trigger zone and is no longer the player's to move.</summary>
    public bool isPlaced { get; private set; }

    protected override void OnEnable()
    {
        up_scale = transform.localScale.X + scaleValue;
        down_scale = transform.localScale.X;
    }

    static bool PanelOpen => dontDestroyCanvas.instance?.isAnyPanelOpen == true;

    bool IgnoresFinger => isAbruptChange || isPlaced || PanelOpen;

    public void OnMouseDown()
    {
        if (IgnoresFinger) return;
        isMouseDown = true;
        if (GameController_OBJ is { } d)
        {
            d.PLAY_MY_SOUND(d.pickingSound);
            d.leavesHandTuto?.SetActive(false);
            d.scannerTutorial?.SetActive(false);
        }
        if (isChangeLayerOnFingerUp && spriteObj != null) spriteObj.sortingLayerName = HeldLayer;
        indicator?.SetActive(false);
        startPosition = transform.position;
        mouse_position = Camera.main.WorldToScreenPoint(transform.position);
        offset = transform.position - FingerWorldPoint();
        transform.TweenScale(up_scale, PickUpSeconds);
    }

    public void OnMouseDrag()
    {
        if (!isMouseDown || IgnoresFinger) return;
        curScreenPoint = FingerWorldPoint() + offset;
        transform.position = curScreenPoint;
    }

    public void OnMouseUp()
    {
        if (!isMouseDown || isAbruptChange || isPlaced) return;
        isMouseDown = false;
        if (colliderObj != null) colliderObj.enabled = false;
        // A lift under a panel, in the top band or taken away by a modal screen is no drop: the part goes home.
        if (PanelOpen || InTopBand() || runtime.pointerEvents.gamePointerCancelled) { PutBack(home: true); return; }
        if (isAutoConnectOnFingerUp) { AutoConnect(); return; }
        if (DropSocket.Under(this) is { } socket)
        {
            if (socket.Take(this)) { LandOn(socket); return; }
            PutBack(home: true);
            return;
        }
        PutBack(home: isResetPositionOnFingerUp);
    }

    /// <summary>The normal release: back to its size and layer, and home when asked; then it can be picked up again.</summary>
    void PutBack(bool home)
    {
        if (isChangeLayerOnFingerUp && spriteObj != null) spriteObj.sortingLayerName = DroppedLayer;
        transform.TweenScale(down_scale, ReleaseSeconds).OnComplete(() => { if (colliderObj != null) colliderObj.enabled = true; });
        if (home) transform.TweenMove(startPosition, ReleaseSeconds).OnComplete(() => indicator?.SetActive(true));
    }

    void LandOn(DropSocket socket)
    {
        isPlaced = true;
        if (isChangeLayerOnFingerUp && spriteObj != null) spriteObj.sortingLayerName = DroppedLayer;
        transform.TweenScale(down_scale, ReleaseSeconds);
        transform.TweenMove(socket.landingPosition, ReleaseSeconds).OnComplete(() => socket.Landed(this));
    }

    /// <summary>A trigger zone takes the part over: the finger lets go of it and it can never be picked up again.</summary>
    public void TakeOver()
    {
        isPlaced = true;
        isMouseDown = false;
        enabled = false;
    }

    bool InTopBand() => Input.mousePosition.Y / Screen.height > DragMyTool2D.TopBandStart;

    /// <summary>The finger's world point at the press's depth.</summary>
    Vector3 FingerWorldPoint()
    {
        var finger = Input.mousePosition;
        return Camera.main.ScreenToWorldPoint(new Vector3(finger.X, finger.Y, mouse_position.Z));
    }
}
