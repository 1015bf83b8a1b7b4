/*
 * Smooths each sample toward a running state; the high-pass returns what that smoothing removed.
 * The state carries over between calls, so one instance serves one continuous signal.
 */
namespace CarWash.Engine;

/// <summary>A gentle 6 dB/octave low- or high-pass: cheap tone shaping and smoothing.</summary>
public struct OnePole
{
    readonly bool highPass;
    readonly int sampleRate;
    float a, state;

    OnePole(float cutoffHz, bool highPass, int sampleRate)
    {
        this.highPass = highPass;
        this.sampleRate = sampleRate;
        a = 0f;
        state = 0f;
        SetCutoff(cutoffHz);
    }

    public static OnePole LowPass(float cutoffHz, int sampleRate = Synth.SampleRate) => new(cutoffHz, false, sampleRate);
    public static OnePole HighPass(float cutoffHz, int sampleRate = Synth.SampleRate) => new(cutoffHz, true, sampleRate);

    /// <summary>
    /// The clamp keeps a between about 0.046 and just under 1, so old input fades out; state is
    /// untouched, allowing retuning mid-sound.
    /// </summary>
    public void SetCutoff(float cutoffHz) =>
        a = MathF.Exp(-2f * MathF.PI * Mathf.Clamp(cutoffHz, 1f, 0.49f * sampleRate) / sampleRate);

    public float Process(float x)
    {
        state = (1f - a) * x + a * state;
        return highPass ? x - state : state;
    }

    public void Process(float[] buf)
    {
        for (var i = 0; i < buf.Length; i++) buf[i] = Process(buf[i]);
    }
}
