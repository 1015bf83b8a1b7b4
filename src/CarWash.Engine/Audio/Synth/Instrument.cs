namespace CarWash.Engine;

/// <summary>
/// A playable synth voice: oscillator (optionally doubled and detuned for width), low-pass filter
/// that opens at the note start and settles, vibrato and an ADSR. Used by jingles and the music.
/// </summary>
public sealed record Instrument(Waveform waveform, Adsr envelope)
{
    // Filter cutoff and vibrato move slowly, so they are recomputed once per block rather than every sample.
    const int ControlBlock = 32;

    public float gain { get; init; } = 1f;
    public float pulseWidth { get; init; } = 0.5f;
    /// <summary>When non-zero, a second oscillator this many cents sharp is mixed in.</summary>
    public float detuneCents { get; init; }
    /// <summary>Low-pass cutoff once the note has settled; 0 leaves the tone unfiltered.</summary>
    public float cutoffHz { get; init; }
    /// <summary>Extra cutoff at the note start, decaying with <see cref="filterTau"/>: the "pluck" of a synth.</summary>
    public float cutoffAttackHz { get; init; }
    public float filterTau { get; init; } = 0.1f;
    public float filterQ { get; init; } = 0.707f;
    public float vibratoHz { get; init; }
    public float vibratoCents { get; init; }

    /// <summary>Renders one note held for <paramref name="gate"/> seconds, including its release.</summary>
    public float[] Note(float hz, float gate, int sampleRate = Synth.SampleRate)
    {
        var buf = Synth.Buffer(envelope.Duration(gate), sampleRate);
        var main = new Oscillator(waveform, pulseWidth: pulseWidth, sampleRate: sampleRate);
        var twin = new Oscillator(waveform, phase: 0.37f, pulseWidth: pulseWidth, sampleRate: sampleRate);
        var twinRatio = MathF.Pow(2f, detuneCents / 1200f);
        var filter = new Biquad(FilterKind.LowPass, FilterCutoff(0f), filterQ, sampleRate);
        var f = hz;
        for (var i = 0; i < buf.Length; i++)
        {
            var t = i / (float)sampleRate;
            if (i % ControlBlock == 0)
            {
                f = hz * MathF.Pow(2f, vibratoCents / 1200f * MathF.Sin(2f * MathF.PI * vibratoHz * t));
                if (cutoffHz > 0f) filter.Set(FilterKind.LowPass, FilterCutoff(t), filterQ);
            }
            var s = main.Next(f);
            if (detuneCents != 0f) s = 0.5f * (s + twin.Next(f * twinRatio));
            if (cutoffHz > 0f) s = filter.Process(s);
            buf[i] = s * envelope.Level(t, gate) * gain;
        }
        return buf;
    }

    float FilterCutoff(float t) => cutoffHz + cutoffAttackHz * Envelope.Decay(t, filterTau);
}
