/*
 * Checks how many particles a ParticleSystem emits, when and where: by rate, by burst, by distance
 * travelled and by direct Emit calls. Make builds an emitter that emits nothing on its own, and
 * each test switches on what it needs; Run then steps the Runtime frame by frame. Particles
 * outlive the simulated time, so particleCount equals the number emitted so far. The seed is
 * fixed, so random settings give the same result on each run.
 */
using CarWash.Engine;

namespace CarWash.Engine.Tests.Particles;

public class ParticleEmissionTests
{
    const float Frame = 1f / 60f;

    static void Run(Runtime rt, float seconds, float frame = Frame)
    {
        // Rounded because the division may fall just short of a whole number, and a plain cast
        // would then lose a frame. 0.45 s at 60 frames a second gives 27 steps.
        for (var i = 0; i < (int)MathF.Round(seconds / frame); i++) rt.Step(frame);
    }

    /// <summary>A seeded, long-lived, motionless point emitter that only emits what the test asks for.</summary>
    internal static ParticleSystem Make(Action<ParticleSystem>? configure = null, Transform? parent = null, string name = "fx")
    {
        var ps = new GameObject(name, parent).AddComponent<ParticleSystem>();
        ps.useAutoRandomSeed = false;
        ps.randomSeed = 7;
        ps.startLifetime = 10f;
        ps.startSpeed = 0f;
        ps.shape = ParticleShapeType.Point;
        ps.rateOverTime = 0f;
        ps.duration = 10f;
        // Runs last so that a test can override any of the defaults above.
        configure?.Invoke(ps);
        return ps;
    }

    [Theory]
    [InlineData(10f)]
    [InlineData(45f)]
    [InlineData(200f)]
    public void RateOverTimeEmitsThatManyEachSecond(float rate)
    {
        var rt = new Runtime();
        var ps = Make(p => p.rateOverTime = rate);
        Run(rt, 1f);
        // A frame rarely owes a whole particle: at 45 per second it adds 0.75, so the remainder
        // has to carry over. The lower bound allows for a last particle held back by rounding.
        Assert.InRange(ps.particleCount, rate - 1, rate);
        Run(rt, 1f);
        // The window is no wider after two seconds, so an error that grew from frame to frame
        // would show here.
        Assert.InRange(ps.particleCount, 2 * rate - 1, 2 * rate);
    }

    /// <summary>
    /// Third row: bursts at 0.2, 0.4 and 0.6 s give 3 × 5 = 15. Fourth row: 0 cycles means no fixed
    /// count, so it fires at 0, 0.25, 0.5 and 0.75 s for 4 × 2 = 8. Fifth row: loops start at 0, 1
    /// and 2 s, for 3 × 3 = 9. Sixth row: three frames have to cover 20 repeats.
    /// </summary>
    [Theory]
    // burst time, count, cycles, interval, looping duration (0: one 10 s cycle), seconds run, frame, expected
    [InlineData(0f, 12, 1, 0.1f, 0f, 0.1f, Frame, 12)]
    [InlineData(0.5f, 5, 1, 0.1f, 0f, 0.45f, Frame, 0)]
    [InlineData(0.2f, 5, 3, 0.2f, 0f, 1f, Frame, 15)]
    [InlineData(0f, 2, 0, 0.25f, 1f, 1f, Frame, 8)]           // repeats for the whole cycle, not past it
    [InlineData(0f, 3, 1, 0.1f, 1f, 2.05f, Frame, 9)]         // each loop fires it again
    [InlineData(0f, 1, 0, 0.05f, 0f, 1f, 1f / 3f, 20)]        // long frames still fire every repeat they cover
    [InlineData(12f, 4, 1, 0.1f, 0f, 11f, Frame, 0)]          // after the cycle's end: never
    public void BurstsFireEachRepeatOnceInsideTheCycle(float time, int count, int cycles, float interval, float loopDuration, float seconds, float frame, int expected)
    {
        var rt = new Runtime();
        var ps = Make(p =>
        {
            // Longer than the longest run of 11 s; with the 10 s from Make, early particles could
            // expire and lower the count.
            p.startLifetime = 100f;
            if (loopDuration > 0f) p.duration = loopDuration;
            p.bursts.Add(new ParticleBurst(time, count, cycles, interval));
        });
        Run(rt, seconds, frame);
        Assert.Equal(expected, ps.particleCount);
    }

    [Fact]
    public void MaxParticlesCapsEmissionAndEmit()
    {
        var rt = new Runtime();
        var ps = Make(p => { p.rateOverTime = 1000f; p.maxParticles = 50; });
        Run(rt, 1f);
        Assert.Equal(50, ps.particleCount);
        // Emit obeys the same cap as the rate, so a full system does not grow.
        ps.Emit(20);
        Assert.Equal(50, ps.particleCount);
    }

