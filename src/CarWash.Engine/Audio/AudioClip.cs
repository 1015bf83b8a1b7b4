namespace CarWash.Engine;

/// <summary>A mono sound held in memory: float samples in [-1, 1].</summary>
public sealed class AudioClip
{
    readonly Lazy<float[]> synthesised;

    public string name { get; }
    /// <summary>The samples; a clip made from a recipe synthesises them here on first use unless a worker already has.</summary>
    public float[] samples => synthesised.Value;
    public int sampleRate { get; }
    /// <summary>Duration in seconds.</summary>
    public float length => samples.Length / (float)sampleRate;
    /// <summary>Whether the samples exist yet, so reading them will not wait for synthesis.</summary>
    public bool isReady => synthesised.IsValueCreated;

    public AudioClip(string name, float[] samples, int sampleRate = Synth.SampleRate)
        : this(name, sampleRate, new Lazy<float[]>(samples ?? throw new ArgumentNullException(nameof(samples)))) { }

    /// <summary>A clip whose samples <paramref name="synthesise"/> makes when they are first needed, once,
    /// whichever thread asks first; others asking meanwhile wait for that result.</summary>
    public AudioClip(string name, Func<float[]> synthesise, int sampleRate = Synth.SampleRate)
        : this(name, sampleRate, new Lazy<float[]>(synthesise ?? throw new ArgumentNullException(nameof(synthesise)), LazyThreadSafetyMode.ExecutionAndPublication)) { }

    AudioClip(string name, int sampleRate, Lazy<float[]> synthesised)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        this.name = name;
        this.sampleRate = sampleRate;
        this.synthesised = synthesised;
    }

    public override string ToString() => $"{name} ({length:0.00} s)";
}
