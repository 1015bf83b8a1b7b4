namespace CarWash.Engine;

/// <summary>Amplitude shapes that are not ADSR: exponential decays, fades and custom curves.</summary>
public static class Envelope
{
    /// <summary>Level of a struck sound after <paramref name="t"/> seconds: e^(-t/τ).</summary>
    public static float Decay(float t, float tau) => t <= 0f ? 1f : MathF.Exp(-t / tau);

    /// <summary>A short linear attack then an exponential decay, the shape of a pluck or knock.</summary>
    public static void Strike(float[] buf, float attack, float tau, int sampleRate = Synth.SampleRate)
    {
        var k = MathF.Exp(-1f / (tau * sampleRate));
        var level = 1f;
        var attackSamples = Math.Max(1, (int)(attack * sampleRate));
        for (var i = 0; i < buf.Length; i++)
        {
            var a = i < attackSamples ? i / (float)attackSamples : 1f;
            buf[i] *= a * level;
            level *= k;
        }
    }

    public static void FadeIn(float[] buf, float seconds, int sampleRate = Synth.SampleRate)
    {
        var n = Math.Min(buf.Length, Synth.Samples(seconds, sampleRate));
        for (var i = 0; i < n; i++) buf[i] *= i / (float)n;
    }

    public static void FadeOut(float[] buf, float seconds, int sampleRate = Synth.SampleRate)
    {
        var n = Math.Min(buf.Length, Synth.Samples(seconds, sampleRate));
        for (var i = 0; i < n; i++) buf[buf.Length - 1 - i] *= i / (float)n;
    }

    /// <summary>Multiplies by <paramref name="levelAt"/>(progress 0..1 through the buffer).</summary>
    public static void Shape(float[] buf, Func<float, float> levelAt)
    {
        var last = Math.Max(1, buf.Length - 1);
        for (var i = 0; i < buf.Length; i++) buf[i] *= levelAt(i / (float)last);
    }

    /// <summary>A smooth 0→1→0 hump peaking at <paramref name="peakAt"/> (0..1), for swells and whooshes.</summary>
    public static Func<float, float> Hump(float peakAt) => k =>
    {
        var x = k < peakAt ? k / peakAt : (1f - k) / (1f - peakAt);
        return x * x * (3f - 2f * x);
    };
}
