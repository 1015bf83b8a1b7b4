namespace CarWash.Engine;

/// <summary>
/// Fades the items of a scroll view as they leave its viewport: the UI has no clipping, so an item past
/// the viewport's top or bottom melts away over <see cref="fadeDistance"/> instead of being cut, and once
/// it is more than half gone it takes no taps. Each item (a direct child of the content) gets a canvas
/// group for it.
/// </summary>
public sealed class ScrollViewportFade : GameBehaviour
{
    public RectTransform? viewport;
    public RectTransform? content;
    /// <summary>Canvas units beyond the viewport's edge over which an item fades out.</summary>
    public float fadeDistance = 90f;

    protected internal override void LateUpdate()
    {
        if (viewport == null || content == null) return;
        var (bottom, top) = VerticalSpan(viewport);
        var scale = Math.Max(1e-4f, MathF.Abs(viewport.lossyScale.Y));
        foreach (var child in content.children)
        {
            if (child is not RectTransform item) continue;
            var (itemBottom, itemTop) = VerticalSpan(item);
            var overhang = Math.Max(Math.Max(0f, itemTop - top), Math.Max(0f, bottom - itemBottom)) / scale;
            var alpha = Mathf.Clamp01(1f - overhang / Math.Max(1f, fadeDistance));
            var group = item.gameObject.GetComponent<CanvasGroup>() ?? item.gameObject.AddComponent(new CanvasGroup());
            group.alpha = alpha;
            group.blocksRaycasts = alpha >= 0.5f;
        }
    }

    static (float bottom, float top) VerticalSpan(RectTransform rect)
    {
        // A plain loop: this runs for every item every frame, and LINQ would allocate each time.
        var corners = rect.GetWorldCorners();
        var (bottom, top) = (corners[0].Y, corners[0].Y);
        foreach (var c in corners) (bottom, top) = (MathF.Min(bottom, c.Y), MathF.Max(top, c.Y));
        return (bottom, top);
    }
}
