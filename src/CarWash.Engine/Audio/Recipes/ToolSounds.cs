namespace CarWash.Engine;

/// <summary>Repair tools and bay machines: hammer, glass, drill, paint, pump and dryer.</summary>
internal static class ToolSounds
{
    public static float[] Hammer()
    {
        // A thud for the blow and bright inharmonic partials for the panel ringing.
        var buf = Sfx.Partials(0.45f, (980f, 0.5f, 0.16f), (2530f, 0.35f, 0.09f), (3950f, 0.25f, 0.06f), (5320f, 0.15f, 0.04f));
        Mix.Add(buf, Sfx.Thump(190f, 90f, 0.2f, 0.045f), 0, 0.9f);
        Mix.Add(buf, Sfx.Tick(700, 3000f, 0.01f, 0.002f), 0, 0.8f);
        Mix.Normalise(buf, 0.8f);
        return buf;
    }

    public static float[] Glass()
    {
        // The crack, then shards tinkling down, thinning out as they settle.
        var buf = Synth.Buffer(1.1f);
        var crack = Noise.Render(NoiseColor.White, 0.06f, 710);
        Biquad.HighPass(2000f).Process(crack);
        Envelope.Strike(crack, 0.0005f, 0.012f);
        Mix.Add(buf, crack);
        Mix.Add(buf, Sfx.Thump(260f, 140f, 0.08f, 0.02f), 0, 0.4f);
        var crumble = Sfx.BandNoise(NoiseColor.White, 0.8f, 711, 4500f, 0.9f);
        Envelope.Strike(crumble, 0.005f, 0.2f);
        Mix.Add(buf, crumble, 0, 0.35f);
        var rng = new SynthRandom(712);
        const int Shards = 40;
        for (var i = 0; i < Shards; i++)
        {
            var r = rng.NextFloat();
            var at = 0.9f * r * r;
            var hz = rng.Range(2500f, 7000f);
            var tau = rng.Range(0.02f, 0.06f);
            var shard = Sfx.Partials(0.25f, (hz, 1f, tau), (hz * 1.58f, 0.5f, tau * 0.6f));
            Mix.AddAt(buf, shard, at, rng.Range(0.1f, 0.3f) * (1f - 0.6f * r));
        }
        var wet = Reverb.Apply(buf, 0.35f, 0.5f, 0.2f, 0.2f);
        Mix.Normalise(wet, 0.75f);
        return wet;
    }

    public static float[] Drill() => Sfx.Loop(2f, 0.15f, seconds =>
    {
        // Motor buzz with a whine on top, and the bit grinding in pulses as it turns.
        var pitch = Modulation.PitchWobble(_ => 210f, 7f, 15f);
        var buf = Oscillator.Render(Waveform.Saw, pitch, seconds);
        Mix.Add(buf, Oscillator.Render(Waveform.Square, t => pitch(t) * 2f, seconds, pulseWidth: 0.3f), 0, 0.3f);
        Biquad.LowPass(2500f).Process(buf);
        Mix.Add(buf, Oscillator.Render(Waveform.Sine, t => pitch(t) * 8f, seconds), 0, 0.1f);
        var grind = Sfx.BandNoise(NoiseColor.White, seconds, 720, 3000f, 1.5f);
        Modulation.Tremolo(grind, 35f, 0.5f);
        Mix.Add(buf, grind, 0, 0.9f);
        Mix.Normalise(buf, 0.55f);
        return buf;
    });

    public static float[] SprayPaint() => Sfx.Loop(2.5f, 0.25f, seconds =>
    {
        // A fine, high aerosol hiss; now and then the mixing ball rattles in the can.
        var buf = Sfx.BandNoise(NoiseColor.White, seconds, 730, 6000f, 0.6f);
        var air = Noise.Render(NoiseColor.White, seconds, 731);
        Biquad.HighPass(3000f).Process(air);
        Mix.Add(buf, air, 0, 0.5f);
        Modulation.Tremolo(buf, 4f, 0.08f);
        foreach (var burst in new[] { 0.3f, 1.4f })
            for (var i = 0; i < 5; i++)
            {
                var rattle = Sfx.Tick(732u + (uint)i, 2600f, 0.015f, 0.004f);
                Mix.Add(rattle, Sfx.Partials(0.015f, (3200f, 0.4f, 0.004f)));
                Mix.AddAt(buf, rattle, burst + i * 0.07f, 2.5f);
            }
        Biquad.LowPass(10000f, 0.6f).Process(buf);
        Mix.Normalise(buf, 0.5f);
        return buf;
    });

    public static float[] AirPump() => Sfx.Loop(2f, 0.2f, seconds =>
    {
        // A piston pump: a motor hum with a "pssh" and a soft knock on every stroke.
        const float Stroke = 0.5f;
        var buf = Oscillator.Tone(Waveform.Square, 50f, seconds);
        Biquad.LowPass(300f).Process(buf);
        Mix.Gain(buf, 0.25f);
        var air = Sfx.BandNoise(NoiseColor.White, seconds, 740, 1200f, 0.8f);
        var strokes = new float[air.Length];
        for (var i = 0; i < strokes.Length; i++)
        {
            var t = i / (float)Synth.SampleRate % Stroke;
            strokes[i] = MathF.Min(1f, t / 0.03f) * Envelope.Decay(t, 0.09f);
        }
        Mix.Add(buf, Mix.Multiply(air, strokes), 0, 1.2f);
        for (var at = 0f; at < seconds; at += Stroke) Mix.AddAt(buf, Sfx.Thump(90f, 60f, 0.12f, 0.03f), at, 0.3f);
        Mix.Normalise(buf, 0.5f);
        return buf;
    });

    public static float[] Dryer() => Sfx.Loop(3f, 0.3f, seconds =>
    {
        // A big blower: broad soft rush and a low fan hum that sways once per loop.
        var buf = Noise.Render(NoiseColor.Pink, seconds, 750);
        Biquad.LowPass(2000f).Process(buf);
        Mix.Add(buf, Noise.Render(NoiseColor.Brown, seconds, 751), 0, 0.6f);
        var hum = Oscillator.Tone(Waveform.Sine, 180f, seconds);
        Mix.Add(hum, Oscillator.Tone(Waveform.Sine, 360f, seconds), 0, 0.5f);
        Modulation.Tremolo(hum, 1f / 3f, 0.5f);
        Mix.Add(buf, hum, 0, 0.08f);
        Mix.Normalise(buf, 0.45f);
        return buf;
    });
}
