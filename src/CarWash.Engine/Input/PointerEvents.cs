namespace CarWash.Engine;

/// <summary>
/// Delivers the finger to what is under it: the topmost UI element that catches it (bubbling up to the
/// first handler), otherwise the topmost 2D collider. A release over the pressed element is a click.
/// While a <see cref="ModalBlocker"/> is up, only the UI inside the newest one gets the finger.
/// </summary>
public sealed class PointerEvents
{
    readonly Runtime runtime;
    readonly PointerEventData data = new();
    GameObject? uiPressed;
    GameObject? dragTarget;
    Collider2D? colliderPressed;
    readonly List<ModalBlocker> modals = new();
    bool gameHeldPointer;
    const float DragThresholdPixels = 8f;

    internal PointerEvents(Runtime runtime) => this.runtime = runtime;

    Graphic? uiHit;
    Vector3? uiHitPendingAt;

    /// <summary>The UI element currently under the finger, if any. While the finger is only held it is found
    /// when first asked for in the frame: nothing in a hold needs it, and finding it means ordering the whole
    /// scene, every frame of every drag.</summary>
    public Graphic? uiUnderPointer
    {
        get
        {
            if (uiHitPendingAt is { } at) (uiHit, uiHitPendingAt) = (HitTopmostGraphic(at), null);
            return uiHit;
        }
        private set => (uiHit, uiHitPendingAt) = (value, null);
    }

    /// <summary>A modal screen was up when this frame's input was taken: game code sees no pointer.</summary>
    public bool blocksGame { get; private set; }

    /// <summary>This frame a modal screen took away a press the game was holding; game code sees it as a release.</summary>
    public bool gamePointerCancelled { get; private set; }

    internal void AddModal(ModalBlocker modal) { if (!modals.Contains(modal)) modals.Add(modal); }
    internal void RemoveModal(ModalBlocker modal) => modals.Remove(modal);

    GameObject? modalRoot => modals.Count > 0 ? modals[^1].gameObject : null;

    internal void Process()
    {
        var input = runtime.input;
        blocksGame = modals.Count > 0;
        gamePointerCancelled = blocksGame && gameHeldPointer;
        if (blocksGame) ReleaseOutside(modalRoot!);
        gameHeldPointer = !blocksGame && input.pointerHeld;
        var world = runtime.camera.ScreenToWorldPoint(new Vector3(input.pointerPosition, 0f));
        data.position = input.pointerPosition;
        data.delta = input.pointerDelta;
        data.worldPosition = world;
        if (!input.pointerDown && !input.pointerHeld && !input.pointerUp) { uiUnderPointer = null; return; }
        if (input.pointerDown || input.pointerUp) uiUnderPointer = HitTopmostGraphic(world);
        else uiHitPendingAt = world;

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
        if (blocksGame) return;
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

    /// <summary>Lets go of whatever outside the modal screen the finger was pressing, without a click.</summary>
    void ReleaseOutside(GameObject modal)
    {
        if (uiPressed != null && !IsUnder(uiPressed, modal))
        {
            var pressed = uiPressed;
            uiPressed = null;
            foreach (var h in pressed.GetComponents<IPointerUpHandler>()) h.OnPointerUp(data);
        }
        if (dragTarget != null && !IsUnder(dragTarget, modal))
        {
            if (data.dragging) foreach (var h in dragTarget.GetComponents<IEndDragHandler>()) h.OnEndDrag(data);
            dragTarget = null;
            data.dragging = false;
        }
        if (colliderPressed != null)
        {
            var c = colliderPressed;
            colliderPressed = null;
            if (c.exists) Send(c, h => h.OnMouseUp());
        }
    }

    static bool IsUnder(GameObject go, GameObject root)
    {
        for (var t = go.transform; t != null; t = t.parent)
            if (t.gameObject == root) return true;
        return false;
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
    /// <param name="order">This frame's <see cref="RenderOrder.BuildUi"/> (or full order), for a caller testing
    /// several points against one unchanged scene; built afresh when not given.</param>
    public Graphic? HitTopmostGraphic(Vector3 world, IReadOnlyList<DrawItem>? order = null)
    {
        var items = order ?? RenderOrder.BuildUi(runtime);
        var modal = modalRoot;
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (items[i].component is not Graphic g || !g.raycastTarget || !g.isActiveAndEnabled) continue;
            if (modal != null && !IsUnder(g.gameObject, modal)) continue;
            if (!CanvasGroup.Resolve(g.gameObject).blocksRaycasts) continue;
            if (g.HitTest(world)) return g;
        }
        return null;
    }
}
