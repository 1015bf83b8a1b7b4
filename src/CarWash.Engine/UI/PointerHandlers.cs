namespace CarWash.Engine;

/// <summary>What a UI pointer handler is told about the finger.</summary>
public sealed class PointerEventData
{
    /// <summary>Screen point in pixels, y up.</summary>
    public Vector2 position;
    public Vector2 pressPosition;
    public Vector2 delta;
    public Vector3 worldPosition;
    public GameObject? pressedObject;
    public bool dragging;
}

public interface IPointerDownHandler { void OnPointerDown(PointerEventData e); }
public interface IPointerUpHandler { void OnPointerUp(PointerEventData e); }
public interface IPointerClickHandler { void OnPointerClick(PointerEventData e); }
public interface IBeginDragHandler { void OnBeginDrag(PointerEventData e); }
public interface IDragHandler { void OnDrag(PointerEventData e); }
public interface IEndDragHandler { void OnEndDrag(PointerEventData e); }

/// <summary>Finger events over an object's 2D collider: down, every held frame, and release.</summary>
public interface IMouseEvents
{
    void OnMouseDown() { }
    void OnMouseDrag() { }
    void OnMouseUp() { }
}
