/*
 * Holds listeners in a list and calls them synchronously, in one form without an argument and one
 * that passes a value. CopyState gives the copy its own list but the same delegates, so later
 * additions or removals on one side don't reach the other.
 */
namespace CarWash.Engine;

/// <summary>A list of listeners invoked in the order they were added (button clicks, value changes).</summary>
public sealed class GameEvent : ICopiedState
{
    readonly List<Action> listeners = new();
    public object CopyState() { var e = new GameEvent(); e.listeners.AddRange(listeners); return e; }
    public void AddListener(Action listener) => listeners.Add(listener);
    public void RemoveListener(Action listener) => listeners.Remove(listener);
    public void RemoveAllListeners() => listeners.Clear();
    public int listenerCount => listeners.Count;
    /// <summary>
    /// Iterates over a snapshot, so a listener may add or remove listeners; such changes count from
    /// the next Invoke.
    /// </summary>
    public void Invoke() { foreach (var l in listeners.ToArray()) l(); }
}

public sealed class GameEvent<T> : ICopiedState
{
    readonly List<Action<T>> listeners = new();
    public object CopyState() { var e = new GameEvent<T>(); e.listeners.AddRange(listeners); return e; }
    public void AddListener(Action<T> listener) => listeners.Add(listener);
    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);
    public void RemoveAllListeners() => listeners.Clear();
    public void Invoke(T value) { foreach (var l in listeners.ToArray()) l(value); }
}
