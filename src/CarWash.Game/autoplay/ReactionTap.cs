using System.Collections;
using CarWash.Engine;

namespace CarWash.Game.Autoplay;

/// <summary>
/// The built-in player's finger for buttons: something must stay on offer for a reaction time (real
/// seconds) before it is tapped, and a tap is a press and a release on two frames at its screen point.
/// </summary>
sealed class ReactionTap(GameBehaviour owner, Func<float> reactionSeconds)
{
    GameObject? offered;
    float offeredSince;

    /// <summary>True from the press until a frame after the release.</summary>
    public bool tapping { get; private set; }

    /// <summary>Taps <paramref name="offer"/> once it has been on offer long enough; <paramref name="tapped"/> runs after the tap.</summary>
    public void Consider(GameObject? offer, Action? tapped = null)
    {
        if (tapping) return;
        if (offer != offered)
        {
            offered = offer;
            offeredSince = Time.unscaledTime;
            return;
        }
        if (offer != null && Time.unscaledTime - offeredSince >= reactionSeconds()) owner.StartCoroutine(Tap(offer, tapped));
    }

    IEnumerator Tap(GameObject target, Action? tapped)
    {
        tapping = true;
        var runtime = owner.runtime;
        var at = ScreenPoints.Of(runtime, target);
        runtime.input.QueuePointerDown(at);
        yield return null;
        runtime.input.QueuePointerUp(at);
        yield return null;
        offered = null;
        tapping = false;
        tapped?.Invoke();
    }
}
