using System.Reflection;

namespace CarWash.Engine;

/// <summary>
/// Calls methods of behaviours by name after a delay in scaled seconds, once or repeatedly, with
/// cancel by name. Like scripts expect, calls survive a disabled behaviour or an inactive object and end
/// with the behaviour's destruction. Calls scheduled for the same moment run in the order they were scheduled.
/// </summary>
public sealed class DelayedCalls
{
    sealed class Call
    {
        public required GameBehaviour owner;
        public required string method;
        public required Action action;
        public double due;
        public float repeat;
        public long order;
        public bool cancelled;
    }

    readonly Runtime runtime;
    readonly List<Call> calls = new();
    static readonly Dictionary<(Type, string), MethodInfo?> methodCache = new();
    long nextOrder;

    internal DelayedCalls(Runtime runtime) => this.runtime = runtime;

    internal void Schedule(GameBehaviour owner, string methodName, float delay, float repeatRate)
    {
        var method = FindMethod(owner.GetType(), methodName);
        if (method == null)
        {
            // A call to a method that does not exist is a wiring fault, never a quiet no-op.
            runtime.log.Write(LogLevel.Error, $"{owner}: no method '{methodName}' to invoke");
            return;
        }
        calls.Add(new Call
        {
            owner = owner, method = methodName, action = () => method.Invoke(owner, null),
            due = runtime.time.timeAsDouble + Math.Max(0f, delay), repeat = repeatRate, order = nextOrder++,
        });
    }

    internal bool CallNow(GameBehaviour owner, string methodName)
    {
        if (FindMethod(owner.GetType(), methodName) is not { } method) return false;
        runtime.RunSafely(owner, () => method.Invoke(owner, null));
        return true;
    }

    static MethodInfo? FindMethod(Type type, string name)
    {
        lock (methodCache)
        {
            if (methodCache.TryGetValue((type, name), out var cached)) return cached;
            MethodInfo? found = null;
            for (var t = type; t != null && found == null; t = t.BaseType)
                found = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            methodCache[(type, name)] = found;
            return found;
        }
    }

    internal void Cancel(GameBehaviour owner, string? methodName)
    {
        foreach (var c in calls)
            if (c.owner == owner && (methodName == null || c.method == methodName)) c.cancelled = true;
        calls.RemoveAll(c => c.cancelled);
    }

    internal bool IsScheduled(GameBehaviour owner, string methodName) =>
        calls.Any(c => c.owner == owner && c.method == methodName && !c.cancelled);

    /// <summary>Runs every call that is due, each at most once this frame; a repeating call that fell
    /// behind catches up one run per frame.</summary>
    internal void Tick()
    {
        var now = runtime.time.timeAsDouble;
        var due = calls.Where(c => !c.cancelled && c.due <= now).OrderBy(c => c.due).ThenBy(c => c.order).ToList();
        foreach (var call in due)
        {
            if (call.cancelled) continue;
            if (!call.owner.exists) { call.cancelled = true; calls.Remove(call); continue; }
            if (call.repeat > 0f) call.due += call.repeat;
            else { call.cancelled = true; calls.Remove(call); }
            runtime.RunSafely(call.owner, call.action);
        }
    }

    public int pendingCount => calls.Count(c => !c.cancelled);
}
