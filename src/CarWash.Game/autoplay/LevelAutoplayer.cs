using System.Collections;
using CarWash.Engine;
using CarWash.Game.Director;

namespace CarWash.Game.Autoplay;

/// <summary>
/// Plays a level through the input layer like a person would: it looks at what the screen offers and,
/// after a moment to take it in, taps it at the button's place on the screen (the intro's wash-it and
/// accept buttons), and while a drag tool's task runs it works the tool over the car.
/// </summary>
public sealed class LevelAutoplayer : GameBehaviour
{
    public GameController? director;
    /// <summary>Real seconds a button must be on offer before it is tapped.</summary>
    public float reactionSeconds = 0.6f;

    readonly ToolSweep sweep = new();
    Button? offered;
    float offeredSince;
    bool tapping;

    protected override void Update()
    {
        if (tapping || director == null) return;
        if (sweep.Step(runtime, director)) return;
        var offer = Offer();
        if (offer != offered)
        {
            offered = offer;
            offeredSince = Time.unscaledTime;
            return;
        }
        if (offer != null && Time.unscaledTime - offeredSince >= reactionSeconds) StartCoroutine(Tap(offer));
    }

    /// <summary>The first button, in the order the intro offers them, that a finger could press right now.</summary>
    Button? Offer()
    {
        if (director == null) return null;
        foreach (var button in new[] { director.washItBtn, director.acceptBtn })
            if (button != null && IsPressable(button)) return button;
        return null;
    }

    /// <summary>Shown, interactable and not covered: a fade or a panel on top would take the tap instead.</summary>
    bool IsPressable(Button button)
    {
        if (!button.isActiveAndEnabled || !button.IsInteractable()) return false;
        var world = runtime.camera.ScreenToWorldPoint(new Vector3(ScreenPoints.Of(runtime, button.gameObject), 0f));
        return runtime.pointerEvents.HitTopmostGraphic(world)?.transform.IsChildOf(button.transform) == true;
    }

    IEnumerator Tap(Button button)
    {
        tapping = true;
        var at = ScreenPoints.Of(runtime, button.gameObject);
        runtime.input.QueuePointerDown(at);
        yield return null;
        runtime.input.QueuePointerUp(at);
        yield return null;
        offered = null;
        tapping = false;
    }
}
