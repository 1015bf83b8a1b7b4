/*
 * Steps single bodies through whole frames and compares their transforms, velocities and collision
 * events with values computed from the inputs. Each test makes its host with New(), attaches a
 * body through Body, and calls host.Step to let the simulation write positions back to the
 * transform. Control also runs the other way: a transform assigned between steps moves the body at
 * the next one. Expected values are expressed through Frame where they depend on the step length,
 * and tolerances allow for the integrator's rounding.
 */
using CarWash.Engine;
using static CarWash.Engine.Tests.Physics.PhysicsScene;

namespace CarWash.Engine.Tests.Physics;

public class RigidbodyTests
{
    const float Frame = HeadlessHost.FrameTime;
    /// <summary>
    /// Expected falls and speeds are computed from this figure, so it has to match the gravity the
    /// engine applies.
    /// </summary>
    const float G = 9.81f;

    /// <summary>
    /// The caller sets the body's properties before it is attached, so values such as an initial
    /// velocity must survive AddComponent. The position and the optional box are in place first,
    /// which means the body joins an object that already has its shape. The name "body" appears in
    /// event logs unless a test changes it.
    /// </summary>
    static Rigidbody2D Body(Vector2 at, Rigidbody2D rb, bool withBox = true)
    {
        var go = new GameObject("body");
        go.transform.position = new Vector3(at, 0f);
        if (withBox) go.AddComponent(new BoxCollider2D { size = new Vector2(0.5f, 0.5f) });
        return go.AddComponent(rb);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    [InlineData(2f)]
    [InlineData(0.5f)]
    public void ADynamicBodyFallsUnderScaledGravityAndMovesItsTransform(float gravityScale)
    {
        var host = New();
        var rb = Body(new(0, 3), new Rigidbody2D { gravityScale = gravityScale });
        // Sixty frames amount to one second, so at scale 1 the body drops 9.81 * 1830 / 3600,
        // about 4.99, and ends near y -1.99. At scale 0 it must not move.
        host.Step(60);
        // Each step adds g·h to the speed, then moves by the new speed: 1 + 2 + … + 60 steps of g·h².
        var fallen = G * gravityScale * Frame * Frame * 60 * 61 / 2f;
        // The tolerance grows with the distance fallen, since rounding adds up over a longer drop;
        // at scale 0 only the fixed 0.01 remains.
        Near(3f - fallen, rb.transform.position.Y, 0.01f + fallen * 0.01f);
        Near(-G * gravityScale, rb.velocity.Y, 0.05f);
        Near(0f, rb.transform.position.X);
        // The query has to find the collider at the body's new place, which shows that shape and
        // transform moved together.
        Assert.Same(rb.GetComponent<Collider2D>(), Physics2D.OverlapPoint(new Vector2(0f, 3f - fallen)));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(3f)]
    public void DragSlowsABodyDown(float drag)
    {
        var host = New();
        var rb = Body(Vector2.Zero, new Rigidbody2D { gravityScale = 0f, drag = drag, velocity = new Vector2(4f, 0f) });
        // One second passes, so the exponent is simply the drag: a drag of 1 leaves 4 / e, about
        // 1.47, and a drag of 0 leaves the full 4.
        host.Step(60);
        // Linear damping: the speed decays as e^(-drag·t), up to the integrator's rounding.
        Near(4f * MathF.Exp(-drag), rb.velocity.X, 0.03f);
    }

    /// <summary>
    /// With mass 2, an impulse of 6 adds 3 at once, whereas a force of 6 adds 6 * Frame / 2 and
    /// only when the frame runs.
    /// </summary>
    [Theory]
    [InlineData(ForceMode2D.Impulse, 3f, 3f)]
    [InlineData(ForceMode2D.Force, 0f, 6f * Frame / 2f)]
    public void AnImpulseChangesVelocityAtOnceAForceOverTheNextFrame(ForceMode2D mode, float before, float after)
    {
        var host = New();
        var rb = Body(Vector2.Zero, new Rigidbody2D { gravityScale = 0f, mass = 2f });
        rb.AddForce(new Vector2(6f, 0f), mode);
        Near(before, rb.velocity.X, 1e-4f);
        host.Step();
        Near(after, rb.velocity.X, 1e-4f);
        // The second frame must add nothing: a force lasts for one step and is then cleared.
        host.Step();
        Near(after, rb.velocity.X, 1e-4f);
    }

    [Theory]
    [InlineData(RigidbodyConstraints2D.None, true, true, true)]
    [InlineData(RigidbodyConstraints2D.FreezePositionX, false, true, true)]
    [InlineData(RigidbodyConstraints2D.FreezePositionY, true, false, true)]
    [InlineData(RigidbodyConstraints2D.FreezeRotation, true, true, false)]
    [InlineData(RigidbodyConstraints2D.FreezeAll, false, false, false)]
    public void ConstraintsHoldTheirAxes(RigidbodyConstraints2D constraints, bool movesX, bool movesY, bool turns)
    {
        var host = New();
        // Gravity stays on here, so the rows that freeze Y show that the constraint holds against
        // gravity as well as against the impulse.
        var rb = Body(new(1, 1), new Rigidbody2D { constraints = constraints });
        rb.AddForce(new Vector2(2f, 3f), ForceMode2D.Impulse);
        rb.AddTorque(0.05f, ForceMode2D.Impulse);
        host.Step(20);
        var p = rb.transform.position;
        Assert.Equal(movesX, MathF.Abs(p.X - 1f) > 0.05f);
        Assert.Equal(movesY, MathF.Abs(p.Y - 1f) > 0.05f);
        Assert.Equal(turns, MathF.Abs(rb.transform.eulerAngles.Z) > 1f);
        // Exact equality is intended: a frozen axis has to discard the impulse from the velocity,
        // not just hold the position still.
        if (!movesX) Assert.Equal(0f, rb.velocity.X);
    }

    [Fact]
    public void ABodyThatSpinsTurnsItsTransform()
    {
        var host = New();
        // Angular velocity is in degrees per second, so 90 held for sixty frames gives a quarter
        // turn. Angular drag is set to 0 because it would otherwise slow the spin.
        var rb = Body(Vector2.Zero, new Rigidbody2D { gravityScale = 0f, angularDrag = 0f, angularVelocity = 90f });
        host.Step(60);
        Near(90f, rb.transform.eulerAngles.Z, 0.5f);
        Near(90f, rb.angularVelocity, 0.01f);
    }

    [Fact]
    public void MovePositionGetsAKinematicBodyThereInOneFrameAndLeavesItStill()
    {
        var host = New();
        var rb = Body(Vector2.Zero, new Rigidbody2D { bodyType = RigidbodyType2D.Kinematic });
        // The mark sits exactly at the destination, so its single "enter body" event proves that
        // the overlap is found in the same frame as the move.
        var mark = Place("mark", new(2.5f, 0f), new BoxCollider2D { size = new(0.3f, 0.3f), isTrigger = true });
        var log = EventLog.On(mark);
        rb.MovePosition(new Vector2(2.5f, 0f));
        rb.MoveRotation(30f);
        host.Step();
        Near(new Vector2(2.5f, 0f), new Vector2(rb.transform.position.X, rb.transform.position.Y));
        Near(30f, rb.transform.eulerAngles.Z);
        // To cover 2.5 units in one frame takes a high speed, which must not remain afterwards;
        // the extra step below would expose it as drift.
        Assert.Equal(Vector2.Zero, rb.velocity);
        Assert.Equal(new[] { "enter body" }, log.events);
        host.Step();
        Near(2.5f, rb.transform.position.X);
    }

    [Fact]
    public void MovingTheTransformTeleportsTheBody()
    {
        var host = New();
        var rb = Body(Vector2.Zero, new Rigidbody2D { gravityScale = 0f, velocity = new Vector2(1f, 0f) });
        host.Step();
        // The body already belongs to the simulation after one step, so this assignment has to
        // override the simulated position. Its velocity is kept, hence the further movement of one
        // Frame along x in the next step.
        rb.transform.position = new Vector3(-4f, 2f, 0f);
        host.Step();
        Near(new Vector2(-4f + Frame, 2f), new Vector2(rb.transform.position.X, rb.transform.position.Y));
        Near(1f, rb.velocity.X);
    }

    [Fact]
    public void ABodyLandingOnTheGroundCollidesOnceOnBothSidesAndPartsWhenLifted()
    {
        var host = New();
        var ground = Box("ground", new(0, -1), new(6, 1));
        var rb = Body(new(0, 1), new Rigidbody2D());
        rb.name = "crate";
        var (groundLog, crateLog) = (EventLog.On(ground), EventLog.On(rb));
        host.Step(90);

        // The crate's half height is 0.25, so its centre rests at -0.5 + 0.25.
        Near(-0.25f, rb.transform.position.Y, 0.03f);   // resting on the ground's top at y = -0.5
        // Ninety frames include a long rest on the ground, yet each side may log just one hit.
        Assert.Equal(new[] { "hit crate" }, groundLog.events);
        Assert.Equal(new[] { "hit ground" }, crateLog.events);
        var landing = crateLog.collisions.Single();
        // In the crate's collision, otherRigidbody is the crate's own body and rigidbody is that
        // of the thing it struck, null because the ground has none. The contact normal points from
        // the ground towards the crate.
        Assert.Same(rb, landing.otherRigidbody);
        Assert.Null(landing.rigidbody);
        Assert.True(landing.contactCount > 0);
        Near(new Vector2(0f, 1f), landing.GetContact(0).normal);
        // Relative velocity is the other side's motion as seen by the receiver, so its sign flips
        // between the logs. A drop of 1.25 units gives a speed of about 4.9, well beyond the limit
        // of 3.
        Assert.True(landing.relativeVelocity.Y > 3f, $"the ground rushes up at the crate: {landing.relativeVelocity}");
        Assert.True(groundLog.collisions.Single().relativeVelocity.Y < -3f);

        // Teleporting away must end the contact for both sides, exactly as a physical separation
        // would.
        rb.transform.position = new Vector3(0f, 3f, 0f);
        host.Step(2);
        Assert.Equal(new[] { "hit crate", "part crate" }, groundLog.events);
        Assert.Equal(new[] { "hit ground", "part ground" }, crateLog.events);
    }

    [Fact]
    public void ZoomingTheGroundUnderARestingBodyKeepsThemTouching()
    {
        var host = New();
        var ground = Box("ground", new(0, -1), new(6, 1));
        var rb = Body(new(0, 0), new Rigidbody2D());
        rb.name = "crate";
        var crateLog = EventLog.On(rb);
        host.Step(30);
        for (var i = 1; i <= 20; i++)
        {
            // Each change of scale alters the ground's shape while the crate rests on it.
            // Rebuilding that shape must not look like a parting and a new hit, so the log has to
            // stay at one entry.
            ground.transform.localScale = new Vector3(1f + i * 0.01f, 1f, 1f);
            host.Step();
        }
        Assert.Equal(new[] { "hit ground" }, crateLog.events);
    }

    [Fact]
    public void CollidersOnChildrenRideOnTheParentsBody()
    {
        var host = New();
        var rb = Body(new(0, 2), new Rigidbody2D(), withBox: false);
        // The wheel has no body of its own, and its position is local to the parent, which puts it
        // at (1, 2) in the world.
        var wheel = Place("wheel", new(1f, 0f), new CircleCollider2D { radius = 0.25f }, rb.transform);
        host.Step();
        Assert.Same(rb, wheel.attachedRigidbody);
        host.Step(29);
        var y = rb.transform.position.Y;
        Assert.True(y < 1.5f);
        // After thirty frames the body has dropped about 1.27 units. The wheel must be found at
        // the new height and no longer at its starting point.
        Assert.Same(wheel, Physics2D.OverlapPoint(new Vector2(1f, y)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(1f, 2f)));

        // Disabling the body detaches the wheel and stops the fall, but the collider itself must
        // remain where it was and still answer queries.
        rb.enabled = false;
        host.Step(10);
        Assert.Null(wheel.attachedRigidbody);
        Near(y, rb.transform.position.Y);
        Assert.Same(wheel, Physics2D.OverlapPoint(new Vector2(1f, y)));
    }

    [Fact]
    public void ACopiedBodyFallsOnItsOwnFromWhereItWasPut()
    {
        var host = New();
        var template = Body(Vector2.Zero, new Rigidbody2D { gravityScale = 0f, velocity = new Vector2(0f, -1f) });
        host.Step();
        // The template has already moved for one frame when it is copied, so it ends at 31 frames
        // of travel against the copy's 30. The copy takes over velocity and gravity scale but
        // starts from the position passed in.
        var copy = GameObject.Instantiate(template.gameObject, new Vector3(5f, 0f, 0f), Quaternion.Identity).GetComponent<Rigidbody2D>()!;
        host.Step(30);
        Near(new Vector2(0f, -31f * Frame), new Vector2(template.transform.position.X, template.transform.position.Y));
        Near(new Vector2(5f, -30f * Frame), new Vector2(copy.transform.position.X, copy.transform.position.Y));
        Assert.Same(copy.GetComponent<Collider2D>(), Physics2D.OverlapPoint(new Vector2(5f, -30f * Frame)));

        // A copy waiting under an inactive parent must not steer the body it was copied from.
        var shelf = new GameObject("shelf");
        shelf.SetActive(false);
        var waiting = GameObject.Instantiate(template.gameObject, shelf.transform).GetComponent<Rigidbody2D>()!;
        // A velocity given to a copy that is not yet active has to be remembered and take effect
        // on activation, without reaching the template in the meantime.
        waiting.velocity = new Vector2(3f, 0f);
        Near(new Vector2(0f, -1f), template.velocity);
        shelf.SetActive(true);
        Near(new Vector2(3f, 0f), waiting.velocity);
    }

    [Fact]
    public void NonFiniteInputsAreRefusedAndLeaveTheBodyWhereItWas()
    {
        var host = New();
        var rb = Body(new(1, 1), new Rigidbody2D { gravityScale = 0f });
        var refused = new Action[]
        {
            () => rb.velocity = new Vector2(float.NaN, 0f),
            () => rb.angularVelocity = float.PositiveInfinity,
            () => rb.AddForce(new Vector2(0f, float.NaN), ForceMode2D.Impulse),
            () => rb.AddTorque(float.NaN),
            () => rb.MovePosition(new Vector2(float.NegativeInfinity, 0f)),
            () => rb.mass = float.NaN,
            () => rb.gravityScale = float.NaN,
        };
        foreach (var input in refused) Assert.Throws<ArgumentOutOfRangeException>(input);
        // With no gravity and no velocity, the body can stay at (1, 1) only if each refused value
        // was rejected before it was stored.
        host.Step(5);
        Near(new Vector2(1f, 1f), new Vector2(rb.transform.position.X, rb.transform.position.Y));
        Assert.Same(rb.GetComponent<Collider2D>(), Physics2D.OverlapPoint(new Vector2(1f, 1f)));
    }

    [Fact]
    public void MassIsWhatItIsSetToWhateverTheShapes()
    {
        var host = New();
        var big = Body(Vector2.Zero, new Rigidbody2D { gravityScale = 0f, mass = 5f });
        // Enlarging the box from 0.5 to 4 units a side multiplies its area by 64. The step lets
        // the new shape take effect, and the impulse of 10 must still give 10 / 5 = 2.
        big.gameObject.GetComponent<BoxCollider2D>()!.size = new Vector2(4f, 4f);
        host.Step();
        big.AddForce(new Vector2(10f, 0f), ForceMode2D.Impulse);
        Near(2f, big.velocity.X, 1e-4f);
    }
}
