namespace CarWash.Engine;

/// <summary>
/// Lines up the active children of a UI rect side by side, centred, a fixed distance apart, so hiding
/// one closes the gap. Only the x of each child's anchored position is set; their y stays as built.
/// </summary>
public sealed class HorizontalLayoutGroup : GameBehaviour
{
    /// <summary>Canvas units between the centres of neighbours.</summary>
    public float spacing = 100f;

    protected internal override void LateUpdate()
    {
        var shown = 0;
        foreach (var child in transform.children) if (child.gameObject.activeSelf) shown++;
        var x = -(shown - 1) * spacing / 2f;
        foreach (var child in transform.children)
        {
            if (!child.gameObject.activeSelf || child is not RectTransform rect) continue;
            if (rect.anchoredPosition.X != x) rect.anchoredPosition = new Vector2(x, rect.anchoredPosition.Y);
            x += spacing;
        }
    }
}
