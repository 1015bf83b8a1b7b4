using nkast.Aether.Physics2D.Dynamics;

namespace CarWash.Engine;

/// <summary>
/// Tracks which trigger pairs overlap. After each simulated frame every collider on a moving (non-static)
/// rigidbody looks around itself in the broad phase; static colliders are only ever found, never searched
/// from, so hundreds of static dirt marks cost nothing until a tool comes near. See
/// <see cref="ITriggerEvents"/> for which pairs count.
/// </summary>
internal sealed class TriggerContacts
{
    record struct Pair(Collider2D a, Collider2D b, int frame);

    readonly World world;
    readonly Dictionary<long, Pair> pairs = new();
    readonly List<long> ended = new();
    readonly List<(Collider2D self, Collider2D other, ContactPhase phase)> pending = new();
    readonly QueryReportFixtureDelegate onCandidate;
    Fixture? searching;
    int frame;

    public TriggerContacts(World world)
    {
        this.world = world;
        onCandidate = OnCandidate;
    }

    public void Update(IReadOnlyList<Rigidbody2D> rigidbodies)
    {
        frame++;
        for (var i = 0; i < rigidbodies.Count; i++)
        {
            var body = rigidbodies[i].body;
            if (body is not { Enabled: true } || body.BodyType == BodyType.Static) continue;
            foreach (var fixture in body.FixtureList)
            {
                searching = fixture;
                var box = ShapeGeometry.Box(fixture);
                world.QueryAABB(onCandidate, ref box);
            }
        }
        searching = null;

        foreach (var (key, pair) in pairs)
            if (pair.frame != frame) ended.Add(key);
        EndCollected();
    }

    bool OnCandidate(Fixture found)
    {
        var from = searching!;
        if (found.Body == from.Body) return true;
        if (from.Tag is not Collider2D { binding: { } a } ca || found.Tag is not Collider2D { binding: { } b } cb) return true;
        if (!ca.isTrigger && !cb.isTrigger) return true;
        var key = ContactPairs.Key(a, b);
        var known = pairs.TryGetValue(key, out var pair);
        if (known && pair.frame == frame) return true;
        if (!ShapeGeometry.Overlap(from, found)) return true;
        pairs[key] = new Pair(ca, cb, frame);
        pending.Add((ca, cb, known ? ContactPhase.Stay : ContactPhase.Enter));
        return true;
    }

    /// <summary>A collider leaves the world: each overlap it was in ends now.</summary>
    public void Forget(Collider2D collider)
    {
        foreach (var (key, pair) in pairs)
            if (pair.a == collider || pair.b == collider) ended.Add(key);
        EndCollected();
    }

    void EndCollected()
    {
        foreach (var key in ended)
        {
            pairs.Remove(key, out var pair);
            pending.Add((pair.a, pair.b, ContactPhase.Exit));
        }
        ended.Clear();
    }

    /// <summary>Sends what happened to both sides; handlers may enable or disable colliders meanwhile.</summary>
    public void Dispatch(ContactDelivery delivery)
    {
        for (var i = 0; i < pending.Count; i++)
        {
            var (a, b, phase) = pending[i];
            delivery.Trigger(a, b, phase);
            delivery.Trigger(b, a, phase);
        }
        pending.Clear();
    }
}
