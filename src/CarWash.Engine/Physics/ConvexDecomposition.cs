using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vector2 = System.Numerics.Vector2;

namespace CarWash.Engine;

/// <summary>
/// Splits a closed outline (concave allowed, either winding) into convex pieces of at most the physics
/// library's corner limit, in the outline's own units. Outlines traced from art can be awkward (runs of
/// collinear points, near-duplicates, slight self-touching), so the split is checked by area and another
/// method is tried when one leaves gaps.
/// </summary>
internal static class ConvexDecomposition
{
    /// <summary>Relative to the outline's size: points closer than this are one point.</summary>
    const float RelativeWeld = 1e-6f;
    /// <summary>Pieces must cover the outline's area to within this fraction.</summary>
    const float AreaTolerance = 0.005f;

    static readonly TriangulationAlgorithm[] methods =
        { TriangulationAlgorithm.Bayazit, TriangulationAlgorithm.Earclip, TriangulationAlgorithm.Delauny };

    public static List<Vector2[]> Split(ReadOnlySpan<Vector2> outline)
    {
        var ring = Clean(outline);
        var pieces = new List<Vector2[]>();
        if (ring.Count < 3) return pieces;
        var area = MathF.Abs(ring.GetSignedArea());
        if (area <= 0f) return pieces;
        if (ring.Count <= Settings.MaxPolygonVertices && ring.IsConvex()) { pieces.Add(ToArray(ring)); return pieces; }

        List<Vertices>? best = null;
        var bestError = float.PositiveInfinity;
        foreach (var method in methods)
        {
            var parts = TryPartition(ring, method);
            if (parts == null) continue;
            var error = MathF.Abs(parts.Sum(p => MathF.Abs(p.GetSignedArea())) - area) / area;
            if (error < bestError) { best = parts; bestError = error; }
            if (error <= AreaTolerance) break;
        }
        foreach (var part in best ?? new List<Vertices>())
            if (part.Count >= 3 && part.Count <= Settings.MaxPolygonVertices) pieces.Add(ToArray(part));
        return pieces;
    }

    static List<Vertices>? TryPartition(Vertices ring, TriangulationAlgorithm method)
    {
        // The library's splitters can throw on outlines they cannot handle; the next method is tried instead.
        try { return Triangulate.ConvexPartition(new Vertices(ring), method); }
        catch (Exception) { return null; }
    }

    /// <summary>Drops repeated points, the closing duplicate and points on a straight run.</summary>
    static Vertices Clean(ReadOnlySpan<Vector2> outline)
    {
        var size = 0f;
        foreach (var p in outline) size = MathF.Max(size, MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Y)));
        var weld = MathF.Max(size, 1e-3f) * RelativeWeld;

        var points = new List<Vector2>(outline.Length);
        foreach (var p in outline)
        {
            if (!float.IsFinite(p.X) || !float.IsFinite(p.Y)) continue;
            if (points.Count > 0 && Vector2.Distance(points[^1], p) <= weld) continue;
            points.Add(p);
        }
        while (points.Count > 1 && Vector2.Distance(points[0], points[^1]) <= weld) points.RemoveAt(points.Count - 1);

        for (var changed = true; changed && points.Count >= 3;)
        {
            changed = false;
            for (var i = 0; i < points.Count && points.Count >= 3; i++)
            {
                var prev = points[(i + points.Count - 1) % points.Count];
                var next = points[(i + 1) % points.Count];
                var cross = (points[i].X - prev.X) * (next.Y - prev.Y) - (points[i].Y - prev.Y) * (next.X - prev.X);
                if (MathF.Abs(cross) > weld * Vector2.Distance(prev, next)) continue;
                points.RemoveAt(i);
                changed = true;
                i--;
            }
        }
        return new Vertices(points.Select(p => p.ToAether()));
    }

    static Vector2[] ToArray(Vertices v) => v.Select(p => p.ToNumerics()).ToArray();
}
