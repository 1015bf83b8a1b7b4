namespace CarWash.Engine;

/// <summary>The car itself and the wash bay's machinery: engine, horn, lift and siren.</summary>
internal static class VehicleSounds
{
    const float IdleHz = 30f;

    public static float[] EngineIdle() => Sfx.Loop(2f, 0.15f, seconds =>
    {
        // The idle sways once per loop so the repetition isn't obvious.
        var buf = Engine(t => IdleHz * (1f + 0.03f * MathF.Sin(MathF.PI * t)), seconds, 500);
        Mix.Normalise(buf, 0.55f);
        return buf;
    }, equalPower: false);

    public static float[] EngineStart()
    {
        // Starter motor grinding, the engine catching with a blip of revs, then settling to idle.
        const float Catch = 0.7f;
        const float Crank = Catch + 0.05f;
        var buf = Synth.Buffer(1.9f);
        var starter = Oscillator.Tone(Waveform.Square, 95f, Crank);
        Biquad.LowPass(650f, 1.2f).Process(starter);
        var grind = Sfx.BandNoise(NoiseColor.White, Crank, 501, 1500f, 0.8f);
        Biquad.LowPass(2500f).Process(grind);
        Mix.Add(starter, grind, 0, 0.15f);
        // The starter labours against each compression about nine times a second, and cuts out as the engine fires.
        Envelope.Shape(starter, k => (0.35f + 0.65f * MathF.Abs(MathF.Sin(MathF.PI * 9f * k * Crank))) * MathF.Min(1f, (1f - k) * 10f));
        Mix.Add(buf, starter, 0, 0.6f);

        var running = Engine(t => t < 0.3f ? 18f + 42f * (t / 0.3f) : IdleHz + 30f * Envelope.Decay(t - 0.3f, 0.25f), 1.9f - Catch, 502);
        Envelope.FadeIn(running, 0.03f);
        Envelope.FadeOut(running, 0.35f);
        Mix.Add(buf, running, Synth.Samples(Catch));
        Mix.Normalise(buf, 0.7f);
        return buf;
    }

    public static float[] EngineDrive()
    {
        // First gear, a shift, second gear, and the car pulling away into the distance.
        const float Seconds = 3f;
        static float Revs(float t) => t < 1f ? IdleHz + 42f * t
            : t < 1.15f ? 72f - 22f * ((t - 1f) / 0.15f)
            : 50f + 30f * MathF.Min(1f, (t - 1.15f) / 1.2f);
        // Past two seconds the pitch sags a little as the car recedes.
        var buf = Engine(t => Revs(t) * (t > 2f ? 1f - 0.06f * (t - 2f) : 1f), Seconds, 503);
        Biquad.LowPass(4000f).ProcessSweep(buf, k => k < 0.5f ? 4000f : 4000f * MathF.Pow(0.12f, (k - 0.5f) * 2f), 0.707f);
        Envelope.FadeIn(buf, 0.04f);
        Envelope.Shape(buf, k => k < 0.4f ? 1f : MathF.Pow(1f - (k - 0.4f) / 0.6f, 1.6f));
        Mix.Normalise(buf, 0.75f);
        return buf;
    }

    public static float[] Horn()
    {
        // Two friendly honks on a major third, nasal through a resonant filter.
        var buf = Synth.Buffer(0.6f);
        Mix.Add(buf, Honk(0.16f), 0);
        Mix.AddAt(buf, Honk(0.3f), 0.24f);
        Mix.Normalise(buf, 0.6f);
        return buf;
    }

    static float[] Honk(float seconds)
    {
        var buf = Oscillator.Tone(Waveform.Square, 392f, seconds);
        Mix.Add(buf, Oscillator.Tone(Waveform.Square, 494f, seconds));
        Biquad.LowPass(2200f, 1.6f).Process(buf);
        // A slight warble makes it sound like a squeezed toy horn rather than a test tone.
        buf = Modulation.Vibrato(buf, 7f, 0.0002f);
        new Adsr(0.012f, 0.04f, 0.85f, 0.05f).Apply(buf, seconds - 0.05f);
        return buf;
    }

