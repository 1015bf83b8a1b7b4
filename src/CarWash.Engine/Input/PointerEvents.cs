namespace CarWash.Engine;

/// <summary>
/// Delivers the finger to what is under it: the topmost UI element that catches it (bubbling up to the
/// first handler), otherwise the topmost 2D collider. A release over the pressed element is a click.
/// </summary>
public sealed class PointerEvents
{
    readonly Runtime runtime;
    readonly PointerEventData data = new();
    GameObject? uiPressed;
    GameObject? dragTarget;
    Collider2D? colliderPressed;
    const float DragThresholdPixels = 8f;

    internal PointerEvents(Runtime runtime) => this.runtime = runtime;

    /// <summary>The UI element currently under the finger, if any.</summary>
    public Graphic? uiUnderPointer { get; private set; }

    internal void Process()
    {
        var input = runtime.input;
        var world = runtime.camera.ScreenToWorldPoint(new Vector3(input.pointerPosition, 0f));
        data.position = input.pointerPosition;
        data.delta = input.pointerDelta;
        data.worldPosition = world;
        if (!input.pointerDown && !input.pointerHeld && !input.pointerUp) { uiUnderPointer = null; return; }
        uiUnderPointer = HitTopmostGraphic(world);

        if (input.pointerDown) PressAt(world);
        else if (input.pointerHeld) HoldAt();
        if (input.pointerUp) ReleaseAt(world);
    }

    void PressAt(Vector3 world)
    {
        data.pressPosition = data.position;
        data.dragging = false;
        if (uiUnderPointer != null)
        {
            uiPressed = Bubble<IPointerDownHandler>(uiUnderPointer.gameObject, out var down) ?? Bubble<IPointerClickHandler>(uiUnderPointer.gameObject, out _);
            data.pressedObject = uiPressed;
            down?.OnPointerDown(data);
            dragTarget = Bubble<IDragHandler>(uiUnderPointer.gameObject, out _);
            return;
        }
        colliderPressed = runtime.physics.TopmostColliderAt(new Vector2(world.X, world.Y));
        if (colliderPressed != null) Send(colliderPressed, h => h.OnMouseDown());
    }

    void HoldAt()
    {
        if (dragTarget != null)
        {
            if (!data.dragging && Vector2.Distance(data.position, data.pressPosition) >= DragThresholdPixels)
            {
                data.dragging = true;
                foreach (var h in dragTarget.GetComponents<IBeginDragHandler>()) h.OnBeginDrag(data);
            }
            if (data.dragging) foreach (var h in dragTarget.GetComponents<IDragHandler>()) h.OnDrag(data);
        }
        if (colliderPressed != null && colliderPressed.exists) Send(colliderPressed, h => h.OnMouseDrag());
    }

    void ReleaseAt(Vector3 world)
    {
        if (uiPressed != null)
        {
            var pressed = uiPressed;
            uiPressed = null;
            foreach (var h in pressed.GetComponents<IPointerUpHandler>()) h.OnPointerUp(data);
            var over = uiUnderPointer != null && Bubble<IPointerClickHandler>(uiUnderPointer.gameObject, out _) == pressed;
            if (over && !data.dragging && pressed.activeInHierarchy)
                foreach (var h in pressed.GetComponents<IPointerClickHandler>()) h.OnPointerClick(data);
        }
        if (dragTarget != null && data.dragging)
            foreach (var h in dragTarget.GetComponents<IEndDragHandler>()) h.OnEndDrag(data);
        dragTarget = null;
        if (colliderPressed != null)
        {
            var c = colliderPressed;
            colliderPressed = null;
            if (c.exists) Send(c, h => h.OnMouseUp());
        }
        data.dragging = false;
    }

    void Send(Collider2D collider, Action<IMouseEvents> call)
    {
        foreach (var h in collider.gameObject.GetComponents<IMouseEvents>())
            if (h is not Component comp || comp.isActiveAndEnabled) runtime.RunSafely(collider, () => call(h));
    }

    /// <summary>Walks up from an object to the first one with a handler of type T.</summary>
    static GameObject? Bubble<T>(GameObject start, out T? handler) where T : class
    {
        for (var t = start.transform; t != null; t = t.parent)
        {
            foreach (var c in t.gameObject.allComponents)
                if (c is T h && c.isActiveAndEnabled) { handler = h; return t.gameObject; }
        }
        handler = null;
        return null;
    }

    /// <summary>The frontmost graphic that catches the finger at a world point.</summary>
    public Graphic? HitTopmostGraphic(Vector3 world)
    {
        var items = RenderOrder.Build(runtime);
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (items[i].component is not Graphic g || !g.raycastTarget || !g.isActiveAndEnabled) continue;
            if (!CanvasGroup.Resolve(g.gameObject).blocksRaycasts) continue;
            if (g.HitTest(world)) return g;
        }
        return null;
    }
}
