/*
 * Renders the short hits that Song.Drum mixes in wherever a pattern has an 'x' or 'X'. Each method
 * layers or filters noise and sines, then returns the buffer without normalising it, so balance
 * depends on the gains here and those given to Song.Drum. The noise seed differs from drum to
 * drum.
 */
namespace CarWash.Engine;

/// <summary>Synthesised drum hits for the background tunes; each is rendered once and reused for every hit.</summary>
internal static class DrumKit
{
    public static float[] Kick(float punch = 1f)
    {
        var buf = Oscillator.Render(Waveform.Sine, Oscillator.PitchSweep(160f, 48f, 0.06f), 0.35f);
        Envelope.Strike(buf, 0.001f, 0.11f);
        // Punch scales only this click, not the body: 0.3 gives it a gain of 0.075.
        Mix.Add(buf, Sfx.Tick(901, 2500f, 0.006f, 0.0012f), 0, 0.25f * punch);
        return buf;
    }

    public static float[] Snare()
    {
        var buf = Sfx.BandNoise(NoiseColor.White, 0.25f, 902, 2200f, 0.6f);
        Envelope.Strike(buf, 0.001f, 0.06f);
        var tone = Sfx.Thump(240f, 180f, 0.12f, 0.04f);
        Mix.Add(buf, tone, 0, 0.5f);
        return buf;
    }

    public static float[] Rim()
    {
        var buf = Sfx.Partials(0.08f, (820f, 0.6f, 0.018f), (1650f, 0.3f, 0.01f));
        Mix.Add(buf, Sfx.Tick(903, 1800f, 0.02f, 0.005f), 0, 0.7f);
        return buf;
    }

    public static float[] Hat(float tau)
    {
        // Length follows the decay: a tau of 0.02 gives 0.12 s, six time constants.
        var buf = Noise.Render(NoiseColor.White, tau * 6f, 904);
        Biquad.HighPass(7000f).Process(buf);
        Envelope.Strike(buf, 0.0005f, tau);
        return buf;
    }

    public static float[] Shaker()
    {
        var buf = Sfx.BandNoise(NoiseColor.White, 0.09f, 905, 6500f, 2f);
        Biquad.LowPass(10000f).Process(buf);
        Envelope.Shape(buf, Envelope.Hump(0.25f));
        return buf;
    }
}
