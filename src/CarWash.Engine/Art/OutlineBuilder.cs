namespace CarWash.Engine;

/// <summary>
/// Turns pen moves (lines, Béziers, elliptical arcs) into closed point rings, flattening curves so no
/// chord strays further than the tolerance from the true curve. Points are mapped through a transform
/// as they are emitted; curves are flattened before the transform with the tolerance shrunk by the
/// transform's largest stretch, so the error bound holds in output units.
/// </summary>
internal sealed class OutlineBuilder
{
    // A guard against absurd coordinates turning one curve into millions of points.
    const int MaxSegmentsPerCurve = 1024;

    readonly Matrix3x2 transform;
    readonly float tolerance;
    readonly List<Vector2[]> rings = new();
    readonly List<Vector2> current = new();

    public OutlineBuilder(Matrix3x2 transform, float tolerance)
    {
        if (tolerance <= 0f) throw new ArgumentOutOfRangeException(nameof(tolerance), "flattening tolerance must be positive");
        this.transform = transform;
        this.tolerance = tolerance / MathF.Max(MaxStretch(transform), 1e-6f);
    }

    /// <summary>The pen position in the untransformed coordinates of the shape.</summary>
    public Vector2 pen { get; private set; }

    public IReadOnlyList<Vector2[]> Finish()
    {
        EndRing();
        return rings;
    }

    public void MoveTo(Vector2 p)
    {
        EndRing();
        pen = p;
        current.Add(p);
    }

    public void LineTo(Vector2 p)
    {
        if (current.Count == 0) current.Add(pen);
        current.Add(p);
        pen = p;
    }

    /// <summary>Ends the ring; the segment back to its first point is implied.</summary>
    public void Close()
    {
        var start = current.Count > 0 ? current[0] : pen;
        EndRing();
        pen = start;
    }

    public void CubicTo(Vector2 c1, Vector2 c2, Vector2 end)
    {
        var p0 = pen;
        // The second derivative is bounded by 6 × the larger control-polygon bend, and the chord error
        // of a step h is at most h²/8 of that.
        var bend = MathF.Max((p0 - 2 * c1 + c2).Length(), (c1 - 2 * c2 + end).Length());
        var n = Segments(MathF.Sqrt(0.75f * bend / tolerance));
        for (var i = 1; i <= n; i++)
        {
            var t = (float)i / n;
            var u = 1 - t;
            LineTo(u * u * u * p0 + 3 * u * u * t * c1 + 3 * u * t * t * c2 + t * t * t * end);
        }
    }

    public void QuadTo(Vector2 c, Vector2 end)
    {
        var p0 = pen;
        var n = Segments(MathF.Sqrt((p0 - 2 * c + end).Length() / (4 * tolerance)));
        for (var i = 1; i <= n; i++)
        {
            var t = (float)i / n;
            var u = 1 - t;
            LineTo(u * u * p0 + 2 * u * t * c + t * t * end);
        }
    }

    /// <summary>An SVG elliptical arc from the pen to <paramref name="end"/> (endpoint parameterisation).</summary>
    public void ArcTo(Vector2 radii, float xAxisRotationDegrees, bool largeArc, bool sweep, Vector2 end)
    {
        var start = pen;
        if (start == end) return;
        var rx = MathF.Abs(radii.X);
        var ry = MathF.Abs(radii.Y);
        if (rx == 0f || ry == 0f)
        {
            LineTo(end);
            return;
        }
        var phi = xAxisRotationDegrees * Mathf.Deg2Rad;
        var (sin, cos) = MathF.SinCos(phi);
        // Centre parameterisation, following the SVG implementation notes: work in the ellipse's own axes.
        var half = (start - end) / 2;
        var x1 = cos * half.X + sin * half.Y;
        var y1 = -sin * half.X + cos * half.Y;
        var lambda = x1 * x1 / (rx * rx) + y1 * y1 / (ry * ry);
        if (lambda > 1f)
        {
            // Radii too small to reach: scale them up just enough.
            var grow = MathF.Sqrt(lambda);
            rx *= grow;
            ry *= grow;
        }
        var num = rx * rx * ry * ry - rx * rx * y1 * y1 - ry * ry * x1 * x1;
        var den = rx * rx * y1 * y1 + ry * ry * x1 * x1;
        var k = MathF.Sqrt(MathF.Max(0f, num / den)) * (largeArc == sweep ? -1f : 1f);
        var cx1 = k * rx * y1 / ry;
        var cy1 = -k * ry * x1 / rx;
        var mid = (start + end) / 2;
        var centre = new Vector2(cos * cx1 - sin * cy1 + mid.X, sin * cx1 + cos * cy1 + mid.Y);
        var theta1 = MathF.Atan2((y1 - cy1) / ry, (x1 - cx1) / rx);
        var theta2 = MathF.Atan2((-y1 - cy1) / ry, (-x1 - cx1) / rx);
        var delta = theta2 - theta1;
        if (sweep && delta < 0) delta += 2 * MathF.PI;
        else if (!sweep && delta > 0) delta -= 2 * MathF.PI;
        EllipseArc(centre, new Vector2(rx, ry), phi, theta1, delta);
        pen = end;
    }

    /// <summary>Points along an ellipse from angle <paramref name="from"/> through <paramref name="sweep"/> radians.</summary>
    public void EllipseArc(Vector2 centre, Vector2 radii, float rotation, float from, float sweep)
    {
        var n = ArcSegments(MathF.Max(radii.X, radii.Y), MathF.Abs(sweep));
        var (sin, cos) = MathF.SinCos(rotation);
        for (var i = 1; i <= n; i++)
        {
            var (s, c) = MathF.SinCos(from + sweep * i / n);
            var x = radii.X * c;
            var y = radii.Y * s;
            LineTo(centre + new Vector2(cos * x - sin * y, sin * x + cos * y));
        }
    }

    /// <summary>A full closed ellipse as its own ring.</summary>
    public void Ellipse(Vector2 centre, Vector2 radii)
    {
        MoveTo(centre + new Vector2(radii.X, 0));
        EllipseArc(centre, radii, 0f, 0f, 2 * MathF.PI);
        Close();
    }

    int ArcSegments(float radius, float sweep)
    {
        if (radius <= tolerance) return Segments(sweep / (MathF.PI / 2));
        // Each chord of angle a sags radius·(1 − cos(a/2)) below the arc.
        var step = 2 * MathF.Acos(1 - tolerance / radius);
        return Segments(sweep / step);
    }

    static int Segments(float estimate) =>
        float.IsFinite(estimate) ? Math.Clamp((int)MathF.Ceiling(estimate), 1, MaxSegmentsPerCurve) : MaxSegmentsPerCurve;

    void EndRing()
    {
        if (current.Count >= 3) rings.Add(current.Select(p => Vector2.Transform(p, transform)).ToArray());
        current.Clear();
    }

    /// <summary>The largest factor by which the transform lengthens any vector (its top singular value).</summary>
    static float MaxStretch(Matrix3x2 m)
    {
        var a = m.M11 * m.M11 + m.M12 * m.M12;
        var b = m.M11 * m.M21 + m.M12 * m.M22;
        var d = m.M21 * m.M21 + m.M22 * m.M22;
        var mean = (a + d) / 2;
        return MathF.Sqrt(mean + MathF.Sqrt(MathF.Max(0f, mean * mean - (a * d - b * b))));
    }
}
