/*
 * Wraps the tween constructors so that a component's tween joins the manager of that component's
 * own runtime and carries the component as its target. Value passes on an end value, while Shake
 * and Punch have OffsetPaths build a path first and hand it to a PathTween.
 */
namespace CarWash.Engine;

/// <summary>Builds component tweens on the component's own runtime, with the component as their target.</summary>
internal static class TweenFactory
{
    public static Tween Value(Component target, TweenChannel channel, Vector4 endValue, float duration) =>
        new ValueTween(target.runtime.tweens, target, channel, endValue, duration);

    public static Tween Shake(Component target, TweenChannel channel, float duration, Vector3 strength, int vibrato, float randomness)
    {
        var manager = target.runtime.tweens;
        // Directions come from the manager's seeded generator, which keeps replays repeatable.
        return new PathTween(manager, target, channel, OffsetPaths.Shake(manager.random, duration, strength, vibrato, randomness), duration);
    }

    public static Tween Punch(Component target, TweenChannel channel, Vector3 punch, float duration, int vibrato, float elasticity) =>
        new PathTween(target.runtime.tweens, target, channel, OffsetPaths.Punch(punch, duration, vibrato, elasticity), duration);
}
