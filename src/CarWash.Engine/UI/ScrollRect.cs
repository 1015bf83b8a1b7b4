/*
 * Scrolls content by moving its anchored position, first with the finger and then by inertia.
 * OnDrag applies each pointer step and records a velocity, which LateUpdate decays and applies
 * once OnEndDrag clears the dragging flag. Both clamp through Limits, which is worked out afresh
 * from the current sizes.
 */
namespace CarWash.Engine;

/// <summary>
/// A scroll view: dragging moves its content inside the viewport, which keeps gliding after release
/// and is held inside the content's bounds.
/// </summary>
public sealed class ScrollRect : GameBehaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public RectTransform? content;
    public RectTransform? viewport;
    public bool horizontal;
    public bool vertical = true;
    public float decelerationRate = 0.135f;
    Vector2 velocity;
    bool dragging;
    Vector3 lastWorld;

    public Vector2 normalizedPosition
    {
        get
        {
            var (min, max) = Limits();
            var p = content?.anchoredPosition ?? Vector2.Zero;
            // An axis without room to scroll gives 0, avoiding a division by zero. With y limits 0
            // to 400, position 100 gives 0.25; x runs from -extra to 0, so unscrolled content
            // reads 1 there.
            return new Vector2(max.X == min.X ? 0 : (p.X - min.X) / (max.X - min.X), max.Y == min.Y ? 0 : (p.Y - min.Y) / (max.Y - min.Y));
        }
    }

    public void OnBeginDrag(PointerEventData e) { dragging = true; lastWorld = e.worldPosition; velocity = Vector2.Zero; }

    public void OnDrag(PointerEventData e)
    {
        if (content == null) return;
        var view = viewport ?? gameObject.rectTransform;
        // Both points go through the viewport's local space, so the step is in the units of
        // anchoredPosition.
        var a = view.InverseTransformPoint(lastWorld);
        var b = view.InverseTransformPoint(e.worldPosition);
        lastWorld = e.worldPosition;
        var delta = new Vector2(horizontal ? b.X - a.X : 0, vertical ? b.Y - a.Y : 0);
        content.anchoredPosition = Clamp(content.anchoredPosition + delta);
        var dt = Math.Max(runtime.time.unscaledDeltaTime, 1e-4f);
        velocity = delta / dt;
    }

    public void OnEndDrag(PointerEventData e) => dragging = false;

    protected internal override void LateUpdate()
    {
        if (dragging || content == null || velocity == Vector2.Zero) return;
        var dt = runtime.time.unscaledDeltaTime;
        // Raising the rate to dt makes the decay independent of frame rate: at 0.135, 13.5% of the
        // speed is left after one second.
        velocity *= MathF.Pow(decelerationRate, dt);
        if (velocity.Length() < 1f) velocity = Vector2.Zero;
        content.anchoredPosition = Clamp(content.anchoredPosition + velocity * dt);
    }

    (Vector2 min, Vector2 max) Limits()
    {
        if (content == null) return (Vector2.Zero, Vector2.Zero);
        var view = (viewport ?? gameObject.rectTransform).size;
        // Content smaller than the view gets zero extra, which pins it at the origin.
        var extra = Vector2.Max(Vector2.Zero, content.size - view);
        // Content anchored at the top-left: scrolling up moves it up (positive y), left moves it left.
        return (new Vector2(-extra.X, 0), new Vector2(0, extra.Y));
    }

    Vector2 Clamp(Vector2 p)
    {
        var (min, max) = Limits();
        return Vector2.Clamp(p, min, max);
    }
}
