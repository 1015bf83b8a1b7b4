namespace CarWash.Engine;

/// <summary>
/// Keyframed values and timed events of a fixed length, built in code:
/// <code>
/// new AnimationClip("shake", 0.5f) { loop = true }
///     .Position("", (0f, a), (0.25f, b), (0.5f, a))
///     .Alpha("Glow", (0f, 0f), (0.5f, 1f, Ease.OutQuad))
///     .Event(0.3f, "OnHit");
/// </code>
/// Values interpolate linearly between keys (or along a key's ease, or hold on stepped keys) and hold before the first and after
/// the last key. Clips hold no playback state, so one clip can drive any number of animators.
/// </summary>
public sealed class AnimationClip
{
    readonly List<AnimationTrack> trackList = new();
    readonly List<AnimationEvent> eventList = new();

    public AnimationClip(string name, float length)
    {
        if (!float.IsFinite(length) || length < 0f)
            throw new ArgumentOutOfRangeException(nameof(length), length, "a clip's length must be zero or more seconds");
        this.name = name;
        this.length = length;
    }

    public string name { get; }
    /// <summary>Seconds.</summary>
    public float length { get; }
    public bool loop { get; set; }
    public IReadOnlyList<AnimationTrack> tracks => trackList;
    /// <summary>Events in time order.</summary>
    public IReadOnlyList<AnimationEvent> events => eventList;

    /// <summary>A zero-length clip is a pose: it cannot repeat.</summary>
    internal bool isLooping => loop && length > 0f;

    public AnimationClip Position(string path, params Keyframe<Vector3>[] keys) => Vector3Track(path, AnimatedProperty.Position, keys);
    public AnimationClip PositionX(string path, params Keyframe<float>[] keys) => FloatTrack(path, AnimatedProperty.PositionX, keys);
    public AnimationClip PositionY(string path, params Keyframe<float>[] keys) => FloatTrack(path, AnimatedProperty.PositionY, keys);
    public AnimationClip PositionZ(string path, params Keyframe<float>[] keys) => FloatTrack(path, AnimatedProperty.PositionZ, keys);

    /// <summary>Degrees about z, the 2D rotation.</summary>
    public AnimationClip Rotation(string path, params Keyframe<float>[] keys) => FloatTrack(path, AnimatedProperty.RotationZ, keys);
    public AnimationClip RotationX(string path, params Keyframe<float>[] keys) => FloatTrack(path, AnimatedProperty.RotationX, keys);
    public AnimationClip RotationY(string path, params Keyframe<float>[] keys) => FloatTrack(path, AnimatedProperty.RotationY, keys);
    public AnimationClip EulerAngles(string path, params Keyframe<Vector3>[] keys) => Vector3Track(path, AnimatedProperty.EulerAngles, keys);

    public AnimationClip Scale(string path, params Keyframe<Vector3>[] keys) => Vector3Track(path, AnimatedProperty.Scale, keys);
    public AnimationClip ScaleX(string path, params Keyframe<float>[] keys) => FloatTrack(path, AnimatedProperty.ScaleX, keys);
    public AnimationClip ScaleY(string path, params Keyframe<float>[] keys) => FloatTrack(path, AnimatedProperty.ScaleY, keys);
    public AnimationClip ScaleZ(string path, params Keyframe<float>[] keys) => FloatTrack(path, AnimatedProperty.ScaleZ, keys);
    public AnimationClip UniformScale(string path, params Keyframe<float>[] keys) => FloatTrack(path, AnimatedProperty.UniformScale, keys);

    public AnimationClip Alpha(string path, params Keyframe<float>[] keys) => FloatTrack(path, AnimatedProperty.Alpha, keys);
    public AnimationClip FillAmount(string path, params Keyframe<float>[] keys) => FloatTrack(path, AnimatedProperty.FillAmount, keys);

    public AnimationClip Color(string path, params Keyframe<Color>[] keys) =>
        Add(new KeyframeTrack<Color>(path, AnimatedProperty.Color, keys, Keyframes.LerpColor, AnimatedPropertyWriters.writeColor));

    /// <summary>Swaps the sprite at each key.</summary>
    public AnimationClip Sprite(string path, params Keyframe<Sprite?>[] keys) =>
        Add(new KeyframeTrack<Sprite?>(path, AnimatedProperty.Sprite, keys, Hold, AnimatedPropertyWriters.writeSprite));

    /// <summary>Switches the target object on or off at each key.</summary>
    public AnimationClip Active(string path, params Keyframe<bool>[] keys) =>
        Add(new KeyframeTrack<bool>(path, AnimatedProperty.Active, keys, Hold, AnimatedPropertyWriters.writeActive));

    /// <summary>Calls the method of that name (with no parameter) on every behaviour of the animator's object.</summary>
    public AnimationClip Event(float time, string functionName) => AddEvent(time, functionName, null, null);
    public AnimationClip Event(float time, string functionName, float argument) => AddEvent(time, functionName, null, argument);
    public AnimationClip Event(float time, string functionName, int argument) => AddEvent(time, functionName, null, argument);
    public AnimationClip Event(float time, string functionName, string argument) => AddEvent(time, functionName, null, argument);
    public AnimationClip Event(float time, Action callback) =>
        AddEvent(time, null, callback ?? throw new ArgumentNullException(nameof(callback)), null);

    /// <summary>Writes every bound track's value at <paramref name="time"/> seconds into the clip.</summary>
    internal static void Write(ReadOnlySpan<TrackBinding> bindings, float time)
    {
        foreach (ref readonly var b in bindings)
            if (b.target.exists) b.track.Write(b, time);
    }

    AnimationClip FloatTrack(string path, AnimatedProperty property, Keyframe<float>[] keys) =>
        Add(new KeyframeTrack<float>(path, property, keys, Keyframes.LerpFloat, AnimatedPropertyWriters.writeFloat));

    AnimationClip Vector3Track(string path, AnimatedProperty property, Keyframe<Vector3>[] keys) =>
        Add(new KeyframeTrack<Vector3>(path, property, keys, Keyframes.LerpVector3, AnimatedPropertyWriters.writeVector3));

    AnimationClip Add(AnimationTrack track)
    {
        trackList.Add(track);
        return this;
    }

    static T Hold<T>(T from, T to, float progress) => from;

    AnimationClip AddEvent(float time, string? functionName, Action? callback, object? argument)
    {
        // An event outside the clip could never fire; refuse it instead of dropping it silently.
        if (!float.IsFinite(time) || time < 0f || time > length)
            throw new ArgumentOutOfRangeException(nameof(time), time, $"event time must lie within the clip '{name}' (0..{length}s)");
        if (callback == null && string.IsNullOrEmpty(functionName))
            throw new ArgumentException("an event needs a method name", nameof(functionName));
        var e = new AnimationEvent(time, functionName, callback, argument);
        var at = eventList.FindLastIndex(x => x.time <= time) + 1;
        eventList.Insert(at, e);
        return this;
    }
}
