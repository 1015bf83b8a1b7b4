using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace CarWash.Engine;

/// <summary>
/// The runtime's 2D physics: one physics world in world units. Once a frame, after animation and particles,
/// it takes moved objects' poses, simulates the frame (nothing while time is paused), writes moving
/// bodies back to their transforms and delivers trigger and collision contacts.
/// </summary>
public sealed class PhysicsWorld
{
    /// <summary>Longest simulated step; a longer frame is split so fast bodies stay stable.</summary>
    const float MaxStep = 1f / 60f;

    readonly Runtime runtime;
    internal readonly World world;
    internal readonly PhysicsQueries queries;
    readonly List<ColliderBinding> colliders = new();
    readonly List<Rigidbody2D> rigidbodies = new();
    readonly WorldMatrices matrices = new();
    readonly List<Shape> shapeScratch = new();
    readonly TriggerContacts triggers;
    readonly CollisionContacts collisions = new();
    readonly ContactDelivery delivery;
    int enableCount;
    bool extentKnown;
    Rect extent;

    internal PhysicsWorld(Runtime runtime)
    {
        this.runtime = runtime;
        world = new World(new AetherVector2(0f, -9.81f));
        world.ContactManager.BeginContact = collisions.OnBegin;
        world.ContactManager.EndContact = collisions.OnEnd;
        // Triggers have their own overlap pass; the solver only handles solid pairs.
        world.ContactManager.ContactFilter = BothSolid;
        triggers = new TriggerContacts(world);
        delivery = new ContactDelivery(runtime);
        queries = new PhysicsQueries(this);
    }

    /// <summary>World units per second squared; each body scales it by its gravity scale.</summary>
    public Vector2 gravity
    {
        get => world.Gravity.ToNumerics();
        set => world.Gravity = value.ToAether();
    }

    /// <summary>The topmost collider under a world point: what the finger presses.</summary>
    public Collider2D? TopmostColliderAt(Vector2 world) => queries.OverlapPoint(world, Physics2D.AllLayers);

    static bool BothSolid(Fixture a, Fixture b) => !a.IsSensor && !b.IsSensor;

    internal void Step()
    {
        var dt = runtime.time.deltaTime;
        if (dt > 0f)
        {
            // Without a rigidbody nothing moves by physics and no pair can touch; static colliders sync on demand.
            if (rigidbodies.Count > 0)
            {
                SyncTransforms();
                Simulate(dt);
            }
            triggers.Update(rigidbodies);
        }
        collisions.Dispatch(delivery);
        triggers.Dispatch(delivery);
    }

    void Simulate(float dt)
    {
        var steps = Math.Max(1, (int)MathF.Ceiling(dt / MaxStep - 1e-3f));
        var h = dt / steps;
        var g = gravity;
        foreach (var rb in rigidbodies) rb.BeginStep(dt);
        for (var i = 0; i < steps; i++)
        {
            foreach (var rb in rigidbodies) rb.ApplyForces(g);
            world.Step(h);
        }
        foreach (var rb in rigidbodies) rb.EndStep();
        extentKnown = false;
    }

    /// <summary>Brings every body and collider to its object's current pose (cheap when nothing moved).</summary>
    internal void SyncTransforms()
    {
        var moved = false;
        foreach (var rb in rigidbodies) moved |= rb.SyncFromTransform(matrices);
        foreach (var c in colliders) moved |= c.Sync(matrices, shapeScratch);
        foreach (var rb in rigidbodies) rb.ApplyMassIfChanged();
        matrices.Clear();
        if (!moved) return;
        extentKnown = false;
        // The broad phase lists every moved proxy until pairs are next looked for, and each removal scans
        // that list; a scene with no rigidbody never steps, so look for pairs here to keep it short.
        var contacts = world.ContactManager;
        contacts.BroadPhase.UpdatePairs(contacts.OnBroadphaseCollision);
    }

    internal void OnColliderEnabled(ICollider2DOwner owner)
    {
        switch (owner)
        {
            case Collider2D c:
                c.binding = new ColliderBinding(world, c, ++enableCount);
                colliders.Add(c.binding);
                break;
            case Rigidbody2D rb:
                rb.CreateBody(world);
                rigidbodies.Add(rb);
                break;
        }
    }

    internal void OnColliderDisabled(ICollider2DOwner owner)
    {
        switch (owner)
        {
            case Collider2D { binding: { } binding } c:
                triggers.Forget(c);
                binding.Dispose();
                colliders.Remove(binding);
                c.binding = null;
                break;
            case Rigidbody2D { body: not null } rb:
                foreach (var c in colliders)
                    if (c.host == rb) c.OnHostRemoved();
                rb.RemoveBody(world);
                rigidbodies.Remove(rb);
                break;
        }
        extentKnown = false;
    }

    /// <summary>How far a ray from <paramref name="origin"/> must go to pass everything in the world.</summary>
    internal float ReachFrom(Vector2 origin)
    {
        if (!extentKnown)
        {
            extent = MeasureExtent();
            extentKnown = true;
        }
        if (extent.width < 0f) return 0f;
        var far = Vector2.Max(Vector2.Abs(extent.min - origin), Vector2.Abs(extent.max - origin));
        return far.Length() + 1f;
    }

    /// <summary>The box around every fixture in the world; negative width when there is none.</summary>
    Rect MeasureExtent()
    {
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        foreach (var c in colliders)
            foreach (var fixture in c.fixtures)
            {
                if (!fixture.Body.Enabled) continue;
                var box = ShapeGeometry.Box(fixture);
                min = Vector2.Min(min, box.LowerBound.ToNumerics());
                max = Vector2.Max(max, box.UpperBound.ToNumerics());
            }
        return float.IsFinite(min.X) ? Rect.MinMax(min.X, min.Y, max.X, max.Y) : new Rect(0f, 0f, -1f, -1f);
    }
}
