using CarWash.Engine;
using CarWash.Game.Director;

namespace CarWash.Game.Tools;

/// <summary>Following the finger: press, held frames with the drag speed, release, and the clamp rectangle.</summary>
public partial class DragMyTool2D
{
    /// <summary>A frame whose drag speed is above this counts as fast (dirt fades, drag sounds play).</summary>
    public const float FastDragSpeed = 0.2f;

    // ---- clamp rectangle of free dragging, world units ----
    public float min_clamp_x_value = -2.2f, max_clamp_x_value = 2.2f;
    public float min_clamp_y_value = -3.3f, max_clamp_y_value = 2.0f;
    /// <summary>Horizontal-only dragging: the tool keeps its y and z, and its x is not clamped.</summary>
    public bool isRestrict_y_value;

    /// <summary>Tool position minus the finger's world point at pointer down.</summary>
    public Vector3 offset;
    /// <summary>The tool's own screen point at pointer down.</summary>
    public Vector3 mouse_position;
    public Vector3 curScreenPoint;
    public bool isDragging;

    // ---- speed ----
    public Vector3 lastPosition;
    public float draggingSpeed;
    /// <summary>Divides the speed before it is handed to the director.</summary>
    public float dividedFactorForDraggingSpeed = 1f;

    void PointerDown(GameController director)
    {
        if (is_fire_extin) BurntCarHost()?.hide_fre_extin_panel();
        isMouse_up_called = true;
        if (director.washTool is { activeSelf: true } rinse) rinse.GetComponent<DragMyTool2D>()?.Stop_ParticlesAfterTaskComplete();
        startInvokeVibration();

        mouse_position = Camera.main.WorldToScreenPoint(transform.position);
        offset = transform.position - FingerWorldPoint();
        isDragging = true;
        lastPosition = transform.position;
        fingerUp = fingerDown = FingerScreenPoint();
        hide_waterVariationsPanel();
    }

    void Held(GameController director)
    {
        // Speed of the move made last frame; the press frame reports 0 because the position was just stored.
        draggingSpeed = SafeDivide(Vector3.Distance(transform.position, lastPosition), director.deltaTime);
        director.dragging_speed = SafeDivide(draggingSpeed, dividedFactorForDraggingSpeed);
        lastPosition = transform.position;
        SwipeFrame();

        if (draggingSpeed > FastDragSpeed) OnFastFrame();
        else OnSlowFrame();

        FollowFinger();
        if (raycastPoint != null && !is_hammer_tool && !is_fire_extin) CastRay(director);
    }

    void PointerUp()
    {
        if (is_fire_extin)
        {
            BurntCarHost()?.show_fre_extin_panel();
            if (fireExtinModel != null) Tweens.Kill(fireExtinModel);
        }
        isDragging = false;
        fingerDown = FingerScreenPoint();
        StopDent();
        DisableStickerAnimator();
        stopInvokeVibration();
        show_waterVariationsPanel();
    }

    /// <summary>A scene that leaves a divisor at zero (or below) reports no speed rather than an endless or undefined one.</summary>
    static float SafeDivide(float value, float divisor) => divisor > 0f ? value / divisor : 0f;

    /// <summary>The move is immediate: the tool sits under the finger (plus the press offset) every held frame.</summary>
    void FollowFinger()
    {
        curScreenPoint = FingerWorldPoint() + offset;
        var at = transform.position;
        transform.position = isRestrict_y_value
            ? new Vector3(curScreenPoint.X, at.Y, at.Z)
            : new Vector3(
                Mathf.Clamp(curScreenPoint.X, min_clamp_x_value, max_clamp_x_value),
                Mathf.Clamp(curScreenPoint.Y, min_clamp_y_value, max_clamp_y_value),
                0f);
    }

    /// <summary>The finger's world point at the press's depth.</summary>
    Vector3 FingerWorldPoint()
    {
        var finger = Input.mousePosition;
        return Camera.main.ScreenToWorldPoint(new Vector3(finger.X, finger.Y, mouse_position.Z));
    }

    static Vector2 FingerScreenPoint() => new(Input.mousePosition.X, Input.mousePosition.Y);

    IBurntCarToolHost? BurntCarHost() => director?.CarBurnt_GC as IBurntCarToolHost;
}
