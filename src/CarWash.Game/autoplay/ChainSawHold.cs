using CarWash.Engine;
using CarWash.Game.Levels;

namespace CarWash.Game.Autoplay;

/// <summary>
/// The autoplayer's thumb on a chain saw's hold button (the food truck's window, the burnt car's sun
/// roof): it presses once the button shows and holds until the side is cut (the button hides). Where the
/// level lets the saw stop mid-side, it lets go halfway through the first side for a moment and presses
/// again, as a player taking a breath would, so the saw stops and then finishes from where it stood.
/// </summary>
sealed class ChainSawHold
{
    /// <summary>Real seconds the first hold lasts before the pause, and the pause.</summary>
    const float FirstHoldSeconds = 1f, PauseSeconds = 0.4f;

    bool holding, paused;
    float since;

    /// <summary>Works whichever saw the scene has for one frame; false when there is nothing to hold.</summary>
    public bool Step(Runtime runtime)
    {
        if (GameController_Lvl11.instance is { chainSaw_btn: { } truckSaw } truck)
            return Step(runtime, truckSaw, pauseHere: truck.chain_saw_move_index == 0);
        if (GameController_Lvl12_CarBurnt.instance is { chainSaw_btn: { } roofSaw })
            return Step(runtime, roofSaw.gameObject, pauseHere: false);
        return false;
    }

    bool Step(Runtime runtime, GameObject button, bool pauseHere)
    {
        var now = Time.unscaledTime;
        if (holding)
        {
            var pauseNow = pauseHere && !paused && now - since >= FirstHoldSeconds;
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
