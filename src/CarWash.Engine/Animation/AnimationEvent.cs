namespace CarWash.Engine;

/// <summary>
/// A call at a time of a clip: either a callback, or a method by name on every behaviour of the
/// animator's object, with an optional float, int or string argument.
/// </summary>
public sealed class AnimationEvent
{
    internal AnimationEvent(float time, string? functionName, Action? callback, object? argument)
    {
        this.time = time;
        this.functionName = functionName;
        this.callback = callback;
        this.argument = argument;
        invokeArguments = argument == null ? Array.Empty<object?>() : new[] { argument };
    }

    public float time { get; }
    public string? functionName { get; }
    public Action? callback { get; }
    /// <summary>A float, int or string passed to a method that takes one, or null.</summary>
    public object? argument { get; }

    /// <summary>Kept so firing an event does not build an argument array each time.</summary>
    internal object?[] invokeArguments { get; }

    public override string ToString() => $"{functionName ?? "callback"} at {time}s";
}
