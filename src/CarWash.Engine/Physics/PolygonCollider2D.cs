using nkast.Aether.Physics2D.Collision.Shapes;

namespace CarWash.Engine;

/// <summary>
/// One or more closed outlines in the object's local units, each a solid area (concave is fine; holes are
/// not cut). Outlines are split into convex pieces once when set, so scaling or flipping the object only
/// maps the pieces again.
/// </summary>
public sealed class PolygonCollider2D : Collider2D
{
    readonly List<Vector2[]> paths = new();
    List<Vector2[]>? pieces;

    public int pathCount
    {
        get => paths.Count;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            while (paths.Count > value) paths.RemoveAt(paths.Count - 1);
            while (paths.Count < value) paths.Add(Array.Empty<Vector2>());
            OutlineChanged();
        }
    }

    /// <summary>The first outline; setting it keeps any other outlines.</summary>
    public Vector2[] points
    {
        get => paths.Count > 0 ? (Vector2[])paths[0].Clone() : Array.Empty<Vector2>();
        set => SetPath(0, value);
    }

    /// <summary>Sets outline <paramref name="index"/> (a copy of the points), adding empty outlines up to it when needed.</summary>
    public void SetPath(int index, Vector2[] outline)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentNullException.ThrowIfNull(outline);
        while (paths.Count <= index) paths.Add(Array.Empty<Vector2>());
        paths[index] = (Vector2[])outline.Clone();
        OutlineChanged();
    }

    public Vector2[] GetPath(int index)
    {
        if (index < 0 || index >= paths.Count) throw new ArgumentOutOfRangeException(nameof(index), index, $"the collider has {paths.Count} paths");
        return (Vector2[])paths[index].Clone();
    }

    public int GetTotalPointCount() => paths.Sum(p => p.Length);

    void OutlineChanged()
    {
        pieces = null;
        ShapeChanged();
    }

    private protected override void AddShapes(in Affine2D localToBody, List<Shape> shapes)
    {
        pieces ??= paths.SelectMany(p => ConvexDecomposition.Split(p)).ToList();
        foreach (var piece in pieces)
            if (ShapeBuilder.ConvexPolygon(piece, localToBody) is { } shape) shapes.Add(shape);
    }
}
