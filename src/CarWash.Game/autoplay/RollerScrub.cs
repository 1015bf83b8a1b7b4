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
    const int PressTakeFrames = 3;

    bool holding, goingLeft = true;
    int framesSincePress;

    public bool Step(Runtime runtime, GameController d)
    {
        var rollers = d.rollersTool;
        var working = rollers is { isActiveAndEnabled: true, hasArrived: true, isRollerDone: false } && rollers.rollersAnim.Length > 0;
        if (!working)
        {
            if (holding) LetGo(runtime);
            return false;
        }
        var roller = rollers!.rollersAnim[0].transform;
        if (!holding)
        {
            holding = true;
            framesSincePress = 0;
            runtime.input.QueuePointerDown(runtime.camera.WorldToScreenPoint(roller.position) is var s ? new Vector2(s.X, s.Y) : default);
            return true;
        }
        if (!rollers.isDragging && ++framesSincePress > PressTakeFrames) { LetGo(runtime); return true; }
        var x = goingLeft ? -Turn : Turn;
        if (MathF.Abs(roller.position.X - x) < OnTarget) goingLeft = !goingLeft;
        var step = Mathf.MoveTowards(roller.position.X, x, handSpeed * Time.deltaTime) - roller.position.X;
        var finger = runtime.camera.ScreenToWorldPoint(new Vector3(runtime.input.pointerPosition, 0f));
        var to = runtime.camera.WorldToScreenPoint(finger + new Vector3(step, 0f, 0f));
        runtime.input.MovePointer(new Vector2(to.X, to.Y));
        return true;
    }

    public void Release(Runtime runtime)
    {
        if (holding) LetGo(runtime);
    }

    void LetGo(Runtime runtime)
    {
        runtime.input.QueuePointerUp(runtime.input.pointerPosition);
        holding = false;
    }
}
