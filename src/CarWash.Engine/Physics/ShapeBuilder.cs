using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace CarWash.Engine;

/// <summary>
/// Turns collider outlines, already mapped into body space, into physics shapes. Shapes too small to be
/// meaningful (an object popping in from scale 0) or not finite (a NaN size) are skipped rather than
/// handed to the solver, where they would corrupt the broad phase.
/// </summary>
internal static class ShapeBuilder
{
    /// <summary>Every shape gets unit density; a rigidbody then rescales its mass to the one it asks for.</summary>
    const float Density = 1f;
    /// <summary>Corners closer than this (world units) are one corner; the solver cannot use tinier edges.</summary>
    const float WeldDistance = 1e-4f;
    const float MinArea = 1e-7f;
    const float MinRadius = 1e-4f;

    /// <summary>A convex polygon from local corners (at most the library's corner limit), or null when degenerate.</summary>
    public static PolygonShape? ConvexPolygon(ReadOnlySpan<Vector2> local, in Affine2D toBody)
    {
        var corners = new Vertices(local.Length);
        foreach (var p in local)
        {
            var q = toBody.Apply(p);
            if (!float.IsFinite(q.X) || !float.IsFinite(q.Y)) return null;
            if (corners.Count > 0 && Vector2.DistanceSquared(q, corners[^1].ToNumerics()) < WeldDistance * WeldDistance) continue;
            corners.Add(q.ToAether());
        }
        if (corners.Count > 1 && Vector2.DistanceSquared(corners[0].ToNumerics(), corners[^1].ToNumerics()) < WeldDistance * WeldDistance)
            corners.RemoveAt(corners.Count - 1);
        if (corners.Count < 3 || MathF.Abs(corners.GetSignedArea()) < MinArea) return null;
        // A flip mirrors the corners into clockwise order; the library wants them counter-clockwise.
        corners.ForceCounterClockWise();
        return new PolygonShape(corners, Density);
    }

    /// <summary>
    /// A circle stays a circle under any scale: its radius follows the larger axis scale, so a squashed
    /// circle never shrinks below what it covered along its longer axis.
    /// </summary>
    public static CircleShape? Circle(float radius, in Affine2D toBody)
    {
        var scaled = MathF.Abs(radius) * MathF.Max(toBody.x.Length(), toBody.y.Length());
        if (!(scaled >= MinRadius) || !float.IsFinite(scaled) || !float.IsFinite(toBody.t.X) || !float.IsFinite(toBody.t.Y)) return null;
        return new CircleShape(scaled, Density) { Position = toBody.t.ToAether() };
    }
}
