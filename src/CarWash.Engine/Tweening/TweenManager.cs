namespace CarWash.Engine;

/// <summary>
/// Runs the tweens of one runtime, once a frame after the updates. Tweens made during the tick (in a
/// tween callback) wait for the next one; kills during the tick only mark the tween, so any callback
/// may kill any tween.
/// </summary>
public sealed class TweenManager
{
    readonly Runtime runtime;
    readonly List<Tween> running = new();
    readonly List<Tween> added = new();
    float delta, unscaledDelta;

    /// <summary>Shake directions; seeded so a replay of the same inputs shakes the same way.</summary>
    internal readonly Random random = new(7919);

    internal TweenManager(Runtime runtime) => this.runtime = runtime;

    /// <summary>Tweens that have not been killed, sequences counting as one.</summary>
    public int activeCount => Live().Count();

    public int Kill(object target, bool complete = false) => KillWhere(t => Matches(t, target), complete);

    public int KillById(string id, bool complete = false) => KillWhere(t => t.id == id, complete);

    public int KillAll(bool complete = false) => KillWhere(_ => true, complete);

    public int Pause(object target) => ForEachOf(target, t => t.Pause());

    public int Play(object target) => ForEachOf(target, t => t.Play());

    /// <summary>Whether a tween of <paramref name="target"/> is alive and unfinished (paused ones count).</summary>
    public bool IsTweening(object target) => Live().Any(t => !t.isComplete && Matches(t, target));

    internal void Add(Tween tween) => added.Add(tween);

    internal float DeltaFor(Tween tween) => tween.unscaled ? unscaledDelta : delta;

    internal void Fire(Tween source, Action callback) => runtime.RunSafely(source, callback);

    internal void Tick()
    {
        running.AddRange(added);
        added.Clear();
        delta = runtime.time.deltaTime;
        unscaledDelta = runtime.time.unscaledDeltaTime;
        // Tweens added while this loop runs go to `added`, so the list does not change under it.
        foreach (var tween in running)
        {
            if (!tween.isActive || tween.parent != null) continue;
            if (tween.targetGone) { tween.KillSilently(); continue; }
            runtime.RunSafely(tween, tween.step);
        }
        running.RemoveAll(t => !t.isActive || t.parent != null);
    }

    /// <summary>Called when <paramref name="go"/> is destroyed: ends the tweens of its components and of its descendants'.</summary>
    internal void KillOwnedBy(GameObject go)
    {
        foreach (var tween in Live())
            if (tween.targetGone || OwnerOf(tween.target)?.transform.IsChildOf(go.transform) == true) tween.KillSilently();
    }

    /// <summary>Called after a scene unload: ends every tween whose target went with it.</summary>
    internal void KillDestroyed()
    {
        foreach (var tween in Live())
            if (tween.targetGone) tween.KillSilently();
    }

    IEnumerable<Tween> Live() => running.Concat(added).Where(t => t.isActive && t.parent == null);

    /// <summary>A target matches its own tweens; an object also matches the tweens of its components.</summary>
    static bool Matches(Tween tween, object target) =>
        Equals(tween.target, target) || (target is GameObject go && tween.target is Component c && OwnerOf(c) == go);

    static GameObject? OwnerOf(object? target) => target switch
    {
        GameObject go => go,
        Component c when c.exists => c.gameObject,
        _ => null,
    };

    // Snapshots first: completing a tween runs its callbacks, which may add or kill tweens.
    int KillWhere(Func<Tween, bool> match, bool complete) => ForEach(match, t => t.Kill(complete));

    int ForEachOf(object target, Action<Tween> action) => ForEach(t => Matches(t, target), action);

    int ForEach(Func<Tween, bool> match, Action<Tween> action)
    {
        var matching = Live().Where(match).ToList();
        foreach (var tween in matching) action(tween);
        return matching.Count;
    }
}
