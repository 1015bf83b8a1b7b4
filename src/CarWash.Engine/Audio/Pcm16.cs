namespace CarWash.Engine;

/// <summary>Quantises float samples in [-1, 1] to 16-bit PCM: clamped, rounded to the nearest step, NaN as silence.</summary>
internal static class Pcm16
{
    public static short Quantise(float sample) =>
        float.IsNaN(sample) ? (short)0 : (short)MathF.Round(Mathf.Clamp(sample, -1f, 1f) * short.MaxValue);

    public static short[] Quantise(ReadOnlySpan<float> samples)
    {
        var pcm = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++) pcm[i] = Quantise(samples[i]);
        return pcm;
    }
}
