/*
 * Steps a headless runtime by hand and checks when a particle system counts as emitting, playing,
 * paused or stopped, and when its particles disappear. A test makes a Runtime first, builds a
 * system with Make, then advances time through Run or a single Step and reads the counts and
 * flags. Expected counts come from rate times elapsed time, capped by lifetime. Ranges rather than
 * exact numbers are used where a birth may fall on either side of a frame boundary.
 */
using CarWash.Engine;
using static CarWash.Engine.Tests.Particles.ParticleEmissionTests;

namespace CarWash.Engine.Tests.Particles;

public class ParticleLifecycleTests
{
    const float Frame = 1f / 60f;

    /// <summary>
    /// Rounds the step count, because a float quotient a hair under a whole number would lose a
    /// frame if cut off. For example, 0.55 s gives 33 steps.
    /// </summary>
    static void Run(Runtime rt, float seconds)
    {
        for (var i = 0; i < (int)MathF.Round(seconds / Frame); i++) rt.Step(Frame);
    }

    [Fact]
    public void StopLetsLiveParticlesFinishThenTheSystemStops()
    {
        var rt = new Runtime();
        // At 60 a second for 0.5 s, about 30 particles are alive, and none has yet outlived its
        // 0.5 s.
        var ps = Make(p => { p.rateOverTime = 60f; p.startLifetime = 0.5f; });
        Run(rt, 0.5f);
        var alive = ps.particleCount;
        Assert.True(alive > 20);

        ps.Stop();
        Assert.False(ps.isEmitting);
        Assert.True(ps.isPlaying);
        // Halfway through the lifetime the older particles are gone and the younger remain, so the
        // count must fall without reaching zero, and the system still counts as playing.
        Run(rt, 0.25f);
        Assert.InRange(ps.particleCount, 1, alive - 1);
        Assert.True(ps.isPlaying);

        // Now 0.55 s have passed since Stop, longer than the 0.5 s lifetime, so the last particle
        // is dead and the system turns to stopped by itself.
        Run(rt, 0.3f);
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.isPlaying);
        Assert.True(ps.isStopped);
    }

    [Fact]
    public void StopEmittingAndClearEmptiesAtOnce()
    {
        var rt = new Runtime();
        var ps = Make(p => p.rateOverTime = 60f);
        Run(rt, 0.5f);
        ps.Stop(stopBehavior: ParticleStopBehavior.StopEmittingAndClear);
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.isPlaying);
        Assert.True(ps.isStopped);
    }

    [Fact]
    public void NonLoopingSystemEndsAfterItsDurationAndItsParticlesDie()
    {
        var rt = new Runtime();
        var ps = Make(p => { p.looping = false; p.duration = 0.5f; p.rateOverTime = 40f; p.startLifetime = 0.3f; });
        // Emission ends at 0.5 s. Particles born just before live on until about 0.8 s, so the
        // system is still playing here and finished at 0.85 s.
        Run(rt, 0.55f);
        Assert.False(ps.isEmitting);
        Assert.True(ps.isPlaying);
        Run(rt, 0.3f);
        Assert.False(ps.isPlaying);
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(1f)]
    [InlineData(2.5f)]
    public void ParticlesAreRemovedAtTheEndOfTheirLifetime(float lifetime)
    {
        var rt = new Runtime();
        var ps = Make(p => p.startLifetime = lifetime);
        ps.Emit(10);
        // Checks 0.05 s either side of the death: a lifetime of 0.25 s is read after 12 steps (0.2
        // s) and again after 18 (0.3 s).
        Run(rt, lifetime - 0.05f);
        Assert.Equal(10, ps.particleCount);
        Run(rt, 0.1f);
        Assert.Equal(0, ps.particleCount);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ChildSystemsFollowTheirParentsPlayAndStop(bool withChildren, bool childFollows)
    {
        var rt = new Runtime();
        var parent = Make(p => p.playOnAwake = false);
        var child = Make(p => p.playOnAwake = false, parent.transform, "spark");

        parent.Play(withChildren);
        rt.Step(Frame);
        Assert.True(parent.isEmitting);
        Assert.Equal(childFollows, child.isEmitting);

        // Starts the child on its own so that it emits in both rows before the parent stops.
        // Otherwise the false row could not show that Stop left it alone.
        child.Play(false);
        parent.Stop(withChildren);
        Assert.False(parent.isEmitting);
        Assert.Equal(!childFollows, child.isEmitting);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 1.5f)]
    public void UnscaledSystemsKeepAgingWhileTheGameIsPaused(bool unscaled, float expectedAge)
    {
        var rt = new Runtime();
        var ps = Make(p => p.useUnscaledTime = unscaled);
        ps.Emit(1);
        Run(rt, 1f);
        // A zero time scale holds the scaled system at age 1, while the unscaled one gains the
        // further 0.5 s and reaches 1.5.
        rt.time.timeScale = 0f;
        Run(rt, 0.5f);
        Assert.Equal(expectedAge, ps.particles[0].age, 2);
    }

    [Fact]
    public void PauseFreezesAndPlayResumesWhereItWas()
    {
        var rt = new Runtime();
        var ps = Make(p => p.rateOverTime = 20f);
        Run(rt, 0.5f);
        var count = ps.particleCount;
        var age = ps.particles[0].age;

        ps.Pause();
        Run(rt, 0.5f);
        Assert.True(ps.isPaused);
        Assert.False(ps.isPlaying);
        Assert.Equal(count, ps.particleCount);
        // Compared without a tolerance, since a paused particle must not age at all.
        Assert.Equal(age, ps.particles[0].age);

        ps.Play();
        Run(rt, 0.5f);
        // Only running time counts: 20 a second over two half seconds gives 20, or 19 if the last
        // birth is not yet due.
        Assert.InRange(ps.particleCount, 19, 20);
        Assert.Equal(age + 0.5f, ps.particles[0].age, 2);
    }

    [Fact]
    public void SimulateFastForwardsWithoutChangingWhetherItPlays()
    {
        _ = new Runtime();
        var ps = Make(p => { p.rateOverTime = 30f; p.startLifetime = 0.5f; p.playOnAwake = false; });
        // The system is not playing, so fast-forwarding it must not emit anything.
        ps.Simulate(1f);
        Assert.Equal(0, ps.particleCount);

        ps.Play();
        ps.Simulate(2f);
        Assert.InRange(ps.particleCount, 14, 15);   // only the last half second's particles are still alive
        Assert.True(ps.isEmitting);
    }

    [Fact]
    public void DeactivatingTheObjectDropsItsParticles()
    {
        var rt = new Runtime();
        var ps = Make(p => p.rateOverTime = 30f);
        Run(rt, 0.5f);
        ps.gameObject.SetActive(false);
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.isPlaying);
    }

    [Fact]
    public void CopyStartsWithoutTheTemplatesParticles()
    {
        var rt = new Runtime();
        var ps = Make(p => p.rateOverTime = 30f);
        Run(rt, 0.5f);
        var copy = GameObject.Instantiate(ps.gameObject).GetComponent<ParticleSystem>()!;
        Assert.Equal(0, copy.particleCount);
        // The copy starts from nothing and gathers 15 in this half second, while the template,
        // running for a full second, reaches 30.
        Run(rt, 0.5f);
        Assert.InRange(copy.particleCount, 14, 15);
        Assert.InRange(ps.particleCount, 29, 30);
    }
}