    [Fact]
    public void EmissionSwitchOffEmitsNothingButEmitStillWorks()
    {
        var rt = new Runtime();
        var ps = Make(p =>
        {
            p.emissionEnabled = false;
            p.rateOverTime = 50f;
            p.rateOverDistance = 20f;
            p.bursts.Add(new ParticleBurst(0f, 10));
        });
        for (var i = 0; i < 60; i++)
        {
            // Moving the emitter gives rateOverDistance something to count: 0.05 units a frame at
            // 20 per unit would emit one particle per frame if the switch were on.
            ps.transform.localPosition = new Vector3(i * 0.05f, 0f, 0f);
            rt.Step(Frame);
        }
        Assert.Equal(0, ps.particleCount);
        // isEmitting reports that the system is running, whether or not its emission switch lets
        // particles out.
        Assert.True(ps.isEmitting);

        ps.Emit(3);
        Assert.Equal(3, ps.particleCount);
    }

    [Fact]
    public void RateOverDistanceLaysAnEvenTrailAlongTheEmittersPath()
    {
        var rt = new Runtime();
        var ps = Make(p => { p.rateOverDistance = 10f; p.simulationSpace = ParticleSystemSimulationSpace.World; });
        // This step starts the system at the origin, so that the move that follows counts as
        // distance travelled.
        rt.Step(Frame);
        ps.transform.localPosition = new Vector3(1f, 0f, 0f);   // one long sweep in a single frame
        rt.Step(Frame);

        // Sorted by x, so the check does not depend on the order in which particles are stored.
        var xs = ps.particles.ToArray().Select(p => p.position.X).OrderBy(x => x).ToArray();
        Assert.Equal(10, xs.Length);
        // 10 per unit over 1 unit puts them at 0.1, 0.2 and so on up to 1.0. Particles all born at
        // the emitter's final position would sit together at 1.
        for (var i = 0; i < xs.Length; i++) Assert.Equal((i + 1) * 0.1f, xs[i], 3);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void PlayOnAwakeStartsOnTheFirstFrameWithTheSettingsMadeAfterAddComponent(bool playOnAwake, bool expected)
    {
        var rt = new Runtime();
        var ps = Make(p => { p.playOnAwake = playOnAwake; p.rateOverTime = 30f; });
        // False even with playOnAwake on: the system waits for the first frame, which is why Make
        // can still configure it after AddComponent.
        Assert.False(ps.isEmitting);
        rt.Step(Frame);
        Assert.Equal(expected, ps.isEmitting);
    }

    [Fact]
    public void StartDelayHoldsEmissionBack()
    {
        var rt = new Runtime();
        var ps = Make(p => { p.startDelay = 0.5f; p.bursts.Add(new ParticleBurst(0f, 4)); });
        // The delay shifts the burst from 0 to 0.5 s, so it is still due after 0.45 s and has
        // fired by 0.55 s.
        Run(rt, 0.45f);
        Assert.Equal(0, ps.particleCount);
        Assert.True(ps.isEmitting);
        Run(rt, 0.1f);
        Assert.Equal(4, ps.particleCount);
    }

    [Fact]
    public void SameSeedRepeatsTheEffectAndAnotherSeedDoesNot()
    {
        var rt = new Runtime();
        // A range of speeds and a circular shape make the positions depend on random draws; with
        // the fixed speed and point shape from Make, different seeds would look alike.
        static ParticleSystem Spray(uint seed) => Make(p =>
        {
            p.randomSeed = seed;
            p.startSpeed = (1f, 3f);
            p.shape = ParticleShapeType.Circle;
            p.bursts.Add(new ParticleBurst(0f, 20));
        });
        var a = Spray(1);
        var b = Spray(1);
        var c = Spray(2);
        Run(rt, 0.2f);
        Vector3[] Positions(ParticleSystem ps) => ps.particles.ToArray().Select(p => p.position).ToArray();

        Assert.Equal(Positions(a), Positions(b));
        Assert.NotEqual(Positions(a), Positions(c));

        var first = Positions(a);
        // Clearing removes the first 20 particles, which would otherwise live on beside the new
        // ones. Play then has to start again from the seed, not from where the random sequence had
        // got to.
        a.Stop(stopBehavior: ParticleStopBehavior.StopEmittingAndClear);
        a.Play();
        Run(rt, 0.2f);
        Assert.Equal(first, Positions(a));
    }
}
