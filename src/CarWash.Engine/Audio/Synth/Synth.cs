/*
 * Turns durations into sample counts and silent buffers.
 */
namespace CarWash.Engine;

/// <summary>The synthesiser's output rate and time-to-sample conversions.</summary>
public static class Synth
{
    public const int SampleRate = 44100;

    /// <summary>
    /// Rounds to the nearest sample; a negative time gives 0, hence an empty buffer.
    /// </summary>
    public static int Samples(float seconds, int sampleRate = SampleRate) =>
        Math.Max(0, (int)MathF.Round(seconds * sampleRate));

    public static float[] Buffer(float seconds, int sampleRate = SampleRate) => new float[Samples(seconds, sampleRate)];
}
