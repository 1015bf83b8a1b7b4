using CarWash.Engine;
using CarWash.Game.Levels;

namespace CarWash.Game.Autoplay;

/// <summary>
/// The autoplayer's thumb on the chain saw's hold button: it presses once the button shows and holds until
/// the side is cut (the button hides); on the first side it lets go halfway for a moment and presses again,
/// as a player taking a breath would, so the saw stops and then finishes the side from where it stood.
/// </summary>
sealed class ChainSawHold
{
    /// <summary>Real seconds the first hold lasts before the pause, and the pause.</summary>
    const float FirstHoldSeconds = 1f, PauseSeconds = 0.4f;

    bool holding, paused;
    float since;

    /// <summary>Works the saw button for one frame; false when there is nothing to hold.</summary>
    public bool Step(Runtime runtime)
    {
        if (GameController_Lvl11.instance is not { chainSaw_btn: { } button } truck) return false;
        var now = Time.unscaledTime;
        if (holding)
        {
            var pauseNow = !paused && truck.chain_saw_move_index == 0 && now - since >= FirstHoldSeconds;
            if (!button.activeInHierarchy || pauseNow)
            {
                runtime.input.QueuePointerUp(runtime.input.pointerPosition);
                holding = false;
                paused |= pauseNow;
                since = now;
            }
            return true;
        }
        if (!button.activeInHierarchy || now - since < PauseSeconds) return false;
        runtime.input.QueuePointerDown(ScreenPoints.Of(runtime, button));
        holding = true;
        since = now;
        return true;
    }
}
