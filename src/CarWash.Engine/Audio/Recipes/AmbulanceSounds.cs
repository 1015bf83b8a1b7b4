namespace CarWash.Engine;

/// <summary>The ambulance's rear: its doors and the equipment going into the compartment.</summary>
internal static class AmbulanceSounds
{
    public static float[] DoorSwing()
    {
        // A heavy leaf on stiff hinges: a rising creak, the air it pushes, and the latch at the end of its travel.
        const float Seconds = 1.05f;
        var buf = Synth.Buffer(Seconds);
        var creak = Oscillator.Render(Waveform.Saw, Modulation.PitchWobble(t => 210f + 160f * t, 9f, 14f), 0.7f);
        Biquad.BandPass(900f, 2.5f).Process(creak);
        Envelope.Shape(creak, k => MathF.Sin(MathF.PI * k) * (0.6f + 0.4f * k));
        Mix.Add(buf, creak, 0, 0.35f);
        var air = Sfx.SweptNoise(NoiseColor.Pink, 0.8f, 901, 300f, 1400f, 0.8f);
        Envelope.Shape(air, k => MathF.Sin(MathF.PI * k));
        Mix.Add(buf, air, 0, 0.3f);
        Mix.AddAt(buf, Sfx.Thump(130f, 60f, 0.16f, 0.05f), 0.86f, 0.7f);
        Mix.AddAt(buf, Sfx.Tick(902, 3200f, 0.02f, 0.004f), 0.87f, 0.5f);
        Mix.Normalise(buf, 0.7f);
        return buf;
    }

    public static float[] StretcherRoll()
    {
        // Casters rattling over the floor plate, then the frame locking into its rail.
        const float Seconds = 0.75f;
        var buf = Synth.Buffer(Seconds);
        var roll = Sfx.BandNoise(NoiseColor.Brown, 0.55f, 911, 420f, 1.1f);
        Modulation.Tremolo(roll, 22f, 0.7f);
        Envelope.Shape(roll, k => MathF.Min(1f, k * 6f) * (1f - k * 0.5f));
        Mix.Add(buf, roll, 0, 0.7f);
        Mix.AddAt(buf, Sfx.Partials(0.2f, (520f, 0.5f, 0.05f), (1310f, 0.3f, 0.03f), (2270f, 0.15f, 0.02f)), 0.55f, 0.8f);
        Mix.AddAt(buf, Sfx.Thump(160f, 80f, 0.12f, 0.04f), 0.55f, 0.6f);
        Mix.Normalise(buf, 0.7f);
        return buf;
    }

    public static float[] CylinderClank()
    {
        // A steel bottle set down against its bracket: a bright ring over a dull knock, and the strap's buckle.
        var buf = Sfx.Partials(0.6f, (740f, 0.6f, 0.18f), (1890f, 0.35f, 0.1f), (3120f, 0.2f, 0.05f), (4470f, 0.08f, 0.03f));
        Mix.Add(buf, Sfx.Thump(120f, 70f, 0.15f, 0.04f), 0, 0.8f);
        Mix.AddAt(buf, Sfx.Tick(921, 2600f, 0.015f, 0.003f), 0.3f, 0.45f);
        Mix.Normalise(buf, 0.7f);
        return buf;
    }
}
