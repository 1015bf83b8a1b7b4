namespace CarWash.Engine;

/// <summary>
/// A small room: four damped comb filters in parallel feeding two all-passes in series (the
/// classic Schroeder layout). Enough to give chimes and music some air.
/// </summary>
public static class Reverb
{
    static readonly int[] CombDelays = { 1116, 1188, 1277, 1356 };
    static readonly int[] AllPassDelays = { 556, 441 };
    const float InputGain = 0.25f;

    /// <param name="roomSize">0..1: how long the tail rings.</param>
    /// <param name="damping">0..1: how quickly the tail loses its highs.</param>
    /// <param name="wet">Level of the reverberated signal mixed over the dry one.</param>
    public static float[] Apply(float[] dry, float roomSize, float damping, float wet, float tailSeconds, int sampleRate = Synth.SampleRate)
    {
        var length = dry.Length + Synth.Samples(tailSeconds, sampleRate);
        var input = new float[length];
        for (var i = 0; i < dry.Length; i++) input[i] = dry[i] * InputGain;
        var feedback = 0.7f + 0.28f * Mathf.Clamp01(roomSize);
        var scale = sampleRate / 44100f;

        var room = new float[length];
        foreach (var d in CombDelays) Comb(input, room, Math.Max(1, (int)(d * scale)), feedback, damping);
        foreach (var d in AllPassDelays) AllPass(room, Math.Max(1, (int)(d * scale)));

        for (var i = 0; i < length; i++) room[i] = (i < dry.Length ? dry[i] : 0f) + wet * room[i];
        return room;
    }

    // A delay line fed back through a low-pass: a decaying series of ever duller repeats, added into output.
    static void Comb(float[] input, float[] output, int delay, float feedback, float damping)
    {
        var line = new float[delay];
        var store = 0f;
        var j = 0;
        for (var i = 0; i < input.Length; i++)
        {
            var y = line[j];
            store = y * (1f - damping) + store * damping;
            line[j] = input[i] + store * feedback;
            output[i] += y;
            if (++j == delay) j = 0;
        }
    }

    // Smears the comb echoes into a dense wash without colouring the tone.
    static void AllPass(float[] buf, int delay)
    {
        var line = new float[delay];
        var j = 0;
        for (var i = 0; i < buf.Length; i++)
        {
            var held = line[j];
            var x = buf[i];
            line[j] = x + held * 0.5f;
            buf[i] = held - x;
            if (++j == delay) j = 0;
        }
    }
}
