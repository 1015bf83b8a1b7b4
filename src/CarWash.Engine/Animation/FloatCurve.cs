namespace CarWash.Engine;

/// <summary>A number that changes over time (or over a particle's life, 0..1) through keys.</summary>
public sealed class FloatCurve
{
    readonly Keyframe<float>[] keyList;

    public FloatCurve(params Keyframe<float>[] keys) => keyList = Keyframes.Prepare(keys, "a curve");

    public IReadOnlyList<Keyframe<float>> keys => keyList;

    public float Evaluate(float time) => Keyframes.Sample(keyList, time, Keyframes.LerpFloat);

    /// <summary>A straight line from <paramref name="from"/> at 0 to <paramref name="to"/> at 1.</summary>
    public static FloatCurve Linear(float from, float to, Ease ease = Ease.Linear) => new((0f, from, ease), (1f, to));
}
