namespace CarWash.Engine;

public enum FilterKind { LowPass, HighPass, BandPass }

/// <summary>
/// A 12 dB/octave resonant filter (the audio-EQ cookbook biquad). Higher <c>q</c> rings more at
/// the cutoff; 0.707 is flat. The band-pass peaks at 0 dB so sweeping it never gets louder.
/// </summary>
public struct Biquad
{
    const int SweepBlock = 32;

    readonly int sampleRate;
    float b0, b1, b2, a1, a2, z1, z2;
    public FilterKind kind { get; private set; }

    public Biquad(FilterKind kind, float cutoffHz, float q = 0.707f, int sampleRate = Synth.SampleRate)
    {
        this.sampleRate = sampleRate;
        b0 = b1 = b2 = a1 = a2 = z1 = z2 = 0f;
        this.kind = kind;
        Set(kind, cutoffHz, q);
    }

    public static Biquad LowPass(float cutoffHz, float q = 0.707f) => new(FilterKind.LowPass, cutoffHz, q);
    public static Biquad HighPass(float cutoffHz, float q = 0.707f) => new(FilterKind.HighPass, cutoffHz, q);
    public static Biquad BandPass(float centreHz, float q = 1f) => new(FilterKind.BandPass, centreHz, q);

    /// <summary>Retunes the filter while keeping its state, so it can be swept mid-sound.</summary>
    public void Set(FilterKind kind, float cutoffHz, float q)
    {
        this.kind = kind;
        var w0 = 2f * MathF.PI * Mathf.Clamp(cutoffHz, 10f, 0.45f * sampleRate) / sampleRate;
        var cos = MathF.Cos(w0);
        var alpha = MathF.Sin(w0) / (2f * MathF.Max(q, 0.05f));
        var a0 = 1f + alpha;
        (b0, b1, b2) = kind switch
        {
            FilterKind.LowPass => ((1f - cos) / 2f, 1f - cos, (1f - cos) / 2f),
            FilterKind.HighPass => ((1f + cos) / 2f, -(1f + cos), (1f + cos) / 2f),
            _ => (alpha, 0f, -alpha),
        };
        b0 /= a0; b1 /= a0; b2 /= a0;
        a1 = -2f * cos / a0;
        a2 = (1f - alpha) / a0;
    }

    public float Process(float x)
    {
        var y = b0 * x + z1;
        z1 = b1 * x - a1 * y + z2;
        z2 = b2 * x - a2 * y;
        return y;
    }

    public void Process(float[] buf)
    {
        for (var i = 0; i < buf.Length; i++) buf[i] = Process(buf[i]);
    }

    /// <summary>Filters with a cutoff that follows <paramref name="hzAt"/>(progress 0..1), retuned every few samples.</summary>
    public void ProcessSweep(float[] buf, Func<float, float> hzAt, float q)
    {
        var last = Math.Max(1, buf.Length - 1);
        for (var i = 0; i < buf.Length; i++)
        {
            if (i % SweepBlock == 0) Set(kind, hzAt(i / (float)last), q);
            buf[i] = Process(buf[i]);
        }
    }
}
