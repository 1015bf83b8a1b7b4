using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Tools;

namespace CarWash.Game.Autoplay;

/// <summary>
/// The autoplayer's hand on a drag tool: it presses on the tool once the task is armed, sweeps it so the
/// tip passes over the marks still on the car (nearest first), keeps rubbing the car while the bar
/// catches up, and lets go when the task ends. Every move is a pointer event at a screen point inside the
/// band the tool takes input from.
/// </summary>
sealed class ToolSweep
{
    /// <summary>How fast the hand moves the tool, world units per second.</summary>
    public float handSpeed = 2.2f;
    /// <summary>Where the tip counts as on its target, world units.</summary>
    const float OnTarget = 0.05f;
    /// <summary>Keeps the finger this far (screen fraction) inside the band's edges.</summary>
    const float BandInset = 0.02f;
    /// <summary>Half the width of the rub once no marks are left, world units.</summary>
    const float RubHalfWidth = 0.8f;
    /// <summary>Half the width of a heat gun's rub across its dent or sticker, world units.</summary>
    const float HeatRubHalfWidth = 0.3f;

    readonly DragHand hand = new();
    /// <summary>The mark the hand is heading for; kept until it is gone, so the hand does not waver between two.</summary>
    Transform? target;
    bool rubRight;

    /// <summary>Drives the working tool for one frame; false when no tool wants a hand.</summary>
    public bool Step(Runtime runtime, GameController director) => Drive(runtime, WorkingTool(director));

    /// <summary>Drives <paramref name="tool"/> for one frame (null lets go); false when there is no tool to drive.</summary>
    public bool Drive(Runtime runtime, DragMyTool2D? tool)
    {
        // The press is on the tool itself, so it follows the finger without an offset.
        var grip = hand.Hold(runtime, tool, () => InBand(runtime, tool!, tool!.transform.position), () => tool!.isDragging);
        if (grip == DragHand.Grip.Pressed) target = null;
        if (grip != DragHand.Grip.Holding) return grip != DragHand.Grip.None;

        // The hand moves the tip, by what is left between it and its target.
        var tip = tool!.raycastPoint!.position;
        var goal = TargetMark(runtime, tool, tip) is { } mark ? mark.position : RubTarget(tool, tip);
        DragHand.MoveBy(runtime, Mathf.MoveTowards(tip, goal, handSpeed * Time.deltaTime) - tip, world => InBand(runtime, tool, world));
        return true;
    }

    /// <summary>The tool whose task is running and which takes the finger now (a heat gun on a sticker and the scrapper on its path work with the check disarmed).</summary>
    static DragMyTool2D? WorkingTool(GameController d)
    {
        if (d.restrict2DDragMovement) return null;
        foreach (var go in new[] { d.washTool_initial, d.soapTool, d.spunchTool, d.brushTool, d.washTool, d.HeatGunTool, d.bodyFillerTool, d.raigmarTool, d.paintingTool, d.polishingTool, d.blore_Tool, d.Dryer_Tool })
            if (go is { activeInHierarchy: true } && go.GetComponent<DragMyTool2D>() is { isToolWorkingStart: true, is_hammer_tool: false } tool && tool.raycastPoint != null
                && (!d.isTaskComplete_forUpdate || go == d.HeatGunTool || tool.isFixedPathMovement))
                return tool;
        return null;
    }

    /// <summary>Lets go of the tool when the hand holds one.</summary>
    public void Release(Runtime runtime) => hand.Release(runtime);

    /// <summary>The mark being headed for while it is on the car, else the nearest one left that the tip can reach.</summary>
    Transform? TargetMark(Runtime runtime, DragMyTool2D tool, Vector3 tip)
    {
        if (target is { gameObject.activeInHierarchy: true }) return target;
        Transform? best = null;
        var bestDistance = float.MaxValue;
        foreach (var mark in tool.collidersOBJ)
        {
            if (mark is not { activeInHierarchy: true } || !Reachable(runtime, tool, mark.transform.position - (tip - tool.transform.position))) continue;
            var distance = Vector3.DistanceSquared(mark.transform.position, tip);
            if (distance < bestDistance) { bestDistance = distance; best = mark.transform; }
        }
        return target = best;
    }

    /// <summary>Whether the tool can stand at <paramref name="toolAt"/>: inside its clamp, with the finger inside the band.</summary>
    static bool Reachable(Runtime runtime, DragMyTool2D tool, Vector3 toolAt)
    {
        var inClamp = tool.isRestrict_y_value
            ? MathF.Abs(toolAt.Y - tool.transform.position.Y) < OnTarget
            : toolAt.X >= tool.min_clamp_x_value && toolAt.X <= tool.max_clamp_x_value && toolAt.Y >= tool.min_clamp_y_value && toolAt.Y <= tool.max_clamp_y_value;
        var height = runtime.camera.WorldToScreenPoint(toolAt).Y / runtime.screen.height;
        return inClamp && height > tool.minRestrictArea + BandInset && height < DragMyTool2D.TopBandStart - BandInset;
    }

    /// <summary>
    /// With every mark gone the hand rubs side to side until the bar has caught up; a heat gun rubs
    /// across its dent or sticker until the animation has played.
    /// </summary>
    Vector3 RubTarget(DragMyTool2D tool, Vector3 tip)
    {
        if ((tool.dentAnim ?? tool.stickerAnimator) is { } rubbed)
        {
            var spot = rubbed.transform.position;
            var across = spot.X + (rubRight ? HeatRubHalfWidth : -HeatRubHalfWidth);
            if (MathF.Abs(tip.X - across) < OnTarget) rubRight = !rubRight;
            return new Vector3(across, spot.Y, 0f);
        }
        var centre = (tool.min_clamp_x_value + tool.max_clamp_x_value) / 2f + (tip.X - tool.transform.position.X);
        var x = centre + (rubRight ? RubHalfWidth : -RubHalfWidth);
        if (MathF.Abs(tip.X - x) < OnTarget) rubRight = !rubRight;
        return new Vector3(x, tip.Y, 0f);
    }

    /// <summary>The finger's screen point, kept inside the band the tool listens to.</summary>
    static Vector2 InBand(Runtime runtime, DragMyTool2D tool, Vector3 world)
    {
        var screen = runtime.camera.WorldToScreenPoint(world);
        var height = runtime.screen.height;
        var low = (tool.minRestrictArea + BandInset) * height;
        var high = (DragMyTool2D.TopBandStart - BandInset) * height;
        return new Vector2(screen.X, Math.Clamp(screen.Y, low, high));
    }
}
