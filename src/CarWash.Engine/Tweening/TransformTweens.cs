namespace CarWash.Engine;

/// <summary>
/// Tweens of position, rotation and scale. Rotations interpolate Euler angles as given, so 0 → 360 spins
/// once. Shakes and punches return to the start value at the end; a single-number shake strength moves
/// x and y (position, scale) or z (rotation), which is what a 2D view shows.
/// </summary>
public static class TransformTweens
{
    public static Tween TweenMove(this Transform t, Vector3 endValue, float duration) => Value(t, TweenChannels.Position(t), endValue, duration);
    public static Tween TweenMoveX(this Transform t, float endValue, float duration) => Axis(t, TweenChannels.Position(t), 0, endValue, duration);
    public static Tween TweenMoveY(this Transform t, float endValue, float duration) => Axis(t, TweenChannels.Position(t), 1, endValue, duration);
    public static Tween TweenMoveZ(this Transform t, float endValue, float duration) => Axis(t, TweenChannels.Position(t), 2, endValue, duration);

    public static Tween TweenLocalMove(this Transform t, Vector3 endValue, float duration) => Value(t, TweenChannels.LocalPosition(t), endValue, duration);
    public static Tween TweenLocalMoveX(this Transform t, float endValue, float duration) => Axis(t, TweenChannels.LocalPosition(t), 0, endValue, duration);
    public static Tween TweenLocalMoveY(this Transform t, float endValue, float duration) => Axis(t, TweenChannels.LocalPosition(t), 1, endValue, duration);

    /// <summary>Rotates to world Euler angles (degrees). Under a parent the start angles are read back from the world rotation, in 0..360.</summary>
    public static Tween TweenRotate(this Transform t, Vector3 endEuler, float duration) => Value(t, TweenChannels.EulerAngles(t), endEuler, duration);

    /// <summary>Rotates to local Euler angles (degrees), interpolating the angles as given.</summary>
    public static Tween TweenLocalRotate(this Transform t, Vector3 endEuler, float duration) => Value(t, TweenChannels.LocalEulerAngles(t), endEuler, duration);

    public static Tween TweenScale(this Transform t, Vector3 endValue, float duration) => Value(t, TweenChannels.LocalScale(t), endValue, duration);
    public static Tween TweenScale(this Transform t, float endValue, float duration) => t.TweenScale(new Vector3(endValue), duration);
    public static Tween TweenScaleX(this Transform t, float endValue, float duration) => Axis(t, TweenChannels.LocalScale(t), 0, endValue, duration);
    public static Tween TweenScaleY(this Transform t, float endValue, float duration) => Axis(t, TweenChannels.LocalScale(t), 1, endValue, duration);

    /// <summary>Shakes the local position; <paramref name="vibrato"/> is swings per second, <paramref name="randomness"/> 0..180 degrees.</summary>
    public static Tween TweenShakePosition(this Transform t, float duration, float strength, int vibrato = 10, float randomness = 90f) =>
        t.TweenShakePosition(duration, new Vector3(strength, strength, 0f), vibrato, randomness);

    public static Tween TweenShakePosition(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f) =>
        TweenFactory.Shake(t, TweenChannels.LocalPosition(t), duration, strength, vibrato, randomness);

    /// <summary>Shakes the local rotation; a single strength is degrees about z.</summary>
    public static Tween TweenShakeRotation(this Transform t, float duration, float strength, int vibrato = 10, float randomness = 90f) =>
        t.TweenShakeRotation(duration, new Vector3(0f, 0f, strength), vibrato, randomness);

    public static Tween TweenShakeRotation(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f) =>
        TweenFactory.Shake(t, TweenChannels.LocalEulerAngles(t), duration, strength, vibrato, randomness);

    public static Tween TweenShakeScale(this Transform t, float duration, float strength, int vibrato = 10, float randomness = 90f) =>
        t.TweenShakeScale(duration, new Vector3(strength, strength, 0f), vibrato, randomness);

    public static Tween TweenShakeScale(this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f) =>
        TweenFactory.Shake(t, TweenChannels.LocalScale(t), duration, strength, vibrato, randomness);

    /// <summary>Pushes the local position by <paramref name="punch"/> and springs back; elasticity 0..1 is how far it swings past rest.</summary>
    public static Tween TweenPunchPosition(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        TweenFactory.Punch(t, TweenChannels.LocalPosition(t), punch, duration, vibrato, elasticity);

    public static Tween TweenPunchRotation(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        TweenFactory.Punch(t, TweenChannels.LocalEulerAngles(t), punch, duration, vibrato, elasticity);

    public static Tween TweenPunchScale(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        TweenFactory.Punch(t, TweenChannels.LocalScale(t), punch, duration, vibrato, elasticity);

    static Tween Value(Transform t, TweenChannel channel, Vector3 endValue, float duration) =>
        TweenFactory.Value(t, channel, TweenChannel.Pack(endValue), duration);

    static Tween Axis(Transform t, TweenChannel channel, int axis, float endValue, float duration) =>
        TweenFactory.Value(t, channel.Axis(axis), TweenChannel.Pack(endValue), duration);
}

/// <summary>Jumps: a move to a point along an arc that rises <c>jumpPower</c> above the straight line at its middle.</summary>
public static class JumpTweens
{
    /// <summary>One jump of the local position to <paramref name="endValue"/>; the arc rises along local y.</summary>
    public static Tween TweenLocalJump(this Transform t, Vector3 endValue, float jumpPower, float duration)
    {
        Vector3? start = null;
        var progress = 0f;
        return Tweens.To(() => progress, p =>
        {
            start ??= t.localPosition;
            progress = p;
            var along = Vector3.Lerp(start.Value, endValue, p);
            // A parabola through 0 at both ends and jumpPower at the middle.
            t.localPosition = along with { Y = along.Y + jumpPower * 4f * p * (1f - p) };
        }, 1f, duration).SetTarget(t);
    }
}
