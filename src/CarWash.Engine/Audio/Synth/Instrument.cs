namespace CarWash.Engine;

/// <summary>
/// A playable synth voice: oscillator (optionally doubled and detuned for width), low-pass filter
/// that opens at the note start and settles, vibrato and an ADSR. Used by jingles and the music.
/// </summary>
public sealed record Instrument(Waveform waveform, Adsr envelope)
{
    const int FilterBlock = 32;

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
    public float[] Note(float hz, float gate)
    {
        var buf = Synth.Buffer(envelope.Duration(gate));
        var main = new Oscillator(waveform, pulseWidth: pulseWidth);
        var twin = new Oscillator(waveform, phase: 0.37f, pulseWidth: pulseWidth);
        var twinRatio = MathF.Pow(2f, detuneCents / 1200f);
        var filter = Biquad.LowPass(FilterCutoff(0f), filterQ);
        for (var i = 0; i < buf.Length; i++)
        {
            var t = i / (float)Synth.SampleRate;
            var f = vibratoCents == 0f ? hz : hz * MathF.Pow(2f, vibratoCents / 1200f * MathF.Sin(2f * MathF.PI * vibratoHz * t));
            var s = main.Next(f);
            if (detuneCents != 0f) s = 0.5f * (s + twin.Next(f * twinRatio));
            if (cutoffHz > 0f)
            {
                if (i % FilterBlock == 0) filter.Set(FilterKind.LowPass, FilterCutoff(t), filterQ);
                s = filter.Process(s);
            }
            buf[i] = s * envelope.Level(t, gate) * gain;
        }
        return buf;
    }

    float FilterCutoff(float t) => cutoffHz + cutoffAttackHz * Envelope.Decay(t, filterTau);
}
