/*
 * Answers point, circle and ray queries in two stages: the physics world reports candidate
 * fixtures to a cached callback, which filters them by layer and, for points and circles, by exact
 * shape. Query inputs travel to the callbacks through the probe and ray fields, and results gather
 * in two reused lists, so one query must finish before the next starts. Public methods pick the
 * first result or copy the list out. A ray starts with a point query at its origin, which also
 * syncs the transforms the cast depends on.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace CarWash.Engine;

/// <summary>
/// Ray, point and circle queries over one world. Each query first brings moved colliders up to date, so
/// it sees what is drawn now: between frames, right after a script moved something, and while time is
/// paused. Triggers are found like any other collider. Layer masks test <see cref="GameObject.layer"/> bits.
/// </summary>
internal sealed class PhysicsQueries
{
    /// <summary>
    /// Half the side of the search box around a point, in world units; it only gathers candidates,
    /// and the exact containment test decides.
    /// </summary>
    const float PointProbe = 1e-4f;

    static readonly Comparison<RaycastHit2D> nearestFirst = (a, b) =>
    {
        var c = a.distance.CompareTo(b.distance);
        // The arguments are swapped so that, at equal distance, the collider drawn on top sorts
        // first.
        return c != 0 ? c : DrawOrder.Compare(b.collider!, a.collider!);
    };

    readonly PhysicsWorld physics;
    readonly List<Collider2D> found = new();
    readonly List<RaycastHit2D> hits = new();
    readonly QueryReportFixtureDelegate atPoint, inCircle;
    readonly RayCastReportFixtureDelegate alongRay;
    Vector2 probePoint, probeCentre, rayOrigin, rayDirection;
    float probeRadius, rayLength, rayDistance;
    int probeMask;

    public PhysicsQueries(PhysicsWorld physics)
    {
        this.physics = physics;
        atPoint = OnFixtureAtPoint;
        inCircle = OnFixtureInCircle;
        alongRay = OnFixtureAlongRay;
    }

    public Collider2D? OverlapPoint(Vector2 point, int layerMask) =>
        CollectAt(point, layerMask) ? DrawOrder.Topmost(found) : null;

    /// <summary>Every collider containing the point, topmost first.</summary>
    public Collider2D[] OverlapPointAll(Vector2 point, int layerMask)
    {
        CollectAt(point, layerMask);
        found.Sort(DrawOrder.TopmostFirst);
        return found.ToArray();
    }

    public Collider2D? OverlapCircle(Vector2 centre, float radius, int layerMask) =>
        CollectInCircle(centre, radius, layerMask) ? DrawOrder.Topmost(found) : null;

    /// <summary>Every collider touching the circle, topmost first.</summary>
    public Collider2D[] OverlapCircleAll(Vector2 centre, float radius, int layerMask)
    {
        CollectInCircle(centre, radius, layerMask);
        found.Sort(DrawOrder.TopmostFirst);
        return found.ToArray();
    }

    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance, int layerMask)
    {
        Cast(origin, direction, distance, layerMask);
        return hits.Count > 0 ? hits[0] : default;
    }

    /// <summary>Every collider on the ray, nearest first (ties: topmost first).</summary>
    public RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance, int layerMask)
    {
        Cast(origin, direction, distance, layerMask);
        return hits.ToArray();
    }

    static bool IsFinite(Vector2 v) => float.IsFinite(v.X) && float.IsFinite(v.Y);

    /// <summary>
    /// Layer 3, for example, tests bit 8 of the mask.
    /// </summary>
    bool InMask(Collider2D c) => (probeMask & (1 << c.gameObject.layer)) != 0;

    bool CollectAt(Vector2 point, int layerMask)
    {
        // Cleared before the input check, because some callers ignore the return value and read
        // the list; a rejected point must leave it empty.
        found.Clear();
        if (!IsFinite(point)) return false;
        physics.SyncTransforms();
        probePoint = point;
        probeMask = layerMask;
        var box = new AABB(new AetherVector2(point.X - PointProbe, point.Y - PointProbe), new AetherVector2(point.X + PointProbe, point.Y + PointProbe));
        physics.world.QueryAABB(atPoint, ref box);
        return found.Count > 0;
    }

    bool OnFixtureAtPoint(Fixture fixture)
    {
        // A collider can own several fixtures, such as the convex pieces of a polygon, so it is
        // added only once.
        if (fixture.Tag is Collider2D c && InMask(c) && !found.Contains(c) && ShapeGeometry.FixtureContains(fixture, probePoint)) found.Add(c);
        // Returning true keeps the search going; false would stop it at this fixture.
        return true;
    }

    bool CollectInCircle(Vector2 centre, float radius, int layerMask)
    {
        // Written as a negation so that NaN, like zero or a negative radius, becomes a point
        // query. An infinite radius passes here and is rejected below.
        if (!(radius > 0f)) return CollectAt(centre, layerMask);
        found.Clear();
        if (!IsFinite(centre) || !float.IsFinite(radius)) return false;
        physics.SyncTransforms();
        probeCentre = centre;
        probeRadius = radius;
        probeMask = layerMask;
        var box = new AABB(new AetherVector2(centre.X - radius, centre.Y - radius), new AetherVector2(centre.X + radius, centre.Y + radius));
        physics.world.QueryAABB(inCircle, ref box);
        return found.Count > 0;
    }

    bool OnFixtureInCircle(Fixture fixture)
    {
        if (fixture.Tag is Collider2D c && InMask(c) && !found.Contains(c) && ShapeGeometry.FixtureCircle(fixture, probeCentre, probeRadius)) found.Add(c);
        return true;
    }

    /// <summary>A zero direction or distance asks what contains the origin; otherwise colliders containing the origin come first.</summary>
    void Cast(Vector2 origin, Vector2 direction, float distance, int layerMask)
    {
        hits.Clear();
        // Infinity is a valid distance, meaning an endless ray, so only NaN is refused.
        if (!IsFinite(origin) || !IsFinite(direction) || float.IsNaN(distance)) return;
        // The squared length is compared, so directions shorter than about 1e-6 count as zero and
        // are never normalized.
        var pointQuery = direction.LengthSquared() < 1e-12f || distance <= 0f;
        var along = pointQuery ? Vector2.Zero : Vector2.Normalize(direction);
        // Must come before the reach is measured and the ray is cast, since this call brings moved
        // colliders up to date.
        CollectAt(origin, layerMask);
        found.Sort(DrawOrder.TopmostFirst);
        foreach (var c in found) hits.Add(new RaycastHit2D(c, origin, -along, 0f, 0f));
        if (pointQuery) return;

        // An endless ray only needs to reach past everything in the world.
        rayLength = MathF.Min(distance, physics.ReachFrom(origin));
        // The reach is 0 when the world holds no enabled fixtures, leaving nothing to cast
        // against.
        if (!(rayLength > 0f)) return;
        rayOrigin = origin;
        rayDirection = along;
        // Keeps the distance asked for, which may exceed the shortened ray length, as the base for
        // the reported fraction.
        rayDistance = distance;
        probeMask = layerMask;
        physics.world.RayCast(alongRay, origin.ToAether(), (origin + along * rayLength).ToAether());
        // Fixtures are not reported in order of distance, so Raycast can take the first hit only
        // after this sort.
        hits.Sort(nearestFirst);
    }

    float OnFixtureAlongRay(Fixture fixture, AetherVector2 point, AetherVector2 normal, float fraction)
    {
        // Returning -1 tells the library to ignore this fixture and carry on with the ray
        // unchanged.
        if (fixture.Tag is not Collider2D c || !InMask(c)) return -1f;
        // The library's fraction is relative to the shortened ray. With 20 asked for and a ray
        // length of 8, a fraction of 0.5 gives distance 4 and a reported fraction of 4 / 20 = 0.2.
        var distance = fraction * rayLength;
        var hit = new RaycastHit2D(c, rayOrigin + rayDirection * distance, normal.ToNumerics(), distance,
            float.IsPositiveInfinity(rayDistance) ? 0f : distance / rayDistance);
        for (var i = 0; i < hits.Count; i++)
        {
            if (hits[i].collider != c) continue;
            // Keeps one hit per collider, the nearest of its fixtures. A collider containing the
            // origin is already listed at distance 0, so that entry stays.
            if (distance < hits[i].distance) hits[i] = hit;
            return 1f;
        }
        hits.Add(hit);
        // Returning 1 leaves the ray at full length so that farther colliders are still reported;
        // returning the fraction would clip it here.
        return 1f;
    }
}
