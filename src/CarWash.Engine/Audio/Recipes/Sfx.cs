namespace CarWash.Engine;

/// <summary>Ingredients shared by the sound recipes.</summary>
internal static class Sfx
{
    /// <summary>Noise through a band-pass: the base of every hiss, whoosh and spray.</summary>
    public static float[] BandNoise(NoiseColor color, float seconds, uint seed, float centreHz, float q)
    {
        var buf = Noise.Render(color, seconds, seed);
        Biquad.BandPass(centreHz, q).Process(buf);
        return buf;
    }

    /// <summary>Noise whose band glides from one centre to another: whooshes and swooshes.</summary>
    public static float[] SweptNoise(NoiseColor color, float seconds, uint seed, float fromHz, float toHz, float q)
    {
        var buf = Noise.Render(color, seconds, seed);
        Biquad.BandPass(fromHz, q).ProcessSweep(buf, k => fromHz * MathF.Pow(toHz / fromHz, k), q);
        return buf;
    }

    /// <summary>A sine dropping in pitch under a struck envelope: thumps, clunks, the body of a knock.</summary>
    public static float[] Thump(float fromHz, float toHz, float seconds, float tau)
    {
        var buf = Oscillator.Render(Waveform.Sine, Oscillator.PitchSweep(fromHz, toHz, tau * 2f), seconds);
        Envelope.Strike(buf, 0.002f, tau);
        return buf;
    }

    /// <summary>Decaying sine partials; inharmonic ratios read as metal, coins and glass.</summary>
    public static float[] Partials(float seconds, params (float hz, float gain, float tau)[] partials)
    {
        var buf = Synth.Buffer(seconds);
        foreach (var (hz, gain, tau) in partials)
        {
            var p = Oscillator.Tone(Waveform.Sine, hz, seconds);
            Envelope.Strike(p, 0.001f, tau);
            Mix.Add(buf, p, 0, gain);
        }
        return buf;
    }

    /// <summary>A soft chime: a sine with an octave and a twelfth that fade sooner.</summary>
    public static float[] Bell(float hz, float seconds, float tau) =>
        Partials(seconds, (hz, 1f, tau), (hz * 2f, 0.35f, tau * 0.5f), (hz * 3f, 0.12f, tau * 0.3f));

    /// <summary>A short broadband tick: latches, bristle ends, droplets.</summary>
    public static float[] Tick(uint seed, float centreHz, float seconds = 0.01f, float tau = 0.002f)
    {
        var buf = BandNoise(NoiseColor.White, seconds, seed, centreHz, 1.2f);
        Envelope.Strike(buf, 0.0003f, tau);
        return buf;
    }

    /// <summary>Renders <paramref name="loopSeconds"/> plus a fade and crossfades it so it loops without a click.</summary>
    public static float[] Loop(float loopSeconds, float fadeSeconds, Func<float, float[]> render, bool equalPower = true) =>
        Looping.Crossfade(render(loopSeconds + fadeSeconds), fadeSeconds, equalPower);

    /// <summary>
    /// Drops about <paramref name="perSecond"/> grains at random times over the buffer. Each grain
    /// gets its own generator so changing one grain's recipe doesn't reshuffle the rest.
    /// </summary>
    public static void Scatter(float[] buf, float perSecond, uint seed, Func<SynthRandom, float[]> grain)
    {
        var rng = new SynthRandom(seed);
        var count = (int)(perSecond * buf.Length / Synth.SampleRate);
        for (var i = 0; i < count; i++)
        {
            var at = (int)(rng.NextFloat() * buf.Length);
            Mix.Add(buf, grain(new SynthRandom(rng.NextUInt())), at);
        }
    }

    /// <summary>A slowly wandering level between <paramref name="min"/> and <paramref name="max"/>: the unsteadiness of real spray.</summary>
    public static float[] Flutter(float seconds, uint seed, float rateHz, float min, float max)
    {
        var buf = Noise.Render(NoiseColor.White, seconds, seed);
        OnePole.LowPass(rateHz).Process(buf);
        OnePole.LowPass(rateHz).Process(buf);
        Mix.Normalise(buf, 1f);
        for (var i = 0; i < buf.Length; i++) buf[i] = min + (max - min) * (0.5f + 0.5f * buf[i]);
        return buf;
    }
}
