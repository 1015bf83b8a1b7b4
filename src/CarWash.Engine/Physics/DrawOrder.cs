namespace CarWash.Engine;

/// <summary>
/// Which of several colliders is on top where they overlap: the one whose object (or nearest ancestor)
/// draws in front by its sprite's sorting layer, then sorting order; objects without a sprite count as the
/// default layer and order. Ties go to the most recently enabled collider.
/// </summary>
internal static class DrawOrder
{
    public static readonly Comparison<Collider2D> TopmostFirst = (a, b) => Compare(b, a);

    public static Collider2D? Topmost(List<Collider2D> colliders)
    {
        Collider2D? best = null;
        foreach (var c in colliders)
            if (best == null || Compare(c, best) > 0) best = c;
        return best;
    }

    /// <summary>Positive when <paramref name="a"/> is drawn above <paramref name="b"/>.</summary>
    public static int Compare(Collider2D a, Collider2D b)
    {
        var (layerA, orderA) = SortingOf(a.transform);
        var (layerB, orderB) = SortingOf(b.transform);
        var c = layerA.CompareTo(layerB);
        if (c == 0) c = orderA.CompareTo(orderB);
        return c != 0 ? c : (a.binding?.id ?? 0).CompareTo(b.binding?.id ?? 0);
    }

    static (int layer, int order) SortingOf(Transform start)
    {
        for (var t = start; t != null; t = t.parent)
            if (t.gameObject.GetComponent<SpriteRenderer>() is { } sprite) return (sprite.sortingLayerIndex, sprite.sortingOrder);
        return (0, 0);
    }
}
