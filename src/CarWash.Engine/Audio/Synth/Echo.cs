namespace CarWash.Engine;

/// <summary>A feedback delay: distinct repeats, each <paramref name="feedback"/> times quieter.</summary>
public static class Echo
{
    /// <summary>Returns the sound with echoes added, lengthened by <paramref name="tailSeconds"/> so repeats are not cut.</summary>
    public static float[] Apply(float[] dry, float delaySeconds, float feedback, float wet, float tailSeconds, int sampleRate = Synth.SampleRate)
    {
        var delay = Math.Max(1, Synth.Samples(delaySeconds, sampleRate));
        var output = new float[dry.Length + Synth.Samples(tailSeconds, sampleRate)];
        var line = new float[output.Length];
        for (var i = 0; i < output.Length; i++)
        {
            var x = i < dry.Length ? dry[i] : 0f;
            if (i >= delay) line[i] = (i - delay < dry.Length ? dry[i - delay] : 0f) + feedback * line[i - delay];
            output[i] = x + wet * line[i];
        }
        return output;
    }
}
