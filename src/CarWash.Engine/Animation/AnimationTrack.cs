namespace CarWash.Engine;

/// <summary>
/// One animated value of a clip: the target object by path below the animator ("" is the animator's own
/// object, "Wheel/Rim" a descendant by names) and the property the keys drive.
/// </summary>
public abstract class AnimationTrack
{
    private protected AnimationTrack(string path, AnimatedProperty property)
    {
        this.path = path ?? throw new ArgumentNullException(nameof(path));
        this.property = property;
    }

    public string path { get; }
    public AnimatedProperty property { get; }

    /// <summary>Writes the track's value at <paramref name="time"/> onto a bound target.</summary>
    internal abstract void Write(in TrackBinding binding, float time);
}

/// <summary>A track of keys of one value type, written through the property's writer.</summary>
internal sealed class KeyframeTrack<T> : AnimationTrack
{
    readonly Keyframe<T>[] keys;
    readonly Func<T, T, float, T> lerp;
    readonly Action<TrackBinding, AnimatedProperty, T> write;

    public KeyframeTrack(string path, AnimatedProperty property, Keyframe<T>[] keys,
        Func<T, T, float, T> lerp, Action<TrackBinding, AnimatedProperty, T> write) : base(path, property)
    {
        this.keys = Keyframes.Prepare(keys, $"the {property} track of '{path}'");
        this.lerp = lerp;
        this.write = write;
    }

    internal override void Write(in TrackBinding binding, float time) => write(binding, property, Keyframes.Sample(keys, time, lerp));
}

/// <summary>A track resolved against one animator's hierarchy: the target object and the component it drives.</summary>
internal readonly record struct TrackBinding(AnimationTrack track, GameObject target, Component component);
