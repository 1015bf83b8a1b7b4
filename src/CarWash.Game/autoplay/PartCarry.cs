using CarWash.Engine;
using CarWash.Game.Tools;

namespace CarWash.Game.Autoplay;

/// <summary>
/// The autoplayer's hand on a loose part (a strip of tape, a wire's plug): it presses on the part,
/// carries it toward its target at a hand's pace and lets go there. A part that leaves the finger by
/// itself (the tape snapping back after a strip is laid) is let go of at once.
/// </summary>
sealed class PartCarry
{
    /// <summary>World units per second the hand carries a part.</summary>
    const float HandSpeed = 4f;
    /// <summary>Where the part counts as arrived, world units.</summary>
    const float Arrived = 0.08f;
    const int PressTakeFrames = 3;

    dragObjController? held;
    int frames;

    /// <summary>Carries <paramref name="part"/> toward <paramref name="target"/> for one frame; false when there is nothing to carry.</summary>
    public bool Step(Runtime runtime, dragObjController? part, Vector3? target)
    {
        if (part != held && held != null) LetGo(runtime);
        if (part == null || target is not { } goal) return false;
        if (held == null)
        {
            held = part;
            frames = 0;
            runtime.input.QueuePointerDown(Screen(runtime, part.transform.position));
            return true;
        }
        if (!part.isMouseDown && ++frames > PressTakeFrames) { LetGo(runtime); return true; }
        var at = part.transform.position;
        if (Vector3.Distance(at, goal) < Arrived) { LetGo(runtime); return true; }
        var step = Mathf.MoveTowards(at, goal, HandSpeed * Time.deltaTime) - at;
        var finger = runtime.camera.ScreenToWorldPoint(new Vector3(runtime.input.pointerPosition, 0f));
        runtime.input.MovePointer(Screen(runtime, finger + step));
        return true;
    }

    public void Release(Runtime runtime)
    {
        if (held != null) LetGo(runtime);
    }

    void LetGo(Runtime runtime)
    {
        runtime.input.QueuePointerUp(runtime.input.pointerPosition);
        held = null;
    }

    static Vector2 Screen(Runtime runtime, Vector3 world)
    {
        var p = runtime.camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }
}
