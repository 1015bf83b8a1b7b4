namespace CarWash.Engine;

/// <summary>Periodic wobbles: tremolo (loudness) and vibrato (pitch).</summary>
public static class Modulation
{
    /// <summary>Dips the level by up to <paramref name="depth"/> (0..1) <paramref name="rateHz"/> times a second.</summary>
    public static void Tremolo(float[] buf, float rateHz, float depth, int sampleRate = Synth.SampleRate)
    {
        var w = 2f * MathF.PI * rateHz / sampleRate;
        for (var i = 0; i < buf.Length; i++)
            buf[i] *= 1f - depth * (0.5f - 0.5f * MathF.Cos(w * i));
    }

    /// <summary>
    /// Wobbles the pitch of an already rendered sound by reading it through a swinging delay of up
    /// to <paramref name="depthSeconds"/>. For synthesised tones, modulating the oscillator's
    /// frequency (<see cref="PitchWobble"/>) is cheaper and exact.
    /// </summary>
    public static float[] Vibrato(float[] buf, float rateHz, float depthSeconds, int sampleRate = Synth.SampleRate)
    {
        var output = new float[buf.Length];
        var w = 2f * MathF.PI * rateHz / sampleRate;
        var depth = depthSeconds * sampleRate;
        for (var i = 0; i < buf.Length; i++)
        {
            var pos = i - depth * (0.5f - 0.5f * MathF.Cos(w * i));
            output[i] = ReadLinear(buf, pos);
        }
        return output;
    }

    /// <summary>A pitch curve that wobbles <paramref name="hzAt"/> by ±<paramref name="cents"/>.</summary>
    public static Func<float, float> PitchWobble(Func<float, float> hzAt, float rateHz, float cents) => t =>
        hzAt(t) * MathF.Pow(2f, cents / 1200f * MathF.Sin(2f * MathF.PI * rateHz * t));

    static float ReadLinear(float[] buf, float pos)
    {
        if (pos <= 0f) return buf[0];
        var i = (int)pos;
        if (i >= buf.Length - 1) return buf[^1];
        var f = pos - i;
        return buf[i] + (buf[i + 1] - buf[i]) * f;
    }
}
