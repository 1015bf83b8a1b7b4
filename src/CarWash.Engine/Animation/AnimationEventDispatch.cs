using System.Reflection;

namespace CarWash.Engine;

/// <summary>
/// Delivers a clip event: its callback, or its method by name on every behaviour of the animator's
/// object. A method taking the event's argument type is preferred; a parameterless one also receives it.
/// </summary>
internal static class AnimationEventDispatch
{
    static readonly Dictionary<(Type type, string name, Type? argument), MethodInfo?> methodCache = new();

    /// <summary>Fires the event; false when a named event found no method to call.</summary>
    public static bool Send(Animator animator, AnimationEvent e)
    {
        var runtime = animator.runtime;
        if (e.callback != null)
        {
            runtime.RunSafely(animator, e.callback);
            return true;
        }
        var received = false;
        foreach (var behaviour in animator.gameObject.GetComponents<GameBehaviour>())
        {
            var method = FindMethod(behaviour.GetType(), e.functionName!, e.argument?.GetType());
            if (method == null) continue;
            received = true;
            var args = method.GetParameters().Length == 0 ? Array.Empty<object?>() : e.invokeArguments;
            runtime.RunSafely(behaviour, () => method.Invoke(behaviour, BindingFlags.DoNotWrapExceptions, null, args, null));
        }
        return received;
    }

    static MethodInfo? FindMethod(Type type, string name, Type? argumentType)
    {
        lock (methodCache)
        {
            if (methodCache.TryGetValue((type, name, argumentType), out var cached)) return cached;
            var found = (argumentType == null ? null : Declared(type, name, new[] { argumentType })) ?? Declared(type, name, Type.EmptyTypes);
            methodCache[(type, name, argumentType)] = found;
            return found;
        }
    }

    /// <summary>The most derived instance method of that name and signature, public or not.</summary>
    static MethodInfo? Declared(Type type, string name, Type[] parameters)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var t = type; t != null; t = t.BaseType)
        {
            var m = t.GetMethod(name, flags, parameters);
            if (m != null) return m;
        }
        return null;
    }
}
