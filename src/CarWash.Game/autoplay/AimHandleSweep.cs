using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Tools;

namespace CarWash.Game.Autoplay;

/// <summary>
/// The autoplayer's hand on the automatic wash's aim handle: it takes up the handle of the working hose
/// set and steers it so one of the five rays passes over each mark still on the car, nearest first;
/// with every mark gone it sweeps along the car while the bar catches up. On the dryer it simply holds
/// still, which is what dries the car. Every move is a pointer event inside the band the set listens to.
/// </summary>
sealed class AimHandleSweep
{
    public float handSpeed = 2.4f;
    const float OnTarget = 0.08f;
    const float BandInset = 0.02f;
    const float SweepHalfWidth = 1.6f;

    readonly DragHand hand = new();
    bool sweepRight;

    /// <summary>Drives the working set for one frame; false when no set wants a hand.</summary>
    public bool Step(Runtime runtime, GameController d)
    {
        var set = WorkingSet(d);
        var grip = hand.Hold(runtime, set, () => InBand(runtime, set!.LookAtTransform!.position), () => set!.isDragging);
        if (grip != DragHand.Grip.Holding) return grip != DragHand.Grip.None;
        if (set!.isDryer) return true;

        var at = set.LookAtTransform!.position;
        var goal = MarkGoal(set, at) ?? SweepGoal(set, at);
        DragHand.MoveBy(runtime, Mathf.MoveTowards(at, goal, handSpeed * Time.deltaTime) - at, world => InBand(runtime, world));
        return true;
    }

    public void Release(Runtime runtime) => hand.Release(runtime);

    static LookAtController? WorkingSet(GameController d)
    {
        foreach (var set in new[] { d.bottomWaterHozes as LookAtController, d.BottomSoapHozes as LookAtController, d.DryerAirHozes })
        {
            if (set is not { isActiveAndEnabled: true } || set.LookAtTransform is not { gameObject.activeInHierarchy: true }) continue;
            if (set.isDryer || !d.isTaskComplete_forUpdate) return set;
        }
        return null;
    }

    /// <summary>Where the handle must stand for a ray to cover the nearest mark it can reach, or null.</summary>
    static Vector3? MarkGoal(LookAtController set, Vector3 at)
    {
        var rays = new[] { set.raycastPoint_1, set.raycastPoint_2, set.raycastPoint_3, set.raycastPoint_4, set.raycastPoint_5 }
            .Where(r => r != null).Select(r => r!.position - at).ToArray();
        Vector3? best = null;
        var bestDistance = float.MaxValue;
        foreach (var mark in set.collidersOBJ)
        {
            if (mark is not { activeInHierarchy: true }) continue;
            var m = mark.transform.position;
            foreach (var ray in rays)
            {
                var h = m - ray;
                h = h with { Y = Mathf.Clamp(h.Y, set.clamp_min, set.clamp_max), Z = at.Z };
                if (Vector2.Distance(new Vector2(h.X + ray.X, h.Y + ray.Y), new Vector2(m.X, m.Y)) > OnTarget) continue;
                var distance = Vector3.DistanceSquared(h, at);
                if (distance < bestDistance) { bestDistance = distance; best = h; }
            }
        }
        return best;
    }

    Vector3 SweepGoal(LookAtController set, Vector3 at)
    {
        var x = sweepRight ? SweepHalfWidth : -SweepHalfWidth;
        if (MathF.Abs(at.X - x) < OnTarget) sweepRight = !sweepRight;
        return new Vector3(x, (set.clamp_min + set.clamp_max) / 2f, at.Z);
    }

    static Vector2 InBand(Runtime runtime, Vector3 world)
    {
        var screen = runtime.camera.WorldToScreenPoint(world);
        var height = runtime.screen.height;
        return new Vector2(screen.X, Math.Clamp(screen.Y, BandInset * height, (LookAtController.TopBandStart - BandInset) * height));
    }
}
