/*
 * Steps a runtime in fixed 1/60 s frames, rounding the requested time to whole frames: 0.25 s
 * becomes 15 steps.
 */
using CarWash.Engine;

namespace CarWash.Engine.Tests.Tweening;

/// <summary>Frame stepping shared by the tween tests.</summary>
static class TweenKit
{
    public const float Frame = 1f / 60f;
    /// <summary>
    /// Just above the 0.0167 that a linear one-second tween from 0 to 1 covers in a frame.
    /// </summary>
    public const float Tolerance = 0.02f;

    public static void Run(Runtime rt, float seconds)
    {
        for (var i = 0; i < (int)MathF.Round(seconds / Frame); i++) rt.Step(Frame);
    }

    public static float X(this GameObject go) => go.transform.position.X;
}
