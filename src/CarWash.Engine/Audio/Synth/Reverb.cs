namespace CarWash.Engine;

/// <summary>
/// A small room: four damped comb filters in parallel feeding two all-passes (the classic
/// Schroeder layout). Enough to give chimes and music some air.
/// </summary>
public static class Reverb
{
    static readonly int[] CombDelays = { 1116, 1188, 1277, 1356 };
    static readonly int[] AllPassDelays = { 556, 441 };

    /// <param name="roomSize">0..1: how long the tail rings.</param>
    /// <param name="damping">0..1: how quickly the tail loses its highs.</param>
    /// <param name="wet">Level of the reverberated signal mixed over the dry one.</param>
    public static float[] Apply(float[] dry, float roomSize, float damping, float wet, float tailSeconds, int sampleRate = Synth.SampleRate)
    {
        var output = new float[dry.Length + Synth.Samples(tailSeconds, sampleRate)];
        var feedback = 0.7f + 0.28f * Mathf.Clamp01(roomSize);
        var scale = sampleRate / 44100f;
        var combs = CombDelays.Select(d => new float[Math.Max(1, (int)(d * scale))]).ToArray();
        var combStore = new float[combs.Length];
        var allPasses = AllPassDelays.Select(d => new float[Math.Max(1, (int)(d * scale))]).ToArray();
        for (var i = 0; i < output.Length; i++)
        {
            var x = i < dry.Length ? dry[i] : 0f;
            var input = x * 0.25f;
            var sum = 0f;
            for (var c = 0; c < combs.Length; c++)
            {
                var line = combs[c];
                var j = i % line.Length;
                var y = line[j];
                combStore[c] = y * (1f - damping) + combStore[c] * damping;
                line[j] = input + combStore[c] * feedback;
                sum += y;
            }
            for (var a = 0; a < allPasses.Length; a++)
            {
                var line = allPasses[a];
                var j = i % line.Length;
                var held = line[j];
                line[j] = sum + held * 0.5f;
                sum = held - sum;
            }
            output[i] = x + wet * sum;
        }
        return output;
    }
}
