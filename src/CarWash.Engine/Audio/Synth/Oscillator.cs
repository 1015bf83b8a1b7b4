namespace CarWash.Engine;

public enum Waveform { Sine, Square, Saw, Triangle }

/// <summary>
/// A phase-accumulating oscillator. Frequency may change every sample (sweeps, vibrato) without
/// clicks because only the phase increment changes. Square and saw are band-limited with PolyBLEP
/// so high notes stay smooth instead of fizzy.
/// </summary>
public struct Oscillator
{
    public Waveform waveform;
    /// <summary>Position in the cycle, 0..1.</summary>
    public float phase;
    /// <summary>Fraction of the cycle a square spends high; 0.5 is a plain square.</summary>
    public float pulseWidth;
    readonly int sampleRate;

    public Oscillator(Waveform waveform, float phase = 0f, float pulseWidth = 0.5f, int sampleRate = Synth.SampleRate)
    {
        this.waveform = waveform;
        this.phase = phase;
        this.pulseWidth = pulseWidth;
        this.sampleRate = sampleRate;
    }

    public float Next(float hz)
    {
        var dt = MathF.Min(MathF.Abs(hz) / sampleRate, 0.5f);
        var value = Shape(dt);
        phase += hz / sampleRate;
        phase -= MathF.Floor(phase);
        return value;
    }

    readonly float Shape(float dt) => waveform switch
    {
        Waveform.Sine => MathF.Sin(2f * MathF.PI * phase),
        Waveform.Saw => 2f * phase - 1f - PolyBlep(phase, dt),
        Waveform.Square => (phase < pulseWidth ? 1f : -1f) + PolyBlep(phase, dt) - PolyBlep(Wrap(phase + 1f - pulseWidth), dt),
        _ => 1f - 4f * MathF.Abs(Wrap(phase + 0.25f) - 0.5f),
    };

    static float Wrap(float p) => p - MathF.Floor(p);

    // Smooths the jump of a hard edge over one sample either side of it.
    static float PolyBlep(float t, float dt)
    {
        if (dt <= 0f) return 0f;
        if (t < dt) { t /= dt; return t + t - t * t - 1f; }
        if (t > 1f - dt) { t = (t - 1f) / dt; return t * t + t + t + 1f; }
        return 0f;
    }

    /// <summary>A tone whose frequency follows <paramref name="hzAt"/> (seconds → Hz).</summary>
    public static float[] Render(Waveform waveform, Func<float, float> hzAt, float seconds, float pulseWidth = 0.5f, int sampleRate = Synth.SampleRate)
    {
        var buf = Synth.Buffer(seconds, sampleRate);
        var osc = new Oscillator(waveform, pulseWidth: pulseWidth, sampleRate: sampleRate);
        for (var i = 0; i < buf.Length; i++) buf[i] = osc.Next(hzAt(i / (float)sampleRate));
        return buf;
    }

    public static float[] Tone(Waveform waveform, float hz, float seconds, float pulseWidth = 0.5f, int sampleRate = Synth.SampleRate) =>
        Render(waveform, _ => hz, seconds, pulseWidth, sampleRate);

    /// <summary>A glide from one pitch to another; exponential sweeps sound even across octaves.</summary>
    public static float[] Sweep(Waveform waveform, float fromHz, float toHz, float seconds, bool exponential = true) =>
        Render(waveform, PitchSweep(fromHz, toHz, seconds, exponential), seconds);

    /// <summary>The pitch curve of a sweep, held at <paramref name="toHz"/> after it ends.</summary>
    public static Func<float, float> PitchSweep(float fromHz, float toHz, float seconds, bool exponential = true) => t =>
    {
        var k = seconds <= 0f ? 1f : Mathf.Clamp01(t / seconds);
        return exponential ? fromHz * MathF.Pow(toHz / fromHz, k) : fromHz + (toHz - fromHz) * k;
    };
}
