namespace CarWash.Engine;

/// <summary>
/// A control worked by holding it: pressing it starts something and releasing it (anywhere) stops it. A
/// release is only reported for a press it saw, so a stray release does nothing.
/// </summary>
public sealed class HoldButton : Selectable
{
    public GameEvent onPress { get; } = new();
    public GameEvent onRelease { get; } = new();

    public override void OnPointerDown(PointerEventData e)
    {
        if (!IsInteractable()) return;
        base.OnPointerDown(e);
        onPress.Invoke();
    }

    public override void OnPointerUp(PointerEventData e)
    {
        if (!isPressed) return;
        base.OnPointerUp(e);
        onRelease.Invoke();
    }

    protected internal override bool wantsUpdate => false;
}
