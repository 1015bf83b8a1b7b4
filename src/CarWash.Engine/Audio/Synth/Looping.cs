namespace CarWash.Engine;

/// <summary>Makes rendered sounds loop without a click at the wrap point.</summary>
public static class Looping
{
    /// <summary>
    /// Shortens the sound by <paramref name="fadeSeconds"/> and blends that cut-off tail into the
    /// head: playback runs off the end straight into the tail's continuation, which then fades into
    /// the original head. Equal-power weights keep noise-like sounds at a steady level; pass
    /// <paramref name="equalPower"/> false for periodic tones, where head and tail are alike.
    /// </summary>
    public static float[] Crossfade(float[] buf, float fadeSeconds, bool equalPower = true, int sampleRate = Synth.SampleRate)
    {
        var fade = Math.Min(Synth.Samples(fadeSeconds, sampleRate), buf.Length / 2);
        var length = buf.Length - fade;
        var output = buf[..length];
        for (var i = 0; i < fade; i++)
        {
            var k = (i + 0.5f) / fade;
            var (fadeIn, fadeOut) = equalPower ? (MathF.Sin(k * MathF.PI * 0.5f), MathF.Cos(k * MathF.PI * 0.5f)) : (k, 1f - k);
            output[i] = buf[i] * fadeIn + buf[length + i] * fadeOut;
        }
        return output;
    }

    /// <summary>
    /// Cuts a sound to <paramref name="loopSamples"/> and adds everything after that point (release
    /// and reverb tails) back onto the start, as the previous pass of the loop would have.
    /// </summary>
    public static float[] FoldTail(float[] buf, int loopSamples)
    {
        var output = buf[..Math.Min(loopSamples, buf.Length)];
        for (var i = loopSamples; i < buf.Length; i++) output[(i - loopSamples) % loopSamples] += buf[i];
        return output;
    }
}
