namespace CarWash.Engine;

/// <summary>A body's place in the physics plane: origin and rotation in radians.</summary>
internal readonly record struct Pose2D(Vector2 position, float angle);

/// <summary>
/// The part of a transform matrix the physics plane sees: p → x·p.X + y·p.Y + t. It keeps scale, skew and
/// flips, which a physics body cannot carry, so they are baked into the shapes built from it.
/// </summary>
internal readonly record struct Affine2D(Vector2 x, Vector2 y, Vector2 t)
{
    const float LinearTolerance = 1e-5f;
    const float PositionTolerance = 1e-5f;

    public static Affine2D FromMatrix(in Matrix4x4 m) => new(new(m.M11, m.M12), new(m.M21, m.M22), new(m.M41, m.M42));

    public Vector2 Apply(Vector2 p) => x * p.X + y * p.Y + t;

    public bool isFinite => float.IsFinite(x.X) && float.IsFinite(x.Y) && float.IsFinite(y.X) && float.IsFinite(y.Y)
        && float.IsFinite(t.X) && float.IsFinite(t.Y);

    /// <summary>The same map with its origin moved to a local point (a collider's offset).</summary>
    public Affine2D Translated(Vector2 local) => this with { t = Apply(local) };

    /// <summary>
    /// The rigid pose a body takes for this map: its origin, turned the way the local x axis points, so
    /// that turning the object only moves the body and never changes the shape built relative to it.
    /// </summary>
    public Pose2D pose
    {
        get
        {
            if (x.LengthSquared() > 1e-12f) return new Pose2D(t, MathF.Atan2(x.Y, x.X));
            if (y.LengthSquared() > 1e-12f) return new Pose2D(t, MathF.Atan2(y.Y, y.X) - MathF.PI / 2f);
            return new Pose2D(t, 0f);
        }
    }

    /// <summary>This map seen from a body at <paramref name="body"/>: what the shape is built with.</summary>
    public Affine2D RelativeTo(Pose2D body)
    {
        var (sin, cos) = MathF.SinCos(body.angle);
        Vector2 Unturn(Vector2 v) => new(cos * v.X + sin * v.Y, -sin * v.X + cos * v.Y);
        return new Affine2D(Unturn(x), Unturn(y), Unturn(t - body.position));
    }

    /// <summary>Equal up to float noise, such as a dynamic body's pose written back through its parents.</summary>
    public bool ApproximatelyEquals(in Affine2D other) =>
        Near(x, other.x, LinearTolerance * MathF.Max(1e-3f, x.Length()))
        && Near(y, other.y, LinearTolerance * MathF.Max(1e-3f, y.Length()))
        && Near(t, other.t, PositionTolerance);

    static bool Near(Vector2 a, Vector2 b, float tolerance) => Vector2.DistanceSquared(a, b) <= tolerance * tolerance;
}
