namespace CarWash.Engine;

/// <summary>Buffer arithmetic: layering, gain, peak control and measurement.</summary>
public static class Mix
{
    /// <summary>Adds <paramref name="src"/> into <paramref name="dst"/> starting at sample <paramref name="offset"/>; whatever falls outside is dropped.</summary>
    public static void Add(float[] dst, float[] src, int offset = 0, float gain = 1f)
    {
        var from = Math.Max(0, -offset);
        var to = Math.Min(src.Length, dst.Length - offset);
        for (var i = from; i < to; i++) dst[i + offset] += src[i] * gain;
    }

    public static void AddAt(float[] dst, float[] src, float atSeconds, float gain = 1f) =>
        Add(dst, src, Synth.Samples(atSeconds), gain);

    public static void Gain(float[] buf, float gain)
    {
        for (var i = 0; i < buf.Length; i++) buf[i] *= gain;
    }

    public static float[] Multiply(float[] a, float[] b)
    {
        var output = new float[Math.Min(a.Length, b.Length)];
        for (var i = 0; i < output.Length; i++) output[i] = a[i] * b[i];
        return output;
    }

    public static float Peak(ReadOnlySpan<float> buf)
    {
        var peak = 0f;
        foreach (var s in buf) peak = MathF.Max(peak, MathF.Abs(s));
        return peak;
    }

    public static float Rms(ReadOnlySpan<float> buf)
    {
        if (buf.IsEmpty) return 0f;
        var sum = 0.0;
        foreach (var s in buf) sum += s * s;
        return (float)Math.Sqrt(sum / buf.Length);
    }

    /// <summary>Scales so the loudest sample sits exactly at <paramref name="peak"/>; silence stays silent.</summary>
    public static void Normalise(float[] buf, float peak)
    {
        var current = Peak(buf);
        if (current > 0f) Gain(buf, peak / current);
    }

    /// <summary>
    /// Leaves samples below <paramref name="knee"/> untouched and bends louder ones smoothly toward
    /// a ceiling just under full scale, so layered sounds round off instead of clipping hard.
    /// </summary>
    public static void SoftClip(float[] buf, float knee = 0.8f)
    {
        const float Ceiling = 0.99f;
        var room = Ceiling - knee;
        for (var i = 0; i < buf.Length; i++)
        {
            var x = buf[i];
            var a = MathF.Abs(x);
            if (a > knee) buf[i] = MathF.Sign(x) * (knee + room * MathF.Tanh((a - knee) / room));
        }
    }
}
