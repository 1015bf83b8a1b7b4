namespace CarWash.Engine;

/// <summary>
/// A small seeded generator (xorshift) owned by each particle system, so a seeded effect repeats exactly
/// and copies of a system never share one stream.
/// </summary>
internal struct ParticleRandom
{
    uint state;

    public ParticleRandom(uint seed)
    {
        // Scramble the seed so neighbouring seeds start far apart; xorshift must never hold 0.
        var z = seed + 0x9E3779B9u;
        z = (z ^ (z >> 16)) * 0x85EBCA6Bu;
        z = (z ^ (z >> 13)) * 0xC2B2AE35u;
        z ^= z >> 16;
        state = z == 0 ? 0x6D2B79F5u : z;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) * (1f / 16777216f);
    }

    public float Range(float min, float max) => min + (max - min) * Next();
}
