namespace CarWash.Engine;

/// <summary>
/// Seeded 2D gradient (Perlin-style) and value noise, built on an integer hash so the same seed gives
/// the same pixels on every machine. Coordinates are in noise cells; divide by a feature size first.
/// </summary>
internal readonly struct NoiseField(int seed)
{
    readonly uint seed = Mix((uint)seed * 0x9E3779B9u + 0x7F4A7C15u);

    /// <summary>A different field derived from this one, for independent layers of one pattern.</summary>
    public NoiseField Layer(int index) => new((int)Mix(seed + (uint)index * 0x85EBCA6Bu));

    /// <summary>A random sequence tied to this field's seed, for placing features.</summary>
    public SynthRandom Random() => new(Mix(seed ^ 0xA511E9B3u) | 1u);

    /// <summary>Uniform in [0, 1) for a lattice cell.</summary>
    public float Hash(int x, int y) => (Mix(seed ^ Mix((uint)x * 0x27D4EB2Du ^ Mix((uint)y + 0x165667B1u))) >> 8) * (1f / 16777216f);

    /// <summary>Smooth gradient noise, roughly in [-1, 1], zero on the lattice points.</summary>
    public float Gradient(Vector2 p)
    {
        var x0 = (int)MathF.Floor(p.X);
        var y0 = (int)MathF.Floor(p.Y);
        var f = p - new Vector2(x0, y0);
        var u = new Vector2(Fade(f.X), Fade(f.Y));
        var a = Dot(x0, y0, f);
        var b = Dot(x0 + 1, y0, f - Vector2.UnitX);
        var c = Dot(x0, y0 + 1, f - Vector2.UnitY);
        var d = Dot(x0 + 1, y0 + 1, f - Vector2.One);
        // The unit-gradient corner dots peak near ±0.7; scale towards ±1.
        return 1.4f * Mathf.LerpUnclamped(Mathf.LerpUnclamped(a, b, u.X), Mathf.LerpUnclamped(c, d, u.X), u.Y);
    }

    /// <summary>Smoothly interpolated lattice values in [0, 1]; blockier than gradient noise, good for grain.</summary>
    public float Value(Vector2 p)
    {
        var x0 = (int)MathF.Floor(p.X);
        var y0 = (int)MathF.Floor(p.Y);
        var u = new Vector2(Fade(p.X - x0), Fade(p.Y - y0));
        var top = Mathf.LerpUnclamped(Hash(x0, y0), Hash(x0 + 1, y0), u.X);
        var bottom = Mathf.LerpUnclamped(Hash(x0, y0 + 1), Hash(x0 + 1, y0 + 1), u.X);
        return Mathf.LerpUnclamped(top, bottom, u.Y);
    }

    /// <summary>
    /// Fractal sum of gradient octaves (each twice the frequency, half the weight) in [0, 1], centred on
    /// 0.5 with about the spread of a single octave whatever the count, so thresholds carry over.
    /// </summary>
    public float Fractal(Vector2 p, int octaves)
    {
        float sum = 0f, weight = 1f, power = 0f;
        for (var i = 0; i < octaves; i++)
        {
            sum += weight * Gradient(p + new Vector2(i * 17.3f, i * -9.1f));
            power += weight * weight;
            weight *= 0.5f;
            // Doubling plus a rotation between octaves hides the lattice's grid alignment.
            p = new Vector2(p.X * 1.6f - p.Y * 1.2f, p.X * 1.2f + p.Y * 1.6f);
        }
        return Mathf.Clamp01(0.5f + 0.5f * sum / MathF.Sqrt(power));
    }

    float Dot(int x, int y, Vector2 offset)
    {
        var (s, c) = MathF.SinCos(Hash(x, y) * 2 * MathF.PI);
        return c * offset.X + s * offset.Y;
    }

    static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    // Murmur3's finaliser: every input bit affects every output bit.
    static uint Mix(uint h)
    {
        h ^= h >> 16;
        h *= 0x85EBCA6Bu;
        h ^= h >> 13;
        h *= 0xC2B2AE35u;
        h ^= h >> 16;
        return h;
    }
}
