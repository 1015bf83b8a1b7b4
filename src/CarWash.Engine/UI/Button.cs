namespace CarWash.Engine;

/// <summary>A pressable control: a release over the button that was pressed is a click.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public GameEvent onClick { get; } = new();

    public void OnPointerClick(PointerEventData e)
    {
        if (IsInteractable()) onClick.Invoke();
    }

    protected internal override bool wantsUpdate => false;
}