    public static float[] HydraulicUp() => Hydraulic(fromHz: 95f, toHz: 128f, hiss: 0.12f, releaseValve: false, seed: 600);
    public static float[] HydraulicDown() => Hydraulic(fromHz: 125f, toHz: 88f, hiss: 0.28f, releaseValve: true, seed: 610);

    static float[] Hydraulic(float fromHz, float toHz, float hiss, bool releaseValve, uint seed)
    {
        // An electric pump motor whining under load, fluid hiss, and a clunk as the lift stops.
        const float Seconds = 2f;
        var pitch = Modulation.PitchWobble(Oscillator.PitchSweep(fromHz, toHz, Seconds, exponential: false), 6f, 8f);
        var motor = Oscillator.Render(Waveform.Saw, pitch, Seconds);
        Biquad.LowPass(1600f, 1.1f).Process(motor);
        var whine = Oscillator.Render(Waveform.Sine, t => pitch(t) * 8f, Seconds);
        Mix.Add(motor, whine, 0, 0.18f);
        var fluid = Noise.Render(NoiseColor.White, Seconds, seed);
        Biquad.HighPass(3500f).Process(fluid);
        Mix.Add(motor, Mix.Multiply(fluid, Sfx.Flutter(Seconds, seed + 1, 5f, 0.6f, 1f)), 0, hiss);
        Envelope.FadeIn(motor, 0.12f);
        Envelope.Shape(motor, k => k < 0.88f ? 1f : MathF.Max(0f, (0.96f - k) / 0.08f));
        if (releaseValve)
        {
            var psst = Sfx.BandNoise(NoiseColor.White, 0.4f, seed + 2, 2500f, 0.9f);
            Envelope.Strike(psst, 0.01f, 0.12f);
            Mix.Add(motor, psst, 0, 0.8f);
        }
        Mix.AddAt(motor, Sfx.Thump(130f, 60f, 0.15f, 0.04f), 1.84f, 0.9f);
        Mix.AddAt(motor, Sfx.Tick(seed + 3, 1800f, 0.02f, 0.005f), 1.84f, 0.4f);
        Mix.Normalise(motor, 0.6f);
        return motor;
    }

    public static float[] Siren() => Sfx.Loop(3.2f, 0.1f, seconds =>
    {
        // A smooth rise and fall, twice per loop, softened so it can run under the music.
        const float Period = 1.6f;
        var pitch = Modulation.PitchWobble(t => 650f + 550f * (0.5f - 0.5f * MathF.Cos(2f * MathF.PI * t / Period)), 6.25f, 10f);
        var buf = Oscillator.Render(Waveform.Square, pitch, seconds);
        Mix.Add(buf, Oscillator.Render(Waveform.Sine, pitch, seconds), 0, 1.5f);
        Biquad.LowPass(2600f).Process(buf);
        Mix.Normalise(buf, 0.5f);
        return buf;
    }, equalPower: false);

    /// <summary>
    /// A cartoon combustion engine: a sine and saw at the firing rate plus a half-rate pulse for
    /// the lope, through a resonant low-pass that opens with revs, with a little grit.
    /// </summary>
    static float[] Engine(Func<float, float> firingHzAt, float seconds, uint seed)
    {
        var buf = Synth.Buffer(seconds);
        var body = new Oscillator(Waveform.Sine);
        var bark = new Oscillator(Waveform.Saw);
        var lope = new Oscillator(Waveform.Square, pulseWidth: 0.3f);
        var noise = new NoiseSource(seed);
        var filter = Biquad.LowPass(400f, 1.4f);
        for (var i = 0; i < buf.Length; i++)
        {
            var hz = firingHzAt(i / (float)Synth.SampleRate);
            // The filter opens with revs; even at idle it passes enough harmonics to be heard on a phone speaker.
            if (i % 32 == 0) filter.Set(FilterKind.LowPass, 400f + hz * 12f, 1.4f);
            var firing = bark.phase;
            var s = body.Next(hz) * 0.8f + bark.Next(hz) * 0.6f + lope.Next(hz * 0.5f) * 0.35f;
            s += noise.Brown() * (1.2f - firing) * 0.5f;
            buf[i] = filter.Process(s);
        }
        return buf;
    }
}
