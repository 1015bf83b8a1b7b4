namespace CarWash.Engine;

/// <summary>
/// Small helpers for texel shaders. Colours are premultiplied RGBA in a Vector4 so layers composite
/// with a plain "over" and soft edges never fringe.
/// </summary>
internal static class Shading
{
    public static float SmoothStep(float edge0, float edge1, float x)
    {
        var t = Mathf.Clamp01((x - edge0) / (edge1 - edge0));
        return t * t * (3 - 2 * t);
    }

    /// <summary>
    /// Anti-aliased coverage of a shape from its signed distance (negative inside), both in the same
    /// units: a one-texel ramp just inside the edge, so a shape touching its box never gets clipped.
    /// </summary>
    public static float Coverage(float signedDistance, float texel) => Mathf.Clamp01(-signedDistance / texel);

    public static Vector4 Premultiplied(Color c, float alpha)
    {
        var a = Mathf.Clamp01(c.a * alpha);
        return new Vector4(c.r * a, c.g * a, c.b * a, a);
    }

    public static Vector4 Premultiplied(Vector3 rgb, float alpha)
    {
        var a = Mathf.Clamp01(alpha);
        return new Vector4(rgb * a, a);
    }

    /// <summary><paramref name="top"/> composited over <paramref name="under"/>.</summary>
    public static Vector4 Over(Vector4 under, Vector4 top) => top + under * (1 - top.W);

    public static Vector3 Rgb(Color c) => new(c.r, c.g, c.b);

    /// <summary>How far p lies from an ellipse's centre in units of its radii: 1 on the edge, for soft highlights.</summary>
    public static float EllipseRadius(Vector2 p, Vector2 centre, Vector2 radii, float rotationRadians)
    {
        var (s, c) = MathF.SinCos(rotationRadians);
        var d = p - centre;
        var local = new Vector2(c * d.X + s * d.Y, -s * d.X + c * d.Y);
        return (local / radii).Length();
    }
}
