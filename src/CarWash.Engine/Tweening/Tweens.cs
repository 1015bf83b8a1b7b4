namespace CarWash.Engine;

/// <summary>
/// Tweens of anything with a getter and a setter, timers, sequences, and control by target or id, on the
/// current runtime. For example a sound fade: <c>Tweens.To(() => s.volume, v => s.volume = v, 0f, 1f).SetTarget(s)</c>.
/// </summary>
public static class Tweens
{
    static TweenManager manager => Runtime.Require().tweens;

    public static Tween To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        To(TweenChannel.Of(Checked(getter), Checked(setter)), TweenChannel.Pack(endValue), duration);

    public static Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        To(TweenChannel.Of(Checked(getter), Checked(setter)), TweenChannel.Pack(endValue), duration);

    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        To(TweenChannel.Of(Checked(getter), Checked(setter)), TweenChannel.Pack(endValue), duration);

    public static Tween To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        To(TweenChannel.Of(Checked(getter), Checked(setter)), TweenChannel.Pack(endValue), duration);

    /// <summary>Calls <paramref name="callback"/> after <paramref name="seconds"/> (scaled, or real with SetUpdate(true)).</summary>
    public static Tween Delay(float seconds, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        return new IntervalTween(manager, seconds).OnComplete(callback);
    }

    public static Sequence Sequence() => new(manager);

    /// <summary>Kills the tweens of <paramref name="target"/> (for an object, also those of its components); returns how many.</summary>
    public static int Kill(object target, bool complete = false) => manager.Kill(target, complete);

    public static int KillById(string id, bool complete = false) => manager.KillById(id, complete);

    public static int KillAll(bool complete = false) => manager.KillAll(complete);

    public static int Pause(object target) => manager.Pause(target);

    public static int Play(object target) => manager.Play(target);

    public static bool IsTweening(object target) => manager.IsTweening(target);

    /// <summary>Restarts the TweenAnimations called <paramref name="id"/> on <paramref name="go"/> and below it.</summary>
    public static void Restart(GameObject go, string id)
    {
        foreach (var animation in go.GetComponentsInChildren<TweenAnimation>(includeInactive: true))
            if (animation.id == id) animation.Restart();
    }

    /// <summary>Restarts every TweenAnimation called <paramref name="id"/> in the loaded scenes.</summary>
    public static void RestartAll(string id)
    {
        foreach (var root in Runtime.Require().scenes.AllRoots().ToArray()) Restart(root, id);
    }

    static Tween To(TweenChannel channel, Vector4 endValue, float duration) => new ValueTween(manager, null, channel, endValue, duration);

    static T Checked<T>(T accessor) where T : Delegate
    {
        ArgumentNullException.ThrowIfNull(accessor);
        return accessor;
    }
}
