/*
 * Turns a size and the inherited offset into one four-cornered polygon in body space, which the
 * collider's binding rebuilds on the sync after either changes.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace CarWash.Engine;

/// <summary>A rectangle of <see cref="size"/> local units around the offset.</summary>
public sealed class BoxCollider2D : Collider2D
{
    Vector2 sizeValue = Vector2.One;

    public Vector2 size
    {
        get => sizeValue;
        set { sizeValue = value; ShapeChanged(); }
    }

    private protected override void FitTo(Rect drawn)
    {
        sizeValue = drawn.size;
        SetFittedOffset(drawn.center);
    }

    private protected override void AddShapes(in Affine2D localToBody, List<Shape> shapes)
    {
        // A negative size gives the same rectangle: (-2, 1) becomes half extents (1, 0.5), so the
        // corners stay counter-clockwise before mapping.
        var h = new Vector2(MathF.Abs(sizeValue.X), MathF.Abs(sizeValue.Y)) / 2f;
        ReadOnlySpan<Vector2> corners = stackalloc Vector2[] { new(-h.X, -h.Y), new(h.X, -h.Y), new(h.X, h.Y), new(-h.X, h.Y) };
        if (ShapeBuilder.ConvexPolygon(corners, localToBody) is { } box) shapes.Add(box);
    }
}
