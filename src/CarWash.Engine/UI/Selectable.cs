namespace CarWash.Engine;

/// <summary>
/// A UI control that reacts to the finger: dims when not interactable and gives press feedback by
/// shrinking its target slightly while held.
/// </summary>
public abstract class Selectable : GameBehaviour, IPointerDownHandler, IPointerUpHandler
{
    public bool interactable = true;
    /// <summary>The graphic tinted and scaled for feedback; defaults to the object's own graphic.</summary>
    public Graphic? targetGraphic;
    public float pressedScale = 0.92f;
    public Color disabledTint = new(0.65f, 0.65f, 0.65f, 0.8f);
    Vector3 restScale = Vector3.One;
    bool pressed;

    public bool isPressed => pressed;

    /// <summary>Interactable here and in every canvas group above.</summary>
    public bool IsInteractable() => interactable && CanvasGroup.Resolve(gameObject).interactable;

    protected internal override void Awake()
    {
        targetGraphic ??= GetComponent<Graphic>();
        restScale = transform.localScale;
    }

    public virtual void OnPointerDown(PointerEventData e)
    {
        if (!IsInteractable()) return;
        pressed = true;
        restScale = transform.localScale;
        transform.localScale = restScale * pressedScale;
    }

    public virtual void OnPointerUp(PointerEventData e)
    {
        if (!pressed) return;
        pressed = false;
        transform.localScale = restScale;
    }

    protected internal override void OnDisable()
    {
        if (pressed) { pressed = false; transform.localScale = restScale; }
    }

    /// <summary>Tint the host multiplies into the target graphic's colour.</summary>
    public Color feedbackTint => IsInteractable() ? Color.white : disabledTint;
}
