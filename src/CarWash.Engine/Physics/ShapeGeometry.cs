using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using BodyTransform = nkast.Aether.Physics2D.Common.Transform;

namespace CarWash.Engine;

/// <summary>
/// Geometry of fixtures where they are now, in world space: exact overlap of convex shapes (separating
/// axes, without the solver's contact skin) and boxes to search around. Nothing here allocates, since
/// trigger pairs are tested every frame.
/// </summary>
internal static class ShapeGeometry
{
    /// <summary>
    /// A point this close (world units) to a shape counts as inside, so a point on the seam between two
    /// convex pieces of one outline is not lost to rounding on both sides.
    /// </summary>
    const float PointTolerance = 1e-5f;

    public static bool FixtureContains(Fixture f, Vector2 point) => FixtureCircle(f, point, PointTolerance);

    /// <summary>The box around a fixture at its body's current pose (the cached proxy box lags behind teleports).</summary>
    public static AABB Box(Fixture f)
    {
        f.Body.GetTransform(out var xf);
        f.Shape.ComputeAABB(out var box, ref xf, 0);
        return box;
    }

    public static bool Overlap(Fixture a, Fixture b)
    {
        a.Body.GetTransform(out var xa);
        b.Body.GetTransform(out var xb);
        return (a.Shape, b.Shape) switch
        {
            (PolygonShape pa, PolygonShape pb) => Polygons(pa, xa, pb, xb),
            (PolygonShape pa, CircleShape cb) => PolygonCircle(pa, xa, AetherVectors.Apply(xb, cb.Position), cb.Radius),
            (CircleShape ca, PolygonShape pb) => PolygonCircle(pb, xb, AetherVectors.Apply(xa, ca.Position), ca.Radius),
            (CircleShape ca, CircleShape cb) => Circles(AetherVectors.Apply(xa, ca.Position), ca.Radius, AetherVectors.Apply(xb, cb.Position), cb.Radius),
            _ => false,
        };
    }

    /// <summary>Whether a fixture overlaps a world circle.</summary>
    public static bool FixtureCircle(Fixture f, Vector2 centre, float radius)
    {
        f.Body.GetTransform(out var xf);
        return f.Shape switch
        {
            PolygonShape p => PolygonCircle(p, xf, centre, radius),
            CircleShape c => Circles(AetherVectors.Apply(xf, c.Position), c.Radius, centre, radius),
            _ => false,
        };
    }

    static bool Circles(Vector2 a, float ra, Vector2 b, float rb) => Vector2.DistanceSquared(a, b) <= (ra + rb) * (ra + rb);

    static bool Polygons(PolygonShape a, in BodyTransform xa, PolygonShape b, in BodyTransform xb)
    {
        Span<Vector2> pa = stackalloc Vector2[a.Vertices.Count];
        Span<Vector2> pb = stackalloc Vector2[b.Vertices.Count];
        ToWorld(a, xa, pa);
        ToWorld(b, xb, pb);
        return !SeparatedByAnEdgeOf(pa, pb) && !SeparatedByAnEdgeOf(pb, pa);
    }

    /// <summary>True when one of <paramref name="polygon"/>'s edges has all of <paramref name="other"/> strictly outside.</summary>
    static bool SeparatedByAnEdgeOf(ReadOnlySpan<Vector2> polygon, ReadOnlySpan<Vector2> other)
    {
        for (var i = 0; i < polygon.Length; i++)
        {
            var edge = polygon[(i + 1) % polygon.Length] - polygon[i];
            var outward = new Vector2(edge.Y, -edge.X);
            var limit = Vector2.Dot(outward, polygon[i]);
            var separated = true;
            foreach (var q in other)
                if (Vector2.Dot(outward, q) <= limit) { separated = false; break; }
            if (separated) return true;
        }
        return false;
    }

    static bool PolygonCircle(PolygonShape polygon, in BodyTransform xf, Vector2 centre, float radius)
    {
        Span<Vector2> corners = stackalloc Vector2[polygon.Vertices.Count];
        ToWorld(polygon, xf, corners);
        var inside = true;
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < corners.Length; i++)
        {
            var a = corners[i];
            var edge = corners[(i + 1) % corners.Length] - a;
            if (edge.X * (centre.Y - a.Y) - edge.Y * (centre.X - a.X) < 0f) inside = false;
            var along = Math.Clamp(Vector2.Dot(centre - a, edge) / MathF.Max(edge.LengthSquared(), 1e-12f), 0f, 1f);
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(centre, a + edge * along));
        }
        return inside || nearest <= radius * radius;
    }

    static void ToWorld(PolygonShape polygon, in BodyTransform xf, Span<Vector2> into)
    {
        for (var i = 0; i < into.Length; i++) into[i] = AetherVectors.Apply(xf, polygon.Vertices[i]);
    }
}
