namespace CarWash.Engine;

/// <summary>Measures and tidies closed polygons (rings without a repeated closing point).</summary>
public static class PolygonMath
{
    /// <summary>Shoelace area: positive when counter-clockwise in y-up space (clockwise in y-down file space).</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> ring)
    {
        var sum = 0f;
        for (int i = 0, j = ring.Length - 1; i < ring.Length; j = i++)
            sum += ring[j].X * ring[i].Y - ring[i].X * ring[j].Y;
        return sum / 2;
    }

    public static Rect Bounds(IEnumerable<Vector2> points)
    {
        float xMin = float.PositiveInfinity, yMin = float.PositiveInfinity, xMax = float.NegativeInfinity, yMax = float.NegativeInfinity;
        foreach (var p in points)
        {
            xMin = MathF.Min(xMin, p.X);
            yMin = MathF.Min(yMin, p.Y);
            xMax = MathF.Max(xMax, p.X);
            yMax = MathF.Max(yMax, p.Y);
        }
        return float.IsFinite(xMin) ? Rect.MinMax(xMin, yMin, xMax, yMax) : default;
    }

    /// <summary>
    /// Ramer–Douglas–Peucker on a closed ring: keeps the fewest points such that no dropped point lies
    /// further than <paramref name="tolerance"/> from the kept outline.
    /// </summary>
    public static Vector2[] Simplify(ReadOnlySpan<Vector2> ring, float tolerance)
    {
        if (ring.Length <= 3 || tolerance <= 0f) return ring.ToArray();
        // Split the ring at two far-apart points so each half is an open chain with distinct ends.
        var far = 0;
        for (var i = 1; i < ring.Length; i++)
            if (Vector2.DistanceSquared(ring[i], ring[0]) > Vector2.DistanceSquared(ring[far], ring[0])) far = i;
        var closed = new Vector2[ring.Length + 1];
        ring.CopyTo(closed);
        closed[^1] = ring[0];
        var keep = new bool[closed.Length];
        keep[0] = keep[far] = keep[^1] = true;
        KeepFarPoints(closed, 0, far, tolerance, keep);
        KeepFarPoints(closed, far, closed.Length - 1, tolerance, keep);
        var result = new List<Vector2>();
        for (var i = 0; i < ring.Length; i++)
            if (keep[i]) result.Add(ring[i]);
        return result.ToArray();
    }

    static void KeepFarPoints(Vector2[] chain, int first, int last, float tolerance, bool[] keep)
    {
        var pending = new Stack<(int a, int b)>();
        pending.Push((first, last));
        while (pending.Count > 0)
        {
            var (a, b) = pending.Pop();
            var worst = -1;
            var worstDistance = tolerance;
            for (var i = a + 1; i < b; i++)
            {
                var d = DistanceToSegment(chain[i], chain[a], chain[b]);
                if (d > worstDistance) { worst = i; worstDistance = d; }
            }
            if (worst < 0) continue;
            keep[worst] = true;
            pending.Push((a, worst));
            pending.Push((worst, b));
        }
    }

    /// <summary>
    /// Drops repeated points (including a closing copy of the first) and points lying within
    /// <paramref name="epsilon"/> of the line through their neighbours, which physics shapes reject.
    /// </summary>
    public static Vector2[] RemoveDegenerate(ReadOnlySpan<Vector2> ring, float epsilon)
    {
        var points = new List<Vector2>(ring.Length);
        foreach (var p in ring)
            if (points.Count == 0 || Vector2.Distance(points[^1], p) > epsilon) points.Add(p);
        while (points.Count > 1 && Vector2.Distance(points[^1], points[0]) <= epsilon) points.RemoveAt(points.Count - 1);

        // Removing one point can make its neighbour collinear, so sweep until nothing changes.
        var changed = true;
        while (changed && points.Count >= 3)
        {
            changed = false;
            for (var i = 0; i < points.Count && points.Count >= 3; i++)
            {
                var prev = points[(i + points.Count - 1) % points.Count];
                var next = points[(i + 1) % points.Count];
                if (DistanceToLine(points[i], prev, next) > epsilon) continue;
                points.RemoveAt(i--);
                changed = true;
            }
        }
        return points.Count >= 3 ? points.ToArray() : Array.Empty<Vector2>();
    }

    /// <summary>The ring in counter-clockwise order (y-up), reversed if needed.</summary>
    public static Vector2[] CounterClockwise(Vector2[] ring)
    {
        if (SignedArea(ring) >= 0) return ring;
        var reversed = (Vector2[])ring.Clone();
        Array.Reverse(reversed);
        return reversed;
    }

    public static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        if (lengthSquared == 0f) return Vector2.Distance(p, a);
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / lengthSquared, 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    /// <summary>Distance to the infinite line through a and b; a spike folding back onto the line counts as on it.</summary>
    static float DistanceToLine(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var length = ab.Length();
        if (length == 0f) return Vector2.Distance(p, a);
        var cross = ab.X * (p.Y - a.Y) - ab.Y * (p.X - a.X);
        return MathF.Abs(cross) / length;
    }
}
