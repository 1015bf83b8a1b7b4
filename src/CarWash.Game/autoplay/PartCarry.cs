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

    readonly DragHand hand = new();

    /// <summary>Carries the part toward its target for one frame; false when there is nothing to carry.</summary>
    public bool Step(Runtime runtime, (dragObjController part, Vector3 target)? carry)
    {
        var grip = hand.Hold(runtime, carry?.part, () => Screen(runtime, carry!.Value.part.transform.position), () => carry!.Value.part.isMouseDown);
        if (grip != DragHand.Grip.Holding) return grip != DragHand.Grip.None;
        var (part, goal) = carry!.Value;
        var at = part.transform.position;
        if (Vector3.Distance(at, goal) < Arrived) { hand.Release(runtime); return true; }
        DragHand.MoveBy(runtime, Mathf.MoveTowards(at, goal, HandSpeed * Time.deltaTime) - at, world => Screen(runtime, world));
        return true;
    }

    public void Release(Runtime runtime) => hand.Release(runtime);

    static Vector2 Screen(Runtime runtime, Vector3 world)
    {
        var p = runtime.camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }
}
