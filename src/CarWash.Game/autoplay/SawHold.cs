using CarWash.Engine;
using CarWash.Game.Levels;

namespace CarWash.Game.Autoplay;

/// <summary>
/// The autoplayer's finger on the chain saw's hold button: it presses while the button is shown and
/// keeps holding through the edge; when the edge is done the button goes, and the finger lifts.
/// </summary>
sealed class SawHold
{
    HoldButton? held;

    public bool Step(Runtime runtime, GameController_Lvl12_CarBurnt burnt)
    {
        var button = burnt.chainSaw_btn?.gameObject is { activeInHierarchy: true } shown ? shown.GetComponent<HoldButton>() : null;
        if (button == null)
        {
            if (held == null) return false;
            runtime.input.QueuePointerUp(runtime.input.pointerPosition);
            held = null;
            return true;
        }
        if (held == null)
        {
            held = button;
            runtime.input.QueuePointerDown(ScreenPoints.Of(runtime, button.gameObject));
        }
        return true;
    }
}
