using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Tools;

namespace CarWash.Game.Autoplay;

/// <summary>
/// The autoplayer's hammer hand: while the hammer takes taps it strikes the glass pieces still standing,
/// one after another, at a pace the hammer can follow (each tap is a press and a release on two frames,
/// at the middle of the piece's outline).
/// </summary>
sealed class HammerTapper
{
    /// <summary>Real seconds between strikes: longer than the hammer's glide and its refusal after a strike.</summary>
    public const float StrikeInterval = 0.5f;

    float lastStrike = float.NegativeInfinity;
    Vector2? pressedAt;

    /// <summary>Strikes for one frame; false when no hammer wants a hand.</summary>
    public bool Step(Runtime runtime, GameController d)
    {
        if (pressedAt is { } at)
        {
            runtime.input.QueuePointerUp(at);
            pressedAt = null;
            return true;
        }
        if (d.Hammer_Tool is not { activeInHierarchy: true } go || go.GetComponent<DragMyTool2D>() is not { is_hammer_tool: true, isToolWorkingStart: true } hammer) return false;
        if (d.isTaskComplete_forUpdate) return false;
        if (!hammer.isTapEnabled || Time.unscaledTime - lastStrike < StrikeInterval) return true;
        if (StandingPiece(hammer) is not { } piece) return true;
        var point = ScreenPoints.Of(runtime, new Vector3(piece, 0f));
        runtime.input.QueuePointerDown(point);
        pressedAt = point;
        lastStrike = Time.unscaledTime;
        return true;
    }

    /// <summary>The middle of a glass piece still in the frame (the hammer's marks), the lowest first.</summary>
    static Vector2? StandingPiece(DragMyTool2D hammer)
    {
        Vector2? best = null;
        foreach (var mark in hammer.collidersOBJ)
        {
            if (mark is not { exists: true, activeInHierarchy: true } || mark.GetComponent<PolygonCollider2D>() is not { points.Length: > 0 } collider) continue;
            var local = collider.points.Aggregate(Vector2.Zero, (sum, p) => sum + p) / collider.points.Length;
            var world = collider.transform.TransformPoint(new Vector3(local, 0f));
            var centre = new Vector2(world.X, world.Y);
            if (best == null || centre.Y < best.Value.Y) best = centre;
        }
        return best;
    }
}
