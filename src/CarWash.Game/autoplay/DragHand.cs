using System.Collections;
using CarWash.Engine;

namespace CarWash.Game.Autoplay;

/// <summary>
/// The autoplayer's finger on one draggable thing at a time (a tool, a hose set's handle, a roller, a
/// loose part): it presses on the thing, presses again when the thing missed the press, moves by the step
/// the thing still has to go and lets go. The sweeps and carries decide where the thing goes.
/// </summary>
sealed class DragHand
{
    /// <summary>Frames after a press within which the thing must have taken the finger; else the hand presses again.</summary>
    const int PressTakeFrames = 3;

    public enum Grip { None, Pressed, Missed, Holding }

    object? held;
    int framesSincePress;

    /// <summary>
    /// Holds <paramref name="thing"/> this frame (null: nothing to hold): lets go of anything else, presses at
    /// <paramref name="pressAt"/> when not holding it yet, and lets go when the thing has not <paramref name="taken"/>
    /// the finger a few frames after the press (it was looking away for a moment), so the next frame presses again, as a player would.
    /// Only <see cref="Grip.Holding"/> leaves the finger to be moved.
    /// </summary>
    public Grip Hold(Runtime runtime, object? thing, Func<Vector2> pressAt, Func<bool> taken)
    {
        if (thing != held && held != null) LetGo(runtime);
        if (thing == null) return Grip.None;
        if (held == null)
        {
            held = thing;
            framesSincePress = 0;
            runtime.input.QueuePointerDown(pressAt());
            return Grip.Pressed;
        }
        if (!taken() && ++framesSincePress > PressTakeFrames) { LetGo(runtime); return Grip.Missed; }
        return Grip.Holding;
    }

    /// <summary>Closed loop on the thing itself: the finger moves by what is left between it and its goal, to the screen point <paramref name="toScreen"/> gives.</summary>
    public static void MoveBy(Runtime runtime, Vector3 step, Func<Vector3, Vector2> toScreen)
    {
        var finger = runtime.camera.ScreenToWorldPoint(new Vector3(runtime.input.pointerPosition, 0f));
        runtime.input.MovePointer(toScreen(finger + step));
    }

    /// <summary>Lets go when the hand holds something.</summary>
    public void Release(Runtime runtime)
    {
        if (held != null) LetGo(runtime);
    }

    void LetGo(Runtime runtime)
    {
        runtime.input.QueuePointerUp(runtime.input.pointerPosition);
        held = null;
    }

    /// <summary>A press at <paramref name="from"/>, a straight drag to <paramref name="to"/> over <paramref name="frames"/> frames, and the lift a frame later.</summary>
    public static IEnumerator Stroke(Runtime runtime, Vector2 from, Vector2 to, int frames)
    {
        runtime.input.QueuePointerDown(from);
        for (var i = 1; i <= frames; i++)
        {
            yield return null;
            runtime.input.MovePointer(Vector2.Lerp(from, to, i / (float)frames));
        }
        yield return null;
        runtime.input.QueuePointerUp(to);
        yield return null;
    }
}
