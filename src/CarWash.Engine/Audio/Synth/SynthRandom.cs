namespace CarWash.Engine;

/// <summary>
/// A tiny seeded xorshift generator. Sounds are rebuilt every start-up, so they must come out
/// identical on every machine and runtime version, which System.Random does not promise.
/// </summary>
public struct SynthRandom
{
    uint state;

    public SynthRandom(uint seed) { state = seed == 0 ? 0x9E3779B9u : seed; }

    public uint NextUInt()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float NextFloat() => (NextUInt() >> 8) * (1f / 16777216f);

    /// <summary>Uniform in [-1, 1).</summary>
    public float NextSigned() => NextFloat() * 2f - 1f;

    public float Range(float min, float max) => min + (max - min) * NextFloat();
}
