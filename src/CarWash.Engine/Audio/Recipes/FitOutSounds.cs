namespace CarWash.Engine;

/// <summary>Fitting a van out as a food truck: the chain saw, the back doors, a light switch and a heavy piece landing.</summary>
internal static class FitOutSounds
{
    public static float[] ChainSaw() => Sfx.Loop(2f, 0.15f, seconds =>
    {
        // A small two-stroke screaming at high revs, the chain rasping over the bar on top.
        var pitch = Modulation.PitchWobble(_ => 118f, 6f, 25f);
        var buf = Oscillator.Render(Waveform.Saw, pitch, seconds);
        Mix.Add(buf, Oscillator.Render(Waveform.Square, t => pitch(t) * 2f, seconds, pulseWidth: 0.25f), 0, 0.35f);
        Modulation.Tremolo(buf, 59f, 0.45f);
        Biquad.LowPass(3200f, 1.1f).Process(buf);
        var chain = Sfx.BandNoise(NoiseColor.White, seconds, 801, 4200f, 1.2f);
        Modulation.Tremolo(chain, 23f, 0.4f);
        Mix.Add(buf, chain, 0, 0.8f);
        Mix.SoftClip(buf);
        Mix.Normalise(buf, 0.55f);
        return buf;
    });

    public static float[] DoorOpen()
    {
        // The latch clacks, then the hinges creak as the heavy leaves swing out.
        var buf = Synth.Buffer(1.1f);
        Mix.Add(buf, Sfx.Tick(810, 1800f, 0.02f, 0.006f), 0, 0.9f);
        Mix.Add(buf, Sfx.Thump(160f, 90f, 0.12f, 0.03f), 0, 0.5f);
        var creak = Oscillator.Render(Waveform.Saw, t => 420f + 160f * MathF.Sin(3.2f * t) + 40f * MathF.Sin(37f * t), 0.9f);
        Biquad.BandPass(1100f, 3f).Process(creak);
        Envelope.Shape(creak, Envelope.Hump(0.3f));
        Mix.Add(buf, creak, Synth.Samples(0.12f), 0.35f);
        Mix.Normalise(buf, 0.7f);
        return buf;
    }

    public static float[] DoorClose()
    {
        // A short swing and the two leaves slamming shut, the box ringing a little.
        var buf = Synth.Buffer(0.9f);
        var swish = Sfx.SweptNoise(NoiseColor.Pink, 0.25f, 811, 600f, 1800f, 0.8f);
        Envelope.Shape(swish, Envelope.Hump(0.8f));
        Mix.Add(buf, swish, 0, 0.3f);
        Mix.AddAt(buf, Sfx.Thump(120f, 55f, 0.35f, 0.08f), 0.25f, 1f);
        Mix.AddAt(buf, Sfx.Partials(0.5f, (310f, 0.3f, 0.12f), (730f, 0.2f, 0.08f)), 0.25f, 0.6f);
        Mix.AddAt(buf, Sfx.Tick(812, 2200f, 0.02f, 0.005f), 0.26f, 0.7f);
        Mix.Normalise(buf, 0.75f);
        return buf;
    }

    public static float[] LightSwitch()
    {
        // The switch's snap and the lamps humming on.
        var buf = Synth.Buffer(0.45f);
        Mix.Add(buf, Sfx.Tick(820, 3200f, 0.012f, 0.003f), 0, 1f);
        Mix.AddAt(buf, Sfx.Tick(821, 2400f, 0.01f, 0.002f), 0.03f, 0.6f);
        var hum = Oscillator.Tone(Waveform.Sine, 100f, 0.35f);
        Mix.Add(hum, Oscillator.Tone(Waveform.Sine, 200f, 0.35f), 0, 0.4f);
        Envelope.Shape(hum, Envelope.Hump(0.2f));
        Mix.AddAt(buf, hum, 0.05f, 0.25f);
        Mix.Normalise(buf, 0.6f);
        return buf;
    }

    public static float[] Clunk()
    {
        // A panel of sheet metal dropping onto the floor: a dull thud and a short ring.
        var buf = Synth.Buffer(0.8f);
        Mix.Add(buf, Sfx.Thump(140f, 60f, 0.3f, 0.07f), 0, 1f);
        Mix.Add(buf, Sfx.Partials(0.7f, (420f, 0.4f, 0.15f), (1130f, 0.25f, 0.09f), (2310f, 0.12f, 0.05f)), 0, 0.5f);
        Mix.AddAt(buf, Sfx.Thump(150f, 80f, 0.12f, 0.03f), 0.16f, 0.35f);
        Mix.Normalise(buf, 0.8f);
        return buf;
    }
}
