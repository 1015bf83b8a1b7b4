namespace CarWash.Engine;

/// <summary>
/// A value at a time. The ease (the tweens' curves; unset means linear) shapes the segment from this key
/// to the next one; a stepped key holds its value until the next key. Tuples convert to keys, so keys are
/// written as <c>(0.25f, value)</c> or <c>(0.25f, value, Ease.OutQuad)</c>, and held ones as
/// <c>Keyframe.Stepped(0.25f, value)</c>.
/// </summary>
public readonly record struct Keyframe<T>(float time, T value, Ease ease = Ease.Linear, bool step = false)
{
    public static implicit operator Keyframe<T>((float time, T value) key) => new(key.time, key.value);
    public static implicit operator Keyframe<T>((float time, T value, Ease ease) key) => new(key.time, key.value, key.ease);
}

public static class Keyframe
{
    /// <summary>A key that holds its value until the next key, then jumps.</summary>
    public static Keyframe<T> Stepped<T>(float time, T value) => new(time, value, Ease.Linear, step: true);
}

/// <summary>Checking and sampling of key lists shared by clips, curves and gradients.</summary>
internal static class Keyframes
{
    /// <summary>A time-ordered copy of the keys, so later changes to the caller's array cannot reorder them.</summary>
    public static Keyframe<T>[] Prepare<T>(Keyframe<T>[] keys, string owner)
    {
        if (keys == null || keys.Length == 0) throw new ArgumentException($"{owner} needs at least one key", nameof(keys));
        foreach (var k in keys)
            if (!float.IsFinite(k.time)) throw new ArgumentException($"{owner} has a key at a time that is not a number", nameof(keys));
        // A stable sort keeps keys that share a time in the given order: the later one wins from that time on.
        return keys.OrderBy(k => k.time).ToArray();
    }

    /// <summary>The value at <paramref name="time"/>: constant before the first and after the last key.</summary>
    public static T Sample<T>(Keyframe<T>[] keys, float time, Func<T, T, float, T> lerp)
    {
        if (time <= keys[0].time) return keys[0].value;
        var last = keys.Length - 1;
        if (time >= keys[last].time) return keys[last].value;
        // The segment starts at the last key not after the time; its end key is strictly later.
        int lo = 0, hi = last;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (keys[mid].time <= time) lo = mid; else hi = mid;
        }
        var a = keys[lo];
        if (a.step) return a.value;
        var b = keys[hi];
        var u = (time - a.time) / (b.time - a.time);
        return lerp(a.value, b.value, a.ease is Ease.Unset or Ease.Linear ? u : Eases.Evaluate(a.ease, u));
    }

    public static readonly Func<float, float, float, float> LerpFloat = Mathf.LerpUnclamped;
    public static readonly Func<Vector3, Vector3, float, Vector3> LerpVector3 = Vector3.Lerp;
    public static readonly Func<Color, Color, float, Color> LerpColor = Color.Lerp;
}
