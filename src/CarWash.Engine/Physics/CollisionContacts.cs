using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace CarWash.Engine;

/// <summary>
/// Turns the solver's contacts (one per touching pair of convex pieces) into one enter and one exit per
/// pair of colliders. Changes are settled when delivered, so a shape rebuilt mid-contact (a car being
/// zoomed while a body rests on it) does not flicker exit-enter.
/// </summary>
internal sealed class CollisionContacts
{
    sealed class Pair
    {
        public required Collider2D a, b;
        public int touching;
        public bool reported, queued;
        public Collision2D? enterForA, enterForB;
    }

    readonly Dictionary<long, Pair> pairs = new();
    readonly List<long> changed = new();

    /// <summary>Called by the solver when two pieces start touching; keeps the contact.</summary>
    public bool OnBegin(Contact contact)
    {
        if (!TryGetColliders(contact, out var a, out var b, out var key)) return true;
        if (!pairs.TryGetValue(key, out var pair)) pairs[key] = pair = new Pair { a = a, b = b };
        pair.touching++;
        if (pair is { touching: 1, reported: false, enterForA: null }) Describe(pair, contact);
        Queue(key, pair);
        return true;
    }

    /// <summary>Called by the solver when two pieces stop touching, or when a touching piece is removed.</summary>
    public void OnEnd(Contact contact)
    {
        if (!TryGetColliders(contact, out _, out _, out var key) || !pairs.TryGetValue(key, out var pair)) return;
        pair.touching = Math.Max(0, pair.touching - 1);
        Queue(key, pair);
    }

    static bool TryGetColliders(Contact contact, out Collider2D a, out Collider2D b, out long key)
    {
        a = (contact.FixtureA.Tag as Collider2D)!;
        b = (contact.FixtureB.Tag as Collider2D)!;
        key = 0;
        if (a?.binding is not { } ba || b?.binding is not { } bb) return false;
        key = ContactPairs.Key(ba, bb);
        return true;
    }

    void Queue(long key, Pair pair)
    {
        if (pair.queued) return;
        pair.queued = true;
        changed.Add(key);
    }

    /// <summary>What each side is told at first touch: points, normals towards it and the other's relative velocity.</summary>
    static void Describe(Pair pair, Contact contact)
    {
        contact.GetWorldManifold(out var normal, out var worldPoints);
        var count = Math.Clamp(contact.Manifold.PointCount, 0, 2);
        var forA = new ContactPoint2D[count];
        var forB = new ContactPoint2D[count];
        var n = normal.ToNumerics();
        var bodyA = contact.FixtureA.Body;
        var bodyB = contact.FixtureB.Body;
        var relative = Vector2.Zero;
        for (var i = 0; i < count; i++)
        {
            var p = worldPoints[i];
            forA[i] = new ContactPoint2D(p.ToNumerics(), -n);
            forB[i] = new ContactPoint2D(p.ToNumerics(), n);
            relative += (bodyB.GetLinearVelocityFromWorldPoint(p) - bodyA.GetLinearVelocityFromWorldPoint(p)).ToNumerics();
        }
        if (count == 0) relative = (bodyB.LinearVelocity - bodyA.LinearVelocity).ToNumerics();
        else relative /= count;
        pair.enterForA = new Collision2D(pair.b, pair.a, relative, forA);
        pair.enterForB = new Collision2D(pair.a, pair.b, -relative, forB);
    }

    public void Dispatch(ContactDelivery delivery)
    {
        for (var i = 0; i < changed.Count; i++)
        {
            var key = changed[i];
            if (!pairs.TryGetValue(key, out var pair)) continue;
            pair.queued = false;
            if (pair.touching > 0 && !pair.reported)
            {
                pair.reported = true;
                delivery.Collision(pair.a, pair.enterForA!, ContactPhase.Enter);
                delivery.Collision(pair.b, pair.enterForB!, ContactPhase.Enter);
            }
            else if (pair.touching == 0)
            {
                pairs.Remove(key);
                if (!pair.reported) continue;
                var none = Array.Empty<ContactPoint2D>();
                delivery.Collision(pair.a, new Collision2D(pair.b, pair.a, Vector2.Zero, none), ContactPhase.Exit);
                delivery.Collision(pair.b, new Collision2D(pair.a, pair.b, Vector2.Zero, none), ContactPhase.Exit);
            }
        }
        changed.Clear();
    }
}
