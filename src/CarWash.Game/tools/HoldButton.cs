using CarWash.Engine;
using CarWash.Game.Shell;

namespace CarWash.Game.Tools;

/// <summary>
/// A button that works while it is held (the chain saw's): pressing it starts the work, lifting the
/// finger stops it, and so does the button going away under the finger.
/// </summary>
public sealed class HoldButton : GameBehaviour, IPointerDownHandler, IPointerUpHandler
{
    public Action? pressed, released;
    public bool isHeld { get; private set; }

    public void OnPointerDown(PointerEventData e)
    {
        if (dontDestroyCanvas.instance?.isAnyPanelOpen == true) return;
        isHeld = true;
        pressed?.Invoke();
    }

    public void OnPointerUp(PointerEventData e) => Let();

    protected override void OnDisable() => isHeld = false;

    void Let()
    {
        if (!isHeld) return;
        isHeld = false;
        released?.Invoke();
    }
}
