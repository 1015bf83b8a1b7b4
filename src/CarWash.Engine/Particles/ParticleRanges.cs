namespace CarWash.Engine;

/// <summary>A number picked at random between two bounds for each particle; a single number converts to a fixed value.</summary>
public readonly record struct MinMaxFloat(float min, float max)
{
    public static implicit operator MinMaxFloat(float value) => new(value, value);
    public static implicit operator MinMaxFloat((float min, float max) range) => new(range.min, range.max);

    internal float Pick(ref ParticleRandom random) => random.Range(min, max);
}

/// <summary>A colour picked for each particle somewhere between two colours (one random blend, so every
/// channel stays between the two); a single colour converts to a fixed one.</summary>
public readonly record struct MinMaxColor(Color min, Color max)
{
    public static implicit operator MinMaxColor(Color value) => new(value, value);

    internal Color Pick(ref ParticleRandom random) => Color.Lerp(min, max, random.Next());
}
