using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;
using BodyTransform = nkast.Aether.Physics2D.Common.Transform;

namespace CarWash.Engine;

/// <summary>Conversions between our vectors and the physics library's own vector type.</summary>
internal static class AetherVectors
{
    public static AetherVector2 ToAether(this Vector2 v) => new(v.X, v.Y);
    public static Vector2 ToNumerics(this AetherVector2 v) => new(v.X, v.Y);

    /// <summary>A body-local point in world space under a body transform.</summary>
    public static Vector2 Apply(in BodyTransform xf, AetherVector2 local) => new(
        local.X * xf.q.R - local.Y * xf.q.i + xf.p.X,
        local.Y * xf.q.R + local.X * xf.q.i + xf.p.Y);
}
