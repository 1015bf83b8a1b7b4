namespace CarWash.Engine;

public enum NoiseColor { White, Pink, Brown }

/// <summary>Seeded noise: white (flat hiss), pink (softer, -3 dB/octave), brown (rumble, -6 dB/octave).</summary>
public struct NoiseSource
{
    SynthRandom rng;
    float p0, p1, p2, brown;

    public NoiseSource(uint seed) { rng = new SynthRandom(seed); p0 = p1 = p2 = brown = 0f; }

    public float White() => rng.NextSigned();

    // Paul Kellet's economy pink filter, scaled to about the loudness (RMS) of white; peaks reach ±2.5.
    public float Pink()
    {
        var w = rng.NextSigned();
        p0 = 0.99765f * p0 + w * 0.0990460f;
        p1 = 0.96300f * p1 + w * 0.2965164f;
        p2 = 0.57000f * p2 + w * 1.0526913f;
        return (p0 + p1 + p2 + w * 0.1848f) * 0.3f;
    }

    // Leaky integration of white noise, so it wanders without drifting off; peaks near ±1.
    public float Brown()
    {
        brown = (brown + 0.02f * rng.NextSigned()) / 1.02f;
        return brown * 3.5f;
    }

    public float Next(NoiseColor color) => color switch
    {
        NoiseColor.Pink => Pink(),
        NoiseColor.Brown => Brown(),
        _ => White(),
    };
}

public static class Noise
{
    public static float[] Render(NoiseColor color, float seconds, uint seed)
    {
        var buf = Synth.Buffer(seconds);
        var src = new NoiseSource(seed);
        for (var i = 0; i < buf.Length; i++) buf[i] = src.Next(color);
        return buf;
    }
}
