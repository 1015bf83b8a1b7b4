/*
 * Supplies one circle to the collider's binding, which rebuilds it on the sync after the radius or
 * offset changes.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace CarWash.Engine;

/// <summary>A circle of <see cref="radius"/> local units around the offset.</summary>
public sealed class CircleCollider2D : Collider2D
{
    float radiusValue = 0.5f;

    public float radius
    {
        get => radiusValue;
        set { radiusValue = value; ShapeChanged(); }
    }

    private protected override void FitTo(Rect drawn)
    {
        // Half the longer side: a 4 by 2 sprite gets radius 2, reaching 1 unit past its long
        // edges.
        radiusValue = MathF.Max(drawn.width, drawn.height) / 2f;
        SetFittedOffset(drawn.center);
    }

    private protected override void AddShapes(in Affine2D localToBody, List<Shape> shapes)
    {
        if (ShapeBuilder.Circle(radiusValue, localToBody) is { } circle) shapes.Add(circle);
    }
}
