namespace CarWash.Engine;

/// <summary>
/// Attack-decay-sustain-release envelope. A note is held for a gate time; the release then runs
/// from whatever level the note had reached, so short notes fade out without a step.
/// </summary>
public readonly record struct Adsr(float attack, float decay, float sustain, float release)
{
    /// <summary>Level at <paramref name="t"/> seconds for a note held for <paramref name="gate"/> seconds.</summary>
    public float Level(float t, float gate)
    {
        if (t < 0f) return 0f;
        if (t < gate) return HeldLevel(t);
        if (release <= 0f) return 0f;
        var r = (t - gate) / release;
        return r >= 1f ? 0f : HeldLevel(gate) * (1f - r);
    }

    float HeldLevel(float t)
    {
        if (t < attack) return t / attack;
        t -= attack;
        if (t < decay) return 1f - (1f - sustain) * (t / decay);
        return sustain;
    }

    /// <summary>Total sounding time of a note held for <paramref name="gate"/> seconds.</summary>
    public float Duration(float gate) => gate + release;

    /// <summary>Multiplies the buffer by this envelope, starting at its first sample.</summary>
    public void Apply(float[] buf, float gate, int sampleRate = Synth.SampleRate)
    {
        for (var i = 0; i < buf.Length; i++) buf[i] *= Level(i / (float)sampleRate, gate);
    }
}
