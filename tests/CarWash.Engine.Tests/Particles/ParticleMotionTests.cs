/*
 * Checks where particles go and how they look: simulation space, gravity, drag, colour and size
 * over life, and the emitter shapes. Tests build a system with Make, usually emit a fixed number
 * by hand, step the runtime and compare positions, velocities or colours with values worked out
 * from the settings. Tests of starting state emit and read at once, without a step, so particles
 * are seen exactly as they were born.
 */
using CarWash.Engine;
using static CarWash.Engine.Tests.Particles.ParticleEmissionTests;

namespace CarWash.Engine.Tests.Particles;

public class ParticleMotionTests
{
    const float Frame = 1f / 60f;

    /// <summary>
    /// Rounding keeps float error from dropping a frame; 0.5 s is 30 steps. Zero seconds runs no
    /// step at all, which the colour test relies on for its first row.
    /// </summary>
    static void Run(Runtime rt, float seconds)
    {
        for (var i = 0; i < (int)MathF.Round(seconds / Frame); i++) rt.Step(Frame);
    }

    [Theory]
    [InlineData(ParticleSystemSimulationSpace.Local, 2f)]
    [InlineData(ParticleSystemSimulationSpace.World, 0f)]
    public void LocalParticlesMoveWithTheEmitterWorldOnesStayBehind(ParticleSystemSimulationSpace space, float expectedX)
    {
        var rt = new Runtime();
        var ps = Make(p => p.simulationSpace = space);
        ps.Emit(1);
        rt.Step(Frame);
        // Moved only after the particle exists: a local particle is carried along to x = 2, while
        // a world one keeps the place it was born in.
        ps.transform.position = new Vector3(2f, 0f, 0f);
        rt.Step(Frame);
        Assert.Equal(expectedX, ps.particles[0].position.X, 4);
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 10f)]
    [InlineData(1f / 4f)]
    public void A_steady_stream_is_spread_along_its_way_however_long_the_frames_are(float frame)
    {
        // A jet: 100 drops a second at 10 units a second, each living 0.2 s (two units of way).
        var rt = new Runtime();
        // With no angle and no radius the cone is a single line up +y from the origin, so a drop's
        // Y is the distance it has travelled.
        var ps = Make(p => { p.rateOverTime = 100f; p.startSpeed = 10f; p.startLifetime = 0.2f; p.shape = ParticleShapeType.Cone; p.shapeAngle = 0f; p.shapeRadius = 0f; });
        ps.Play();
        // Runs one second, as 60, 10 or 4 steps. A 0.25 s frame outlasts the 0.2 s lifetime, so 25
        // drops fall due within it and the oldest of them must already be gone by its end.
        for (var i = 0; i < (int)MathF.Round(1f / frame); i++) rt.Step(frame);
        var ys = new List<float>();
        foreach (var drop in ps.particles) ys.Add(drop.position.Y);
        // About the 20 drops in flight, from the nozzle to the far end, never bunched at the emitter.
        Assert.InRange(ys.Count, 17, 21);
        // The farthest drop is near the end of its life: 10 units a second for 0.2 s gives 2 units
        // at most.
        Assert.InRange(ys.Max(), 1.6f, 2f);
        // Drops 0.01 s apart at speed 10 lie 0.1 units apart, so about two belong in the first 0.2
        // units. Births all placed at the frame's end would pile up there and fail this.
        Assert.True(ys.Count(y => y < 0.2f) <= 3, $"{ys.Count(y => y < 0.2f)} of {ys.Count} drops still at the emitter");
    }

    [Theory]
    [InlineData(ParticleSystemSimulationSpace.World, 0f)]
    [InlineData(ParticleSystemSimulationSpace.Local, 0f)]
    [InlineData(ParticleSystemSimulationSpace.Local, 90f)]
    public void GravityPullsDownOnScreenWhateverTheEmittersRotation(ParticleSystemSimulationSpace space, float emitterAngle)
    {
        var rt = new Runtime();
        var ps = Make(p => { p.simulationSpace = space; p.gravityModifier = 1f; });
        // If gravity were applied in the turned emitter's own axes, the 90° row would drift along
        // X instead of falling along Y.
        ps.transform.localEulerAngles = new Vector3(0f, 0f, emitterAngle);
        ps.Emit(1);
        Run(rt, 0.5f);
        var p = ps.particles[0].position;
        Assert.Equal(0f, p.X, 3);
        Assert.InRange(p.Y, -1.35f, -1.15f);   // ½·g·t² ≈ 1.23 with frame-stepped motion
    }

    [Fact]
    public void DragSlowsParticlesAndExtraVelocityCarriesThem()
    {
        var rt = new Runtime();
        var ps = Make(p =>
        {
            p.startSpeed = 4f;
            // An edge of zero length births the particle at the origin heading up +y, so Y shows
            // the damped start speed and X only the extra velocity.
            p.shape = ParticleShapeType.Edge;
            p.shapeLength = 0f;
            p.drag = 2f;
            p.velocityOverLifetime = new Vector3(1f, 0f, 0f);
        });
        ps.Emit(1);
        Run(rt, 1f);
        var p = ps.particles[0];
        // Drag decays speed exponentially: 4·e^(−2·1) ≈ 0.54 after one second. The extra velocity
        // is not damped, so X covers the full 1 unit.
        Assert.Equal(4f * MathF.Exp(-2f), p.velocity.Y, 2);
        Assert.Equal(1f, p.position.X, 3);
    }

    /// <summary>
    /// Rows give age, expected green and system alpha. At half life, white to red leaves green at
    /// 0.5 and size 0.4 shrinks to 0.2; alpha is the start alpha times the system's, so 0.8 · 0.25
    /// = 0.2 in the last row.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 1f)]
    [InlineData(0.5f, 0.5f, 0.5f)]
    [InlineData(0.5f, 0.5f, 0.25f)]
    public void ColourAndSizeOverLifetimeAndTheSystemAlphaShapeTheLook(float atAge, float expectedGreen, float systemAlpha)
    {
        var rt = new Runtime();
        var ps = Make(p =>
        {
            p.startLifetime = 1f;
            p.startSize = 0.4f;
            p.startColor = new Color(1f, 1f, 1f, 0.8f);
            p.colorOverLifetime = ColorGradient.FromTo(Color.white, Color.red);
            p.sizeOverLifetime = FloatCurve.Linear(1f, 0f);
            p.alpha = systemAlpha;
        });
        ps.Emit(1);
        Run(rt, atAge);

        var particle = ps.particles[0];
        Assert.Equal(1f, particle.color.r, 3);
        Assert.Equal(expectedGreen, particle.color.g, 2);
        Assert.Equal(0.8f * systemAlpha, particle.color.a, 3);
        Assert.Equal(0.4f * (1f - atAge), particle.size, 2);
    }

    [Fact]
    public void StartColourBetweenTwoColoursStaysBetweenThem()
    {
        _ = new Runtime();
        var low = new Color(0.1f, 0.4f, 0.8f, 0.5f);
        var high = new Color(0.3f, 0.9f, 1f, 1f);
        var ps = Make(p => p.startColor = new MinMaxColor(low, high));
        ps.Emit(200);

        var colours = ps.particles.ToArray().Select(p => p.color).ToArray();
        foreach (var c in colours)
        {
            Assert.InRange(c.r, low.r, high.r);
            Assert.InRange(c.g, low.g, high.g);
            Assert.InRange(c.b, low.b, high.b);
            Assert.InRange(c.a, low.a, high.a);
        }
        // Green may vary by 0.5 in all. Two hundred draws should span more than 0.3 of that, which
        // a fixed or averaged colour never would.
        Assert.True(colours.Max(c => c.g) - colours.Min(c => c.g) > 0.3f);
    }

    /// <summary>
    /// Pairs a shape with the label that picks its checks in the switch below; "point" has no case
    /// of its own and falls to the default.
    /// </summary>
    public static TheoryData<ParticleShapeType, string> Shapes => new()
    {
        { ParticleShapeType.Circle, "rim" },
        { ParticleShapeType.Cone, "cone" },
        { ParticleShapeType.Box, "box" },
        { ParticleShapeType.Edge, "edge" },
        { ParticleShapeType.Point, "point" },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void ShapesPlaceAndAimParticlesInsideTheirBounds(ParticleShapeType shape, string expectation)
    {
        _ = new Runtime();
        // One set of settings serves all shapes. The rows show which matter where: radius for
        // circle and cone, angle for the cone, box size for the box, length for the edge.
        var ps = Make(p =>
        {
            p.shape = shape;
            p.shapeRadius = 0.5f;
            p.shapeEdgeOnly = true;
            p.shapeAngle = 30f;
            p.shapeBoxSize = new Vector2(2f, 1f);
            p.shapeLength = 3f;
            p.startSpeed = 1f;
        });
        ps.Emit(100);

        foreach (var p in ps.particles.ToArray())
        {
            var at = p.position;
            // X goes first into Atan2, so straight up is 0 and leaning towards +x is positive: a
            // velocity of (0.5, 0.866) gives 30.
            var heading = MathF.Atan2(p.velocity.X, p.velocity.Y) * Mathf.Rad2Deg;   // degrees away from +y
            Assert.Equal(1f, p.velocity.Length(), 3);
            switch (expectation)
            {
                case "rim":
                    Assert.Equal(0.5f, new Vector2(at.X, at.Y).Length(), 3);
                    // Both vectors have length 1, so a dot product above 0.999 means the particle
                    // heads straight outwards to within about 2.6°.
                    Assert.True(Vector3.Dot(Vector3.Normalize(at), p.velocity) > 0.999f);
                    break;
                case "cone":
                    Assert.InRange(at.X, -0.5f, 0.5f);
                    Assert.Equal(0f, at.Y);
                    Assert.InRange(heading, -30.01f, 30.01f);
                    // The lean grows with the distance from the middle: born at x = 0.25, half the
                    // radius, a particle heads 15° off, half the cone's angle.
                    Assert.Equal(at.X / 0.5f * 30f, heading, 1);   // spreads out towards the rims
                    break;
                case "box":
                    Assert.InRange(at.X, -1f, 1f);
                    Assert.InRange(at.Y, -0.5f, 0.5f);
                    Assert.Equal(0f, heading, 3);
                    break;
                case "edge":
                    Assert.InRange(at.X, -1.5f, 1.5f);
                    Assert.Equal(0f, at.Y);
                    break;
                default:
                    Assert.Equal(Vector3.Zero, at);
                    break;
            }
        }
    }

    [Fact]
    public void ShapeRotationTurnsTheConeAway()
    {
        _ = new Runtime();
        // A closed cone has just one direction, so the shape's rotation alone decides where the
        // particles head.
        var ps = Make(p => { p.shape = ParticleShapeType.Cone; p.shapeAngle = 0f; p.shapeRadius = 0f; p.shapeRotation = 90f; p.startSpeed = 1f; });
        ps.Emit(5);
        foreach (var p in ps.particles.ToArray())
        {
            Assert.Equal(-1f, p.velocity.X, 3);   // +y turned anticlockwise by 90° points to −x
            Assert.Equal(0f, p.velocity.Y, 3);
        }
    }
}
