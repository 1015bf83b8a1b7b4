using CarWash.Engine;
using CarWash.Game.Director;
using CarWash.Game.Tools;

namespace CarWash.Game.Autoplay;

/// <summary>
/// The autoplayer's hand on the brush rollers: once both stand beside the car it takes up the near roller
/// and drags it from one end of its reach to the other and back until the rollers are done.
/// </summary>
sealed class RollerScrub
{
    public float handSpeed = 2.4f;
    const float Turn = RollersController.Roller1Reach;
    const float OnTarget = 0.05f;

    readonly DragHand hand = new();
    bool goingLeft = true;

    public bool Step(Runtime runtime, GameController d)
    {
        var rollers = d.rollersTool;
        var working = rollers is { isActiveAndEnabled: true, hasArrived: true, isRollerDone: false } && rollers.rollersAnim.Length > 0;
        // The near roller, taken up where it stands.
        Transform Roller() => rollers!.rollersAnim[0].transform;
        var grip = hand.Hold(runtime, working ? rollers : null, () => Screen(runtime, Roller().position), () => rollers!.isDragging);
        if (grip != DragHand.Grip.Holding) return grip != DragHand.Grip.None;
        var at = Roller().position.X;
        var x = goingLeft ? -Turn : Turn;
        if (MathF.Abs(at - x) < OnTarget) goingLeft = !goingLeft;
        DragHand.MoveBy(runtime, new Vector3(Mathf.MoveTowards(at, x, handSpeed * Time.deltaTime) - at, 0f, 0f), world => Screen(runtime, world));
        return true;
    }

    public void Release(Runtime runtime) => hand.Release(runtime);

    static Vector2 Screen(Runtime runtime, Vector3 world)
    {
        var p = runtime.camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }
}
