namespace CarWash.Engine;

/// <summary>
/// A mono sound held in memory as 16-bit PCM, the form it is played in. Recipes synthesise in float;
/// the clip quantises that once and lets the float buffer go, which halves what every clip holds.
/// </summary>
public sealed class AudioClip
{
    readonly Lazy<short[]> synthesised;

    public string name { get; }
    /// <summary>The 16-bit samples; a clip made from a recipe synthesises them here on first use unless a worker already has.</summary>
    public short[] samples => synthesised.Value;
    public int sampleRate { get; }
    /// <summary>Duration in seconds.</summary>
    public float length => samples.Length / (float)sampleRate;
    /// <summary>Whether the samples exist yet, so reading them will not wait for synthesis.</summary>
    public bool isReady => synthesised.IsValueCreated;

    /// <summary>A clip of float samples in [-1, 1], quantised now.</summary>
    public AudioClip(string name, float[] samples, int sampleRate = Synth.SampleRate)
        : this(name, sampleRate, new Lazy<short[]>(Pcm16.Quantise(samples ?? throw new ArgumentNullException(nameof(samples))))) { }

    /// <summary>A clip whose float samples <paramref name="synthesise"/> makes when they are first needed, once,
    /// whichever thread asks first; others asking meanwhile wait for that result.</summary>
    public AudioClip(string name, Func<float[]> synthesise, int sampleRate = Synth.SampleRate)
        : this(name, sampleRate, new Lazy<short[]>(Quantised(synthesise ?? throw new ArgumentNullException(nameof(synthesise))), LazyThreadSafetyMode.ExecutionAndPublication)) { }

    AudioClip(string name, int sampleRate, Lazy<short[]> synthesised)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        this.name = name;
        this.sampleRate = sampleRate;
        this.synthesised = synthesised;
    }

    static Func<short[]> Quantised(Func<float[]> synthesise) => () => Pcm16.Quantise(synthesise());

    public override string ToString() => $"{name} ({length:0.00} s)";
}
